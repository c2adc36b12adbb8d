/*
 * Shows a single reward with its picture and text, and pays it when the claim button is pressed.
 * Initialize takes the reward and header from the show info, Show draws them and starts listening,
 * and Hide stops listening. Content may instead close the popup through RewardClaimed, which pays
 * nothing.
 */
using MonetizationFramework.Localization;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.RewardPopups;

/// <summary>Hands one reward to the player.</summary>
public class RewardPopupBase : PopupBase
{
    [Data(Required = true)] private Button mainClaimButton = null!;
    [Data(Required = true)] private Image mainRewardImage = null!;
    [Data] private Label[] mainRewardTexts = [];
    [Data(Required = true)] private Label headerText = null!;
    [Data, TextKey] private string mainRewardText = "{0}";
    [Data] private bool shouldFormatMainRewardText = true;

    private RewardSO? mainReward;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (showData is RewardPopupShowInfo info)
        {
            mainReward = info.mainReward;
            // An empty header keeps the text that the label already has.
            if (info.headerText.Length > 0)
            {
                headerText.Text = info.headerText;
            }
        }
    }

    public override void Show()
    {
        base.Show();
        mainClaimButton.Listen(OnMainButtonClicked);
        mainRewardImage.Sprite = mainReward?.Sprite;
        // The wording is built once and shared by all labels; a missing reward passes null.
        var text = RewardWording.Of(mainRewardText, shouldFormatMainRewardText, mainReward?.ToString());
        foreach (var label in mainRewardTexts)
        {
            label.Text = text;
        }
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        mainClaimButton.Clicked -= OnMainButtonClicked;
    }

    /// <summary>
    /// Collects before closing; with no reward set, the click just closes the popup.
    /// </summary>
    public void OnMainButtonClicked()
    {
        mainReward?.Collect();
        ClosePopup();
    }

    /// <summary>For content to bind to when something else has paid the reward.</summary>
    public void RewardClaimed() => ClosePopup();
}
