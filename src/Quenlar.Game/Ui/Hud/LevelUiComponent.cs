using Quenlar.Game.Levels;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Hud;

/// <summary>A part of the game screen that listens to the level in play for as long as it is shown.</summary>
public abstract class LevelUiComponent : Component, IScreenComponent
{
    /// <summary>Kept from the show, since the level in play may be another by the time of the hide.</summary>
    protected LevelBase? Level { get; private set; }

    public virtual void Initialize(ScreenBaseShowInfo? info) { }

    public void Show()
    {
        Hide();
        Level = LevelBase.Current;
        if (Level is not null)
        {
            Attach(Level);
        }
    }

    public void Hide()
    {
        if (Level is not null)
        {
            Detach(Level);
            Level = null;
        }
    }

    protected abstract void Attach(LevelBase level);

    protected abstract void Detach(LevelBase level);
}
