/*
 * Follows the ad manager's disabled flag between Show and Hide, which must come in pairs so that
 * the subscription ends with the screen.
 */
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Services.Advertising;

/// <summary>Shows its object only while ads are on.</summary>
public sealed class NoAdsUiComponent : Component, IScreenComponent
{
    [Data(Main = true, Required = true)] private SceneObject _rootObject = null!;

    public void Create() { }

    public void Initialize(ScreenBaseShowInfo? info) { }

    public void Show()
    {
        AdvertisementManager.Instance.OnAdsDisablingChanged += Refresh;
        // The event brings only later changes, so the present state is applied here.
        Refresh(AdvertisementManager.Instance.IsAdsDisabled);
    }

    public void Hide() => AdvertisementManager.Instance.OnAdsDisablingChanged -= Refresh;

    private void Refresh(bool isAdsDisabled) => _rootObject.SetActive(!isAdsDisabled);
}
