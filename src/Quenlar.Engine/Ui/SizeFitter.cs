namespace Quenlar.Engine.Ui;

public enum FittedSides
{
    Both,
    Width,
    Height,
}

/// <summary>Makes its rectangle as large as the text or layout on the same object asks.</summary>
public sealed class SizeFitter : LayoutDriver
{
    [Data(Main = true)] public FittedSides Sides { get; init; }

    protected override void Arrange(int axis)
    {
        if (Sides != (axis == 0 ? FittedSides.Height : FittedSides.Width))
        {
            Rect.Drive(axis, UiLayout.PreferredSize(Rect, axis));
        }
    }
}
