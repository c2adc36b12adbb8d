using Quenlar.Game.Framework.States;
using Quenlar.Game.Levels.Controls;
using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Ui.Roots;

/// <summary>The menu of an ordinary level, where the first touch starts play.</summary>
public sealed class LocalMenuRootUiComponent : RootBaseUiComponent
{
    [Data(Required = true), Auto] private CommonInputReader _commonInputReader = null!;

    public override void ApplyNewState(GameState state)
    {
        var isActive = state == GameState.Menu && LevelType == LevelTypes.Normal;
        Object.SetActive(isActive);
        if (isActive)
        {
            _commonInputReader.OnPointerDownEvent -= StartPlay;
            _commonInputReader.OnPointerDownEvent += StartPlay;
        }
    }

    private void StartPlay(Vector2 position)
    {
        _commonInputReader.OnPointerDownEvent -= StartPlay;
        GameStateManager.Instance.GameState = GameState.Game;
    }
}
