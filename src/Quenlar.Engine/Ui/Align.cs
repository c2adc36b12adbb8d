namespace Quenlar.Engine.Ui;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum Align
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The share of the spare room that lies to the left of the content and below it.</summary>
    public static Vector2 Share(this Align align) => align switch
    {
        Align.Left => new(0, 0.5f),
        Align.Right => new(1, 0.5f),
        Align.Top => new(0.5f, 1),
        Align.Bottom => new(0.5f, 0),
        Align.TopLeft => new(0, 1),
        Align.TopRight => new(1, 1),
        Align.BottomLeft => new(0, 0),
        Align.BottomRight => new(1, 0),
        _ => new(0.5f),
    };
}
