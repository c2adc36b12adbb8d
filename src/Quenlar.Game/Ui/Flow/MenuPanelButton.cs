/*
 * Keeps one tab's selected mark in step with the game state and with the player's choice.
 * Initialize hands Select to the switchable image, and Select raises OnSelected so that
 * MenuPanelPopupBase can clear the other tabs.
 */
using Quenlar.Game.Framework.States;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Switchables;

namespace Quenlar.Game.Ui.Flow;

/// <summary>A tab that leads to a game state.</summary>
public sealed class MenuPanelButton : Component, IScreenComponent
{
    [Data(Required = true), Auto] private SwitchableUiImage _selectSwitchableUiImage = null!;
    [Data(Required = true), Auto] private ChangeGameStateButton _changeGameStateButton = null!;

    private bool _isSelected;

    public event Action<MenuPanelButton>? OnSelected;

    public bool IsSelected
    {
        get => _isSelected;
        // Redraws even for an unchanged value and raises no event, so the bar can set it while
        // handling OnSelected.
        set
        {
            _isSelected = value;
            _selectSwitchableUiImage.Refresh(value);
        }
    }

    public void Initialize(ScreenBaseShowInfo? info) => _selectSwitchableUiImage.Initialize(Select, () => _isSelected);

    public void Show() => IsSelected = GameStateManager.Instance.GameState == _changeGameStateButton.SwitchState;

    private void Select()
    {
        IsSelected = true;
        OnSelected?.Invoke(this);
    }
}
