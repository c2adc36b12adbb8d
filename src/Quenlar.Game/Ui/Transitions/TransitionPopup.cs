using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Transitions;

/// <summary>The curtain between levels, which may show an interstitial before it calls back.</summary>
public sealed class TransitionPopup : CommonTransitionPopup
{
    private TransitionPopupShowInfo? _info;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        _info = data as TransitionPopupShowInfo ?? _info;
    }

    protected override void InvokeShow()
    {
        if (_info is { ShouldShowInterstitial: true })
        {
            AdvertisementManager.Instance.ShowInterstitial(_info.Placement, _ => base.InvokeShow());
        }
        else
        {
            base.InvokeShow();
        }
    }
}

/// <summary>Whether a transition shows an interstitial, and for which placement.</summary>
public sealed class TransitionPopupShowInfo : CommonTransitionPopupShowInfo
{
    public bool ShouldShowInterstitial { get; set; }

    public string Placement { get; set; } = "";
}
