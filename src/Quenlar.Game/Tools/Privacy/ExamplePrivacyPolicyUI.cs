/*
 * Offers two buttons: one runs the consent check and leaves the screen once OnAccepted is raised,
 * the other erases the player's data.
 */
using Monetization.Example;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Tools.Privacy;

/// <summary>The navigator's way to the consent popup and to erasing the saves.</summary>
public sealed class ExamplePrivacyPolicyUI : MonetizationBaseScreen
{
    [Data(Required = true)] private Button showPopupAndCloseButton = null!;
    [Data(Required = true)] private Button removeDataButton = null!;

    private static PrivacyPolicyManager Privacy => PrivacyPolicyManager.Instance;

    public override void Create()
    {
        base.Create();
        showPopupAndCloseButton.Listen(AskForConsent);
        removeDataButton.Listen(Privacy.RemoveData);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        // A consent that arrives after the screen is hidden must not trigger its close handler.
        Privacy.OnAccepted -= OnCloseButtonClicked;
    }

    private void AskForConsent()
    {
        // Removing first keeps a single subscription however often the button is pressed.
        // Subscribing comes before the check, since a consent already stored raises OnAccepted
        // before the check returns.
        Privacy.OnAccepted -= OnCloseButtonClicked;
        Privacy.OnAccepted += OnCloseButtonClicked;
        Privacy.CheckPrivacyPolicy<PrivacyPolicyPopup>();
    }
}
