/*
 * Collects the switchable elements once, in Create, then passes them each state change between
 * Show and Hide. Hide must follow each Show, or the handler stays subscribed.
 */
using Quenlar.Game.Framework.States;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Roots;

/// <summary>Tells the elements under it about every game state while its screen is shown.</summary>
public sealed class GameStateSwitchableController : Component, IScreenComponent
{
    private List<GameStateSwitchableUiElement> _switchableUiElements = [];

    public void Create() => _switchableUiElements = [.. GetAllInChildren<GameStateSwitchableUiElement>()];

    public void Show()
    {
        GameStateManager.Instance.OnGameStateChanged += ApplyNewState;
        // The event reports only changes, so the state already in force is applied by hand.
        ApplyNewState(GameStateManager.Instance.GameState);
    }

    public void Hide() => GameStateManager.Instance.OnGameStateChanged -= ApplyNewState;

    private void ApplyNewState(GameState state) => _switchableUiElements.ForEach(element => element.ApplyNewState(state));
}
