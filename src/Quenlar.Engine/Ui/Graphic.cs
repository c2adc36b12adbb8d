namespace Quenlar.Engine.Ui;

/// <summary>Something painted in a rectangle.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>The default colour of outlines.</summary>
    public static Color Ink => new(0.07f, 0.08f, 0.2f, 1);

    [Data] public Color Color { get; set; } = new(1, 1, 1, 1);

    /// <summary>Stops touches from reaching what lies behind. Controls and pointer handlers always do.</summary>
    [Data] public bool Blocks { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    protected override void OnEnable() => UiLayout.MarkDirty(Rect.Transform);
}
