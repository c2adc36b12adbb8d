using Quenlar.Game.Framework.States;

namespace Quenlar.Game.Ui.Roots;

/// <summary>An object that is active in some game states only.</summary>
public class GameStateSwitchableUiElement : Component
{
    [Data(Main = true)] private List<GameState> _activeStates = [];

    public virtual void ApplyNewState(GameState state) => Object.SetActive(_activeStates.Contains(state));
}
