/*
 * Makes its tabs exclude each other while the bar is shown. Show subscribes to each tab and to the
 * game state, Hide unsubscribes, and both events end in Select.
 */
using Quenlar.Game.Framework.States;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Flow;

/// <summary>A bar of tabs, of which at most one is selected.</summary>
public class MenuPanelPopupBase : PopupBase
{
    [Data, Auto(Search.Below)] private MenuPanelButton[] _menuPanelButtons = [];

    public override void Show()
    {
        base.Show();
        // A second Show without a Hide would otherwise subscribe each handler twice.
        Unsubscribe();
        GameStateManager.Instance.OnGameStateChanged += OnGameStateChanged;
        Array.ForEach(_menuPanelButtons, tab => tab.OnSelected += Select);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        GameStateManager.Instance.OnGameStateChanged -= OnGameStateChanged;
        Array.ForEach(_menuPanelButtons, tab => tab.OnSelected -= Select);
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.Menu)
        {
            // Null equals no tab, so this clears the whole bar.
            Select(null);
        }
    }

    private void Select(MenuPanelButton? selected) => Array.ForEach(_menuPanelButtons, tab => tab.IsSelected = tab == selected);
}
