namespace Quenlar.Engine.Ui;

/// <summary>Changes how the layout above treats this object.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>This item's part of the spare room along a row or column.</summary>
    [Data(Main = true)] public float Grow { get; init; }

    [Data] public bool Ignore { get; init; }
}
