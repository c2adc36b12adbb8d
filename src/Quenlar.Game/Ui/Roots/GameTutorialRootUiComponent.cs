/*
 * Shows the hint in the menu of normal and boss levels, and during play on a start level. The
 * first pointer press then starts the fade, which ends by switching the object off.
 */
using Quenlar.Game.Framework.States;
using Quenlar.Game.Levels.Controls;
using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Ui.Roots;

/// <summary>Holds the steering hint, which fades at the first touch.</summary>
public sealed class GameTutorialRootUiComponent : RootBaseUiComponent
{
    [Data(Required = true), Auto] private CommonInputReader _commonInputReader = null!;
    [Data] private TweenInfo _tutorialHideInfo = new();

    public override void ApplyNewState(GameState state)
    {
        if ((state, LevelType) is (GameState.Menu, LevelTypes.Normal or LevelTypes.Boss) or (GameState.Game, LevelTypes.Start))
        {
            Appear();
            // Removing the handler first keeps it single when a matching state is applied again
            // before a touch.
            _commonInputReader.OnPointerDownEvent -= Dismiss;
            _commonInputReader.OnPointerDownEvent += Dismiss;
        }
    }

    public override void Show()
    {
        // ApplyNewState only turns the hint on, so a hint left from an earlier appearance is
        // cleared here.
        Object.SetActive(false);
        ApplyNewState(GameStateManager.Instance.GameState);
    }

    public override void Hide()
    {
        base.Hide();
        _commonInputReader.OnPointerDownEvent -= Dismiss;
    }

    private void Dismiss(Vector2 position)
    {
        _commonInputReader.OnPointerDownEvent -= Dismiss;
        FadeAway(_tutorialHideInfo);
    }
}
