using Quenlar.Game.Framework.States;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Controls;
using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Ui.Roots;

/// <summary>The menu of an ordinary level, where the first touch starts play.</summary>
public sealed class LocalMenuRootUiComponent : RootBaseUiComponent
{
    [Data(Required = true), Auto] private CommonInputReader _commonInputReader = null!;

    /// <summary>The level whose first touch is awaited. The wait outlasts a hidden screen, but not the level.</summary>
    private LevelBase? _waitingLevel;

    public override void ApplyNewState(GameState state)
    {
        var isActive = state == GameState.Menu && LevelType == LevelTypes.Normal;
        Object.SetActive(isActive);
        if (isActive)
        {
            StopWaiting();
            _waitingLevel = LevelBase.Current!;
            _waitingLevel.OnLevelDisposed += StopWaiting;
            _commonInputReader.OnPointerDownEvent += StartPlay;
        }
    }

    private void StartPlay(Vector2 position)
    {
        StopWaiting();
        GameStateManager.Instance.GameState = GameState.Game;
    }

    private void StopWaiting()
    {
        _commonInputReader.OnPointerDownEvent -= StartPlay;
        _waitingLevel?.OnLevelDisposed -= StopWaiting;
        _waitingLevel = null;
    }
}
