using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Framework.States;

/// <summary>The menu's objects. When the menu comes with a new level, they wait until that level is ready.</summary>
public sealed class MenuStateEntity : GameStateEntity<MenuStateEntity>
{
    protected override void Show()
    {
        if (GameStateManager.Instance.PrevState is GameState.Finish or GameState.None)
        {
            LevelsManager.Instance.OnPrepareCreateLevel += BaseShow;
        }
        else
        {
            BaseShow();
        }
    }

    protected override void Hide()
    {
        base.Hide();
        LevelsManager.Instance.OnPrepareCreateLevel -= BaseShow;
    }

    private void BaseShow() => base.Show();
}
