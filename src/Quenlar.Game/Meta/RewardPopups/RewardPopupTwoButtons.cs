/*
 * Listens to the second button only between Show and Hide; a press goes straight to ClosePopup,
 * and nothing here collects the reward on that path.
 */
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.RewardPopups;

/// <summary>A reward that may be turned down.</summary>
public class RewardPopupTwoButtons : RewardPopupBase
{
    [Data(Required = true)] private Button additionalButton = null!;

    public override void Show()
    {
        base.Show();
        additionalButton.Listen(OnAdditionalButtonClicked);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        additionalButton.Clicked -= OnAdditionalButtonClicked;
    }

    public void OnAdditionalButtonClicked() => ClosePopup();
}
