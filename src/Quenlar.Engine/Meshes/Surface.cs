namespace Quenlar.Engine.Meshes;

/// <summary>How a solid is painted, and which bone carries it.</summary>
public readonly record struct Surface(Color Color)
{
    /// <summary>The colour at the solid's far end, if it differs.</summary>
    public Color? Fade { get; init; }

    public float Glow { get; init; }

    public float Tint { get; init; } = 1;

    public bool Flat { get; init; }

    public string? Bone { get; init; }

    /// <summary>The bone at the solid's far end, if it differs.</summary>
    public string? EndBone { get; init; }

    public static implicit operator Surface(Color color) => new(color);
}
