using Quenlar.Game.Levels.Common;
using Quenlar.Game.Ui.Hud;

namespace Quenlar.Game.Ui.Progress;

/// <summary>An end of the strip that shows a level number.</summary>
public sealed class CommonLocationUiSideLevelNumber : CommonLocationUiSideElement
{
    [Data(Required = true), Auto(Search.Below)] private UiLevelNumber _levelNumber = null!;

    public override void Initialize(CommonLocationInfo info) => _levelNumber.Show();
}
