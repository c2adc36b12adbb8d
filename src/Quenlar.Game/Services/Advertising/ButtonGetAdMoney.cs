using Quenlar.Game.Framework.Settings;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Switchables;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Services.Advertising;

/// <summary>Pays coins for a video, a limited number of times each time its screen is shown.</summary>
public sealed class ButtonGetAdMoney : ButtonBase
{
    [Data(Required = true)] private MainCurrencyRewardSO _adReward = null!;
    [Data(Required = true)] private Label _adMoneyText = null!;
    [Data] private string _adPlacement = "get_money";
    [Data(Required = true), Auto(Search.Self)] private SwitchableUiElementBase _switchable = null!;

    // No limit unless positive.
    [Data] private int _availableCollectsCount = -1;

    private int _leftCollectsCount;

    public override void Show()
    {
        base.Show();
        _leftCollectsCount = _availableCollectsCount > 0 ? _availableCollectsCount : int.MaxValue;
        Refresh();
    }

    public void Refresh()
    {
        _adMoneyText.Text = string.Format(GameContainer.Instance.TextsSettings.GetMoneyForAd, _adReward.AmountToAdd);
        _switchable.SwitchActivity(Device.IsOnline && _leftCollectsCount > 0);
    }

    public override void Click()
    {
        // The switchable may only change the look, and a spent button must not go on paying.
        if (_leftCollectsCount > 0)
        {
            AdvertisementManager.Instance.ShowVideo(PayIfWatched, _adPlacement);
        }
    }

    private void PayIfWatched(bool wasWatched)
    {
        if (wasWatched)
        {
            _adReward.Collect();
            _leftCollectsCount--;
            Refresh();
        }
    }
}
