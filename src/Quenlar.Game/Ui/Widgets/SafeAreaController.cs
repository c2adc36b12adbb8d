namespace Quenlar.Game.Ui.Widgets;

/// <summary>Which of the screen's insets a panel keeps clear of. Default and None both mean all of them.</summary>
public enum SafeAreaType
{
    Default,
    None,
    Horizontal,
    Vertical,
}

/// <summary>Keeps its panel clear of the screen's cut-outs.</summary>
public sealed class SafeAreaController : UiComponent
{
    [Data(Main = true)] private SafeAreaType safeAreaType;

    protected override void OnCreate() => SafeAreaManager.Instance.HandleArea(Rect, safeAreaType);
}
