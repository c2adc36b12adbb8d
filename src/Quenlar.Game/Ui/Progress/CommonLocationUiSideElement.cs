using Quenlar.Game.Levels.Common;

namespace Quenlar.Game.Ui.Progress;

/// <summary>What stands at one end of the framework's location strip.</summary>
public class CommonLocationUiSideElement : Component
{
    [Data(Required = true), Auto(Search.Self)] private UiRect _rect = null!;

    public UiRect Rect => _rect;

    public virtual void Initialize(CommonLocationInfo info) { }
}
