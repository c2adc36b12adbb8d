namespace Quenlar.Game.Levels.Plans;

/// <summary>One kind of floor in a theme.</summary>
public sealed class FloorStyle
{
    [Data] public Color Color { get; set; } = Color.White;
    [Data] public Material? Material { get; set; }

    /// <summary>Where the floor ends or steps down: kerb and skirt.</summary>
    [Data] public Moulding? Edge { get; set; }

    /// <summary>Where it meets another kind of floor.</summary>
    [Data] public Moulding? Border { get; set; }

    /// <summary>Small things that gather along walls and cover.</summary>
    [Data] public List<Mesh> Litter { get; set; } = [];

    [Data] public float LitterChance { get; set; } = 0.2f;
}
