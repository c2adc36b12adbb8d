using Quenlar.Engine.Ui;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Currency;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Wheel;

/// <summary>The sample wheel, with as many free spins as one likes.</summary>
internal sealed class PrizeWheelPopup : PopupBase
{
    private const int AnySlice = -1;

    [Data(Required = true), Auto(Search.Below)] private PrizeWheel _wheel = null!;
    [Data(Required = true)] private Button _spinButton = null!;

    public override void Create()
    {
        base.Create();
        _wheel.Initialize(0);
        _wheel.Stopped += () => SwitchButtons(true);
    }

    public override void Show()
    {
        base.Show();
        _spinButton.Listen(Spin);

        // The game's list of screens with a currency bar cannot name a sample, so the bar is fetched from under the dimming.
        ScreensManager.Instance.GetUniversalScreen<UniversalScreen>()?.Transform.SiblingIndex = Transform.SiblingIndex;
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        _spinButton.Clicked -= Spin;
    }

    private void Spin()
    {
        SwitchButtons(false);
        _wheel.StartSpin(AnySlice);
    }

    private void SwitchButtons(bool isUsable)
    {
        foreach (var button in closeButtons.Append(_spinButton))
        {
            button.Interactable = isUsable;
        }
    }
}
