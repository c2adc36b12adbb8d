/*
 * Between Show and Hide, a click writes the configured state to the game state manager; Listen
 * removes the handler before adding it, so a repeated Show leaves a single subscription.
 */
using Quenlar.Game.Framework.States;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Buttons;

/// <summary>A button that moves the game to a state.</summary>
public sealed class ChangeGameStateButton : Component, IScreenComponent
{
    [Data(Main = true)] private GameState _switchState;
    [Data(Required = true), Auto(Search.Self)] private Button _button = null!;

    public GameState SwitchState => _switchState;

    public void Show() => _button.Listen(Switch);

    public void Hide() => _button.Clicked -= Switch;

    private void Switch() => GameStateManager.Instance.GameState = _switchState;
}
