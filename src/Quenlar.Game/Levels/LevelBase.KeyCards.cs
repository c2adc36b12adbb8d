/*
 * Keeps a pair of counts for each card type: Item1 for cards picked up, Item2 for cards placed.
 * CountKeyCards enters the placed ones as the match starts, PickCard adds the picked ones, and
 * HasCard reads the result.
 */
using Quenlar.Game.Levels.Doors;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Levels;

// The tally of key cards.
public partial class LevelBase
{
    private readonly Dictionary<KeyCardType, Pair<int, int>> _pickedKeyCards = [];
    private List<PickUpKeyCardTrigger> _keyCardTriggers = [];

    public event Action<KeyCardType, Pair<int, int>>? OnKeyCardsCountChanged;

    public event Action<KeyCardType>? OnKeyCardNotFound;

    /// <summary>For each colour, the cards picked up and the cards placed in the level.</summary>
    public Dictionary<KeyCardType, Pair<int, int>> PickedKeyCards => _pickedKeyCards;

    public void PickCard(KeyCardType type)
    {
        _player.KeyCardController.PickCard(type);
        AddToTally(type, picked: 1, placed: 0);
    }

    public bool HasCard(KeyCardType cardType, int count, bool shouldReportFailure)
    {
        // A type with no entry fails even for a count of 0. With 1 picked of 3 placed, a need of 2
        // fails.
        var hasCard = _pickedKeyCards.TryGetValue(cardType, out var tally) && tally.Item1 >= count;
        if (!hasCard && shouldReportFailure)
        {
            OnKeyCardNotFound?.Invoke(cardType);
            LevelsManager.Instance.InvokeGameInfo(GameInfoType.FailureOpenCardDoor);
        }

        return hasCard;
    }

    /// <summary>
    /// Adds to the tally instead of setting it, so it must run once per level.
    /// </summary>
    private void CountKeyCards()
    {
        foreach (var card in _keyCardTriggers)
        {
            AddToTally(card.KeyCardType, picked: 0, placed: 1);
        }
    }

    private void AddToTally(KeyCardType type, int picked, int placed)
    {
        if (!_pickedKeyCards.TryGetValue(type, out var tally))
        {
            _pickedKeyCards[type] = tally = new Pair<int, int>();
        }

        // Changes the stored pair in place, which relies on Pair being a reference type.
        tally.Item1 += picked;
        tally.Item2 += placed;
        OnKeyCardsCountChanged?.Invoke(type, tally);
    }
}
