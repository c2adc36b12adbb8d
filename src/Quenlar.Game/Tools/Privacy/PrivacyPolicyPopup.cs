/*
 * Shows the policy texts and lets the player accept them. Initialize takes the texts and the
 * callback from a PrivacyPolicyPopupInfo, Show resets the box and attaches the handlers, and Hide
 * detaches them. The accept button follows the box, and pressing it runs the callback and closes
 * the popup.
 */
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Tools.Privacy;

/// <summary>The policy's paragraphs, and what to do once the player has accepted them.</summary>
public sealed class PrivacyPolicyPopupInfo : ScreenBaseShowInfo
{
    public Action? AcceptCallback { get; init; }

    public string[] Texts { get; init; } = [];
}

/// <summary>Shows the privacy policy. It can be accepted only once its box is ticked.</summary>
public sealed class PrivacyPolicyPopup : PopupBase
{
    [Data(Required = true), Auto(Search.Below)] private Toggle acceptToggle = null!;
    [Data(Required = true)] private Button acceptButton = null!;
    [Data] private Label[] policyTexts = [];

    private Action? acceptCallback;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (data is PrivacyPolicyPopupInfo info)
        {
            acceptCallback = info.AcceptCallback;
            foreach (var (index, label) in policyTexts.Index())
            {
                // The labels set the count: with three labels and two texts the third label is
                // blanked, and texts beyond the last label are not shown.
                label.Text = info.Texts.ElementAtOrDefault(index) ?? "";
            }
        }
    }

    public override void Show()
    {
        base.Show();
        // The box is cleared before its handler is attached, so the button's state is set
        // explicitly below.
        acceptToggle.IsOn = false;
        acceptButton.Listen(Accept);
        acceptToggle.Changed += SwitchAcceptButtonAvailability;
        SwitchAcceptButtonAvailability(false);
    }

    public void SwitchAcceptButtonAvailability(bool isAvailable) => acceptButton.Interactable = isAvailable;

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        acceptButton.Clicked -= Accept;
        acceptToggle.Changed -= SwitchAcceptButtonAvailability;
    }

    private void Accept()
    {
        // The field is emptied before the call, so one Initialize leads to at most one acceptance,
        // even if the callback comes back to this popup.
        var callback = acceptCallback;
        acceptCallback = null;
        callback?.Invoke();
        ClosePopup();
    }
}
