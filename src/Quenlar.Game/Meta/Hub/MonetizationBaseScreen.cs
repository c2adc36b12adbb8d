using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Monetization.Example;

/// <summary>A screen of the navigator, whose close button leads back to the hub.</summary>
public class MonetizationBaseScreen : ScreenBase
{
    [Data(Required = true)] private Button closeButton = null!;

    public override void Show()
    {
        base.Show();
        closeButton.Listen(OnCloseButtonClicked);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        closeButton.Clicked -= OnCloseButtonClicked;
    }

    public void OnCloseButtonClicked() => ScreensManager.Instance.ShowScreen<MonetizationUiScreen>();
}
