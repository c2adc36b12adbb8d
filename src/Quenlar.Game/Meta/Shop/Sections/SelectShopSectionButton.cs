/*
 * Turns a tab's click into OnSectionButtonClicked, which its section handles by selecting itself,
 * and shows whether the tab is active. Clicks are passed on from Show until Hide.
 */
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Switchables;

namespace Quenlar.Game.Meta.Shop.Sections;

/// <summary>The tab of a section.</summary>
public sealed class SelectShopSectionButton : Component, IScreenComponent
{
    [Data(Required = true), Auto(Search.Self)] private Button _selectSectionButton = null!;
    [Data(Required = true), Auto(Search.Self)] private SwitchableUiElementBase _switchable = null!;

    public event Action? OnSectionButtonClicked;

    public void Show() => _selectSectionButton.Listen(Clicked);

    public void Hide() => _selectSectionButton.Clicked -= Clicked;

    /// <summary>The active tab comes to the front of the others.</summary>
    public void SwitchActivity(bool isActive)
    {
        if (isActive)
        {
            // Runs at the end of the frame; with 4 children under the parent, the active tab gets
            // index 3, the last one.
            DelayManager.Instance.ExecuteInEndOnFrame(() => Transform.SiblingIndex = Transform.Parent!.ChildCount - 1);
        }

        _switchable.SwitchActivity(isActive);
    }

    private void Clicked() => OnSectionButtonClicked?.Invoke();
}
