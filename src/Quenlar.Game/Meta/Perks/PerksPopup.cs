/*
 * Runs an offer of perk cards from show data to callback. Initialize clears the previous offer,
 * reuses or copies cards and counts how many must be collected. Each collected card lowers that
 * count, and reaching zero or pressing skip leads to Finish, which closes the frame after a delay
 * and then runs the callback.
 */
using Quenlar.Game.Meta.Rewards;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Perks;

/// <summary>Shows perk cards until enough of them have been taken or the player skips.</summary>
public sealed class PerksPopup : PopupBase
{
    [Data(Required = true)] private Transform _perksElementsRoot = null!;
    [Data(Required = true)] private Button _skipButton = null!;
    [Data] private float _delayToHide;
    [Data] private float _delayToShowPerks = 1;
    [Data] private float _addditionalDelayToShowPerks = 0.25f;

    private readonly List<PerkRewardUiElement> _perkUiElements = [];
    private Action? _callback;
    private int _leftRewardsCount;
    private Routine? _finishRoutine;

    /// <summary>The popup that the screen manager knows: this one, or the one that has it as a dependency.</summary>
    private PopupBase Frame => Transform.Parent?.Object.GetInParents<PopupBase>() ?? this;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (data is not PerksScreenInfo offer)
        {
            return;
        }

        DisposeCards();
        _callback = offer.Callback;
        // A count of 0 means every card: three rewards with 0 need three collections, while a
        // count of 1 ends the offer at the first.
        _leftRewardsCount = offer.CollectRewardsCount != 0 ? offer.CollectRewardsCount : offer.Rewards.Count;
        while (_perkUiElements.Count < offer.Rewards.Count)
        {
            // New cards are copied from the first reward's element, which must be a
            // PerkRewardUiElement. Cards from earlier offers are kept, so copies are made only for
            // the shortfall.
            _perkUiElements.Add(((PerkRewardUiElement)offer.Rewards[0].Reward.UiElement!).Copy(_perksElementsRoot));
        }

        foreach (var (i, card) in _perkUiElements.Index())
        {
            card.Object.SetActive(i < offer.Rewards.Count);
            if (i < offer.Rewards.Count)
            {
                card.UiInfo = offer.Rewards[i];
                // With the default delays the cards appear after 1, 1.25 and 1.5 seconds. Both
                // this and UiInfo must be set before the card is used.
                card.ShowDelay = _delayToShowPerks + (_addditionalDelayToShowPerks * i);
                card.Initialize(card.UiInfo.Reward);
                card.OnCollected += ElementCollected;
            }
        }
    }

    public override void Show()
    {
        base.Show();
        _skipButton.Listen(SkipButtonClicked);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        _skipButton.Clicked -= SkipButtonClicked;
        DisposeCards();
    }

    public void Finish()
    {
        // A skip during the closing delay, or a last card taken after a skip, must not run the
        // callback twice.
        if (_finishRoutine is { IsRunning: true })
        {
            return;
        }

        ScreensManager.Instance.BlockUi();
        _finishRoutine = DelayManager.Instance.ExecuteInTimeUnscaled(_delayToHide, () =>
        {
            Frame.ClosePopup();
            _callback?.Invoke();
        });
    }

    private void SkipButtonClicked() => Finish();

    private void ElementCollected(RewardUIElementBase card)
    {
        // The test is for exactly zero, so cards collected beyond the count don't finish the offer
        // again.
        if (--_leftRewardsCount == 0)
        {
            Finish();
        }
    }

    private void DisposeCards()
    {
        foreach (var card in _perkUiElements)
        {
            card.Dispose();
            card.OnCollected -= ElementCollected;
        }
    }
}
