namespace Quenlar.Game.Tests.Framework;

public sealed class GameStateTests
{
    [Fact]
    public void A_change_runs_the_first_callback_of_its_pair_and_listeners_hear_the_latest_state()
    {
        using var host = new TestHost();
        var (states, heard) = (GameStateManager.Instance, new List<GameState>());
        states.OnGameStateChanged += heard.Add;
        states.RegisterState(GameState.Menu, GameState.None, () => states.GameState = GameState.Game);
        states.RegisterState(GameState.Menu, GameState.None, () => Log.Error("second callback"));

        states.GameState = GameState.Menu;
        states.GameState = GameState.Game;

        Assert.Equal([GameState.Game, GameState.Game], heard);
        Assert.Equal(GameState.Menu, states.PrevState);
    }
}
