namespace Quenlar.Game.Ui.Widgets;

/// <summary>Pulls anchors into the safe area, with the insets made equal on opposite sides.</summary>
public sealed class SafeAreaManager : Singleton<SafeAreaManager>
{
    public Rect SafeArea => Display.SafeArea;

    public void HandleArea(UiRect rect, SafeAreaType type)
    {
        // The size is read at every use: the window can be resized, and the safe area with it.
        var screen = Display.Size;
        var inset = Vector2.Max(SafeArea.Min, screen - SafeArea.Max);
        var min = type switch
        {
            SafeAreaType.Vertical => inset.SetX(0),
            SafeAreaType.Horizontal => inset.SetY(0),
            _ => inset,
        } / screen;
        var max = Vector2.One - min;
        rect.Anchor = new Anchor(Vector2.Clamp(rect.Anchor.Min, min, max), Vector2.Clamp(rect.Anchor.Max, min, max));
    }
}
