namespace Quenlar.Game.Levels.Plans;

/// <summary>A cross-section that is drawn along the outline of a patch of cells, mitred at the corners.</summary>
public sealed class Moulding : Asset
{
    /// <summary>From the foot upward and over the top.</summary>
    [Data(Main = true)] public List<MouldingStep> Steps { get; set; } = [];

    /// <summary>How much the brightness varies from one metre to the next.</summary>
    [Data] public float Variation { get; set; }

    /// <summary>Modelled around the middle of a cell's side, with -Z pointing outward.</summary>
    [Data] public List<Mesh> Ornaments { get; set; } = [];

    /// <summary>Metres from one ornament to the next.</summary>
    [Data, Range(1, 100)] public int Spacing { get; set; } = 2;
}

/// <summary>A point of a cross-section, with the paint of the face that leads up to it.</summary>
public sealed class MouldingStep
{
    [Data] public float Inset { get; set; }
    [Data] public float Height { get; set; }
    [Data] public Color Color { get; set; }
    [Data] public float Glow { get; set; }
}
