/*
 * Copies the hero's remaining health into the saved value, with additions, removals and resets
 * left to the base class.
 */
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Framework.PlayerResources;

/// <summary>The hero's health between levels.</summary>
public sealed class PlayerHealthResourceHandler : PlayerVitalityResourceHandler<PlayerHealthResourceHandler>
{
    public override string SaveKey => "player_health";

    public override string SaveKeyDefault => "player_health_default";

    /// <summary>
    /// Assigned directly, so the default stays as it was and OnRefresh is not raised.
    /// </summary>
    public override void Save(PlayerImplementation player) => CurrentValue = player.Character.CharacterVitalityController.HealthVitality.CurrentValue;

    /// <summary>
    /// Zero is refused, unlike for armour.
    /// </summary>
    protected override bool MakesSense(float saved) => saved is > 0 and <= LargestAmount;

    protected override float DefaultOf(HeroSkinInfo hero) => hero.DefaultHealth;
}
