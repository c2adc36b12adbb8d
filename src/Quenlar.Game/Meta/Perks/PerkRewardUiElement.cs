/*
 * Presents one perk for sale and collects it once its spend button reports success. The owner sets
 * UiInfo and ShowDelay first, because Initialize takes the reward and the means of payment from
 * UiInfo, and TryShowControl reads the delay. Dispose undoes Initialize, so a card can be given
 * another perk afterwards.
 */
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Meta.Rewards;
using Quenlar.Game.Meta.Spending;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Perks;

/// <summary>The card of one perk, with a button to pay for it by coins or by a video.</summary>
public sealed class PerkRewardUiElement : RewardUIElementBase, IDisposable
{
    [Data(Required = true), Auto(Search.Below)] private MainCurrencySpendButton _mainCurrencySpendButton = null!;
    [Data(Required = true), Auto(Search.Below)] private AdSpendButton _adSpendButton = null!;

    private PlayerResourceReward? _playerReward;
    private SpendButton? _spendButton;
    private List<IScreenComponent> _screenComponents = [];

    public PerkUiInfo UiInfo { get; set; }

    /// <summary>Real seconds until the card appears.</summary>
    public float ShowDelay { get; set; }

    public override void Initialize(RewardSO info)
    {
        base.Initialize(info);
        _playerReward = UiInfo.Reward;
        _spendButton = UiInfo.IsAd ? _adSpendButton : _mainCurrencySpendButton;
        // Only the chosen button is subscribed, priced and shown; the other one's object is
        // switched off below.
        _spendButton.OnSuccess += SpendButtonOnSuccess;
        _spendButton.Cost = _playerReward.Cost;
        _spendButton.Show();
        _mainCurrencySpendButton.Object.SetActive(!UiInfo.IsAd);
        _adSpendButton.Object.SetActive(UiInfo.IsAd);

        // The two spend buttons are left out because the chosen one is shown above and the other
        // must stay unused.
        _screenComponents = GetAllInChildren<IScreenComponent>().FindAll(each => each is not (MainCurrencySpendButton or AdSpendButton));
        _screenComponents.ForEach(each => each.Show());
    }

    public override void TryShowControl() => DelayManager.Instance.ExecuteInTimeUnscaled(ShowDelay, base.TryShowControl);

    /// <summary>
    /// It also works on a card that was never initialized: the button is still null and the
    /// component list empty.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        _playerReward = null;
        _spendButton?.Hide();
        _spendButton?.OnSuccess -= SpendButtonOnSuccess;
        _screenComponents.ForEach(each => each.Hide());
        _screenComponents.Clear();
    }

    private void SpendButtonOnSuccess() => Collect(true);
}
