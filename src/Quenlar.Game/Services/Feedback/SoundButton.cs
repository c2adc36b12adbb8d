using MonetizationFramework.SoundManager;
using Quenlar.Game.Ui.Buttons;

namespace Quenlar.Game.Services.Feedback;

/// <summary>A button that is heard when it is clicked.</summary>
public class SoundButton : ButtonBase
{
    [Data(Main = true), SoundName] private string[] _clickSounds = [];

    public override void Click()
    {
        base.Click();
        SoundManager.Instance.PlaySfx(_clickSounds.GetRandomElement());
    }
}
