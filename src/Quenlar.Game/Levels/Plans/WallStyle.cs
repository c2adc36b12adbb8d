namespace Quenlar.Game.Levels.Plans;

/// <summary>One kind of wall in a theme. Its top is closed at the last step of its sides.</summary>
public sealed class WallStyle
{
    [Data(Required = true)] public Moulding Sides { get; set; } = null!;
    [Data] public Color Top { get; set; } = Color.White;
    [Data] public Material? Material { get; set; }

    /// <summary>Stands wherever the wall turns or ends.</summary>
    [Data] public Mesh? Post { get; set; }

    /// <summary>Things on the other cells, modelled for a wall that runs along X.</summary>
    [Data] public List<Mesh> Toppings { get; set; } = [];

    [Data] public float ToppingChance { get; set; } = 1;
}
