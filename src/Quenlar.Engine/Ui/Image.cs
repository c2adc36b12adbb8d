namespace Quenlar.Engine.Ui;

/// <summary>The direction in which an image appears as its fill grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>A tinted sprite or, without one, a rounded panel.</summary>
public sealed class Image : Graphic
{
    private float _fill = 1;

    [Data(Main = true)] public Sprite? Sprite { get; set; }

    /// <summary>Fills the rectangle instead of keeping the sprite's proportions.</summary>
    [Data] public bool Stretch { get; set; }

    /// <summary>The width of the sprite's border, which keeps its size while the middle stretches.</summary>
    [Data] public float Slice { get; set; }

    [Data]
    public float Fill
    {
        get => _fill;
        set => _fill = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }

    [Data] public FillDirection FillTo { get; set; }

    [Data] public float Radius { get; set; }

    [Data] public float Outline { get; set; }

    [Data] public Color OutlineColor { get; set; } = Ink;

    /// <summary>The height of the darker edge below the panel's face.</summary>
    [Data] public float Lip { get; set; }

    /// <summary>The strength of the shine on the upper half, 0 to 1.</summary>
    [Data] public float Gloss { get; set; }

    /// <summary>The colour that the panel fades to at its top.</summary>
    [Data] public Color Top { get; set; }

    /// <summary>How far below the panel its shadow falls.</summary>
    [Data] public float Shadow { get; set; }

    /// <summary>Makes the panel a ring of this thickness.</summary>
    [Data] public float Ring { get; set; }
}
