/*
 * Shows the kill reward of the finished level and pays it once the player picks a button. The next
 * button pays it singly; the special button pays the multiple if the video succeeds. Both paths
 * meet in CollectRewards, which blocks the UI, adds the money and starts the coin animation. When
 * that ends, a delay leads to ReturnToMenu, which unblocks the UI and switches the state.
 */
using System.Globalization;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Currency;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Ui.Flow;

/// <summary>Pays for the level's kills, several times over for a video.</summary>
public sealed class ResultWinScreen : ScreenBase
{
    [Data(Required = true)] private Button _nextButton = null!;
    [Data(Required = true)] private Button _specialRewardButton = null!;
    [Data(Required = true)] private Transform _killImagePoint = null!;
    [Data(Required = true)] private Label _killCurrencyText = null!;
    [Data(Required = true)] private Label _killCountText = null!;
    [Data] private string _countTextFormat = "x{0}";
    [Data] private string _rewardCurrencyTextFormat = "+{0}";
    [Data] private float _delayToHide = 1;
    [Data, Range(0, 100)] private int _specialRewardMultiplier = 5;

    /// <summary>
    /// Worked out in Show and read on the claim, so the sum paid is based on the one displayed.
    /// </summary>
    private int _killsCurrencyReward;

    public override void Show()
    {
        base.Show();
        _nextButton.Listen(OnNextButtonClicked);
        _specialRewardButton.Listen(OnSpecialButtonClicked);

        // Without a current level the kills count as 0, and the reward is 0 too.
        var kills = LevelBase.Current?.KillsCount ?? 0;
        _killsCurrencyReward = kills * GameSettings.Instance.MainCurrencyPerKill;
        _killCurrencyText.Text = string.Format(CultureInfo.InvariantCulture, _rewardCurrencyTextFormat, _killsCurrencyReward);
        _killCountText.Text = string.Format(CultureInfo.InvariantCulture, _countTextFormat, kills);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        _nextButton.Clicked -= OnNextButtonClicked;
        _specialRewardButton.Clicked -= OnSpecialButtonClicked;
    }

    private static void ReturnToMenu()
    {
        ScreensManager.Instance.UnBlockUi();
        GameStateManager.Instance.GameState = GameState.Menu;
    }

    private void OnNextButtonClicked() => CollectRewards(1);

    private void OnSpecialButtonClicked()
    {
        ScreensManager.Instance.BlockUi();
        AdvertisementManager.Instance.ShowVideo(OnVideoEnded, SnakeCaseScreenName);
    }

    private void OnVideoEnded(bool isSuccess)
    {
        // Releases the block taken before the video. After a failure both buttons can be used
        // again; after a success CollectRewards takes its own block.
        ScreensManager.Instance.UnBlockUi();
        if (isSuccess)
        {
            CollectRewards(_specialRewardMultiplier);
        }
    }

    /// <summary>Pays in the frame of the claim; the counter counts up when the first coin arrives.</summary>
    private void CollectRewards(int multiplier)
    {
        // Held until ReturnToMenu, so that the reward can't be claimed again during the animation
        // and the delay.
        ScreensManager.Instance.BlockUi();
        // With 12 kills at 3 each, the next button adds 36 and a multiplier of 5 adds 180.
        MainMoneyHandler.Instance.AddWithoutUpdateBalance(multiplier * _killsCurrencyReward);
        ScreensManager.Instance.GetUniversalScreen<UniversalScreen>()!.PlayCurrencyAnimation(
            RewardTypes.CurrencyMain,
            new CurrencyAnimationSpawnInfo { SpawnPosition = _killImagePoint.Position },
            animationCallback: () => DelayManager.Instance.ExecuteInTime(_delayToHide, ReturnToMenu),
            firstCollideCallback: MainMoneyHandler.Instance.ShowHeld);
    }
}
