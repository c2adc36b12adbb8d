using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>The game screen in its menu form.</summary>
internal sealed class GameScreenSample : ScreenSample<GameScreen>
{
    protected override ScreenBaseShowInfo Prepare() => new GameScreeenShowInfo { IsMenuShow = true };
}
