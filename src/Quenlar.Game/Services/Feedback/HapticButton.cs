using Quenlar.Game.Ui.Buttons;

namespace Quenlar.Game.Services.Feedback;

/// <summary>A button that is felt when it is clicked.</summary>
public class HapticButton : ButtonBase
{
    [Data(Main = true)] protected HapticImpact impactFeedbackType = HapticImpact.Medium;

    public override void Click()
    {
        base.Click();
        Haptics.Impact(impactFeedbackType);
    }
}
