/*
 * Keeps a tally element for each key card type, created the first time a count for that type
 * arrives and reused for later levels. Attach fills the tallies from the level's current counts,
 * after which the level's events update them or shake one.
 */
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Doors;

namespace Quenlar.Game.Ui.Hud;

/// <summary>One tally for each colour of key card in the level.</summary>
public sealed class KeyCardUiController : LevelUiComponent
{
    [Data(Required = true)] private KeyCardUiElement _keyCardUiElementTemplate = null!;
    [Data, Auto(Search.Self)] private Transform _keyCardsRoot = null!;

    private readonly Dictionary<KeyCardType, KeyCardUiElement> _keyCardUiElements = [];

    protected override void Attach(LevelBase level)
    {
        level.OnKeyCardsCountChanged += SetCardText;
        level.OnKeyCardNotFound += OnKeyCardNotFound;
        // Elements outlive the level they were made for. All are hidden first, and SetCardText
        // shows again only the types that this level reports.
        foreach (var element in _keyCardUiElements.Values)
        {
            element.Object.SetActive(false);
        }

        foreach (var (type, count) in level.PickedKeyCards)
        {
            SetCardText(type, count);
        }
    }

    protected override void Detach(LevelBase level)
    {
        level.OnKeyCardsCountChanged -= SetCardText;
        level.OnKeyCardNotFound -= OnKeyCardNotFound;
    }

    private void SetCardText(KeyCardType type, Pair<int, int> count)
    {
        if (!_keyCardUiElements.TryGetValue(type, out var element))
        {
            _keyCardUiElements[type] = element = _keyCardUiElementTemplate.Copy(_keyCardsRoot);
            element.Initialize(type);
        }

        element.SetCount(count.Item1, count.Item2);
        element.Object.SetActive(true);
    }

    /// <summary>
    /// A type that never had a count has no element, and the call does nothing.
    /// </summary>
    private void OnKeyCardNotFound(KeyCardType type) => _keyCardUiElements.GetValueOrDefault(type)?.Shake();
}
