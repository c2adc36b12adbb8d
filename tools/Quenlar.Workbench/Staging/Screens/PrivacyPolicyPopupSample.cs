using Quenlar.Game.Tools.Privacy;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>Gets to the popup through the geo lookup, whose default country is on the list.</summary>
internal sealed class PrivacyPolicyPopupSample : ScreenSample<PrivacyPolicyPopup>
{
    public override void Open(ScreenBase screen) => PrivacyPolicyManager.Instance.CheckPrivacyPolicy<PrivacyPolicyPopup>();
}
