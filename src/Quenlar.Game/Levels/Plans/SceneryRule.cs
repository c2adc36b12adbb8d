namespace Quenlar.Game.Levels.Plans;

/// <summary>Scatters one kind of scenery around a plan, wherever it has room and hides nothing.</summary>
public sealed class SceneryRule
{
    [Data(Required = true)] public List<Mesh> Meshes { get; set; } = [];

    /// <summary>Copied to each piece: its smoke or glow.</summary>
    [Data] public SceneObject? Template { get; set; }

    /// <summary>The least and the most cells from the plan to a piece's middle.</summary>
    [Data] public Vector2 Distance { get; set; } = new(1, 12);

    /// <summary>For each cell that has room.</summary>
    [Data] public float Chance { get; set; } = 0.1f;

    [Data] public float Height { get; set; }
    [Data] public Vector2 Scale { get; set; } = Vector2.One;
    [Data] public PropTurn Turn { get; set; } = PropTurn.Any;

    /// <summary>Cells kept free around a piece; below zero, pieces grow into each other.</summary>
    [Data] public float Room { get; set; }
}
