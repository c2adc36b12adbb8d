/*
 * Registers a callback for pairs of new and previous state. GameStateManager looks the pair up
 * once the state has changed and before the listeners hear of it. A pair that is not registered,
 * or has a null callback, still changes the state but runs nothing.
 */
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Framework.States;

/// <summary>This game's transitions between its states.</summary>
public sealed class LocalGameStateManager : GameStateManager
{
    public override void Initialize()
    {
        base.Initialize();
        RegisterState(GameState.Menu, [GameState.None, GameState.Finish], CreateLevelAtEndOfFrame);
        RegisterState(GameState.Game, GameState.Menu, StartMatchOfStartLevel);
        RegisterState(GameState.Game, GameState.Finish, () => LevelsManager.Instance.CreateLevel());
        RegisterState(GameState.Menu, GameState.Shop, () => ScreensManager.Instance.ShowScreen<GameScreen>(new GameScreeenShowInfo { IsMenuShow = true }));
        RegisterState(GameState.Shop, GameState.Menu, null);
    }

    private static void CreateLevelAtEndOfFrame() => DelayManager.Instance.ExecuteInEndOnFrame(LevelsManager.Instance.FinishLevelCreate);

    /// <summary>
    /// Only a start level has its match started here; with another level, or none, the state
    /// changes and nothing more happens.
    /// </summary>
    private static void StartMatchOfStartLevel()
    {
        if (LevelsManager.Instance.CurrentLevel is { IsStartLevel: true })
        {
            LevelsManager.Instance.StartMatch();
        }
    }
}
