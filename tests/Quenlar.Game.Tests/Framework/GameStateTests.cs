/*
 * Checks how a change of GameState reaches its callbacks and listeners, and how a MenuStateEntity
 * shows its object and takes the camera while its state lasts. Both tests drive everything by
 * setting GameStateManager's GameState.
 */
using Quenlar.Game.Framework.Settings;
using Quenlar.Game.Framework.States;

namespace Quenlar.Game.Tests.Framework;

public sealed class GameStateTests
{
    [Fact]
    public void A_change_runs_the_first_callback_of_its_pair_and_listeners_hear_the_latest_state()
    {
        using var host = new TestHost();
        var (states, heard) = (GameStateManager.Instance, new List<GameState>());
        states.OnGameStateChanged += heard.Add;
        // The callback changes the state again before listeners hear of Menu. The inner change
        // reports Game, then the outer one reports the state as it is by then, Game too.
        states.RegisterState(GameState.Menu, GameState.None, () => states.GameState = GameState.Game);
        states.RegisterState(GameState.Menu, GameState.None, () => Log.Error("second callback"));

        states.GameState = GameState.Menu;
        // The state is already Game, so this adds no third report.
        states.GameState = GameState.Game;

        Assert.Equal([GameState.Game, GameState.Game], heard);
        Assert.Equal(GameState.Menu, states.PrevState);
    }

    [Fact]
    public void An_entity_borrows_the_camera_while_its_state_lasts()
    {
        const string Entity = "MenuStateEntity: { gameState: Guns, stateObject: Rack, cameraPoint: Rack }\nchildren: { Rack: { at: 0 } }";
        using var game = TestGame.Start(setup: new() { Files = [("Resources/Prefabs/MenuStateEntity.prefab", Entity)] });
        var (camera, rack) = (GameContainer.Instance.CameraController!, MenuStateEntity.Instance.Transform.Find("Rack")!);
        var target = camera.CurrentTarget;

        GameStateManager.Instance.GameState = GameState.Guns;
        // Entering the state takes effect only at the next step, whereas leaving it below works at
        // once.
        Assert.False(rack.Object.ActiveSelf);

        game.Step();
        Assert.Equal((true, rack), (rack.Object.ActiveSelf, camera.CurrentTarget));

        GameStateManager.Instance.GameState = GameState.Menu;
        Assert.Equal((false, target), (rack.Object.ActiveSelf, camera.CurrentTarget));
    }
}
