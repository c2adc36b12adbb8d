namespace Quenlar.Game.Services.Feedback;

/// <summary>A haptic button labelled with its kind of impact, for trying them out.</summary>
public sealed class DemoHapticCallButton : HapticButton
{
    [Data(Required = true), Auto(Search.Below)] private Label _hapticNameText = null!;

    public override void Create()
    {
        base.Create();
        _hapticNameText.Text = impactFeedbackType.ToString();
    }
}
