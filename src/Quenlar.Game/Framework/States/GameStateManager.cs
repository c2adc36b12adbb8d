namespace Quenlar.Game.Framework.States;

/// <summary>Holds the game's state. A change runs the callback registered for it and then tells the listeners.</summary>
public class GameStateManager : SingletonComponent<GameStateManager>
{
    private readonly Dictionary<GameState, List<GameStateSwitchInfo>> _registeredStates = [];
    private GameState _gameState;

    public event Action<GameState>? OnGameStateChanged;

    public GameState PrevState { get; set; }

    public GameState GameState
    {
        get => _gameState;
        set
        {
            if (value == _gameState)
            {
                return;
            }

            (PrevState, _gameState) = (_gameState, value);
            ApplyNewState(value);

            // The callback may have moved the game on again; listeners hear where it is now.
            OnGameStateChanged?.Invoke(_gameState);
        }
    }

    public void RegisterState(GameState state, GameState prevState, Action? callback)
    {
        _registeredStates.TryAdd(state, []);
        _registeredStates[state].Add(new GameStateSwitchInfo(prevState, callback));
    }

    public void RegisterState(GameState state, GameState[] prevStates, Action? callback)
    {
        foreach (var prevState in prevStates)
        {
            RegisterState(state, prevState, callback);
        }
    }

    public void ApplyNewState(GameState newState) =>
        _registeredStates.GetValueOrDefault(newState)?.Find(info => info.PrevState == PrevState).Callback?.Invoke();

    private readonly record struct GameStateSwitchInfo(GameState PrevState, Action? Callback);
}
