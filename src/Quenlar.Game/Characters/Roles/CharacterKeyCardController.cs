/*
 * Keeps at most one card model under the root: PickCard copies the template for a type, and
 * RemoveCards destroys that copy.
 */
using Quenlar.Game.Levels.Doors;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Roles;

/// <summary>Shows the key card that the hero carries; one at a time.</summary>
public sealed class CharacterKeyCardController : Component, IFullInititable
{
    [Data(Required = true)] private Transform _keyCardsRoot = null!;
    [Data] private EffectSpawner? _openKeyCardDoorEffect;
    [Data] private List<CharacterKeyCardInfo> _keyCardInfos = [];

    private SceneObject? _createdKeyCard;

    public void Initialize() { }

    /// <summary>
    /// While a card is shown, another pick changes nothing. A type missing from the list finds a
    /// default entry with no template, so nothing is created and a later pick can still succeed.
    /// </summary>
    public void PickCard(KeyCardType type) =>
        _createdKeyCard ??= _keyCardInfos.Find(info => info.Type == type).KeyCardTemplate?.Copy(_keyCardsRoot);

    public void RemoveCards(bool spawnEffect)
    {
        _createdKeyCard?.Destroy();
        _createdKeyCard = null;
        if (spawnEffect && _openKeyCardDoorEffect is not null)
        {
            EffectsUtils.Spawn(_openKeyCardDoorEffect);
        }
    }

    public void Dispose() { }
}

/// <summary>The model of one colour of card.</summary>
public readonly record struct CharacterKeyCardInfo(KeyCardType Type, SceneObject? KeyCardTemplate);
