namespace Quenlar.Game.Levels.Plans;

/// <summary>What one character of a floor plan stands for.</summary>
[Immutable]
public sealed class PlanTile
{
    /// <summary>One of the theme's floors. Without one, all but gaps take floor and height from the nearest tile that has.</summary>
    [Data] public string? Floor { get; set; }

    [Data] public float Height { get; set; }
    [Data] public GapKind Gap { get; set; }

    /// <summary>One of the theme's walls.</summary>
    [Data] public string? Wall { get; set; }

    /// <summary>Props that stop feet, sight and bullets. Each patch of the character is filled with the largest that fit.</summary>
    [Data] public List<Mesh> Cover { get; set; } = [];

    /// <summary>Like cover, but never in the way.</summary>
    [Data] public List<Mesh> Decor { get; set; } = [];

    /// <summary>Copied to each prop, or to each cell if there are no props.</summary>
    [Data(Main = true)] public SceneObject? Template { get; set; }

    [Data] public PropTurn Turn { get; set; }
    [Data] public float Yaw { get; set; }

    public bool IsSolid => Wall is not null || Cover.Count > 0;

    public List<Mesh> Props => Cover.Count > 0 ? Cover : Decor;
}

/// <summary>The ways in which a cell can be no place to stand.</summary>
public enum GapKind
{
    None,

    /// <summary>Nobody can step in, but sight and bullets pass.</summary>
    Fenced,

    /// <summary>The hero can fall in, or cross on a platform.</summary>
    Open,

    /// <summary>Fenced, and free for scenery.</summary>
    Outside,
}

/// <summary>How far a prop may be turned at random.</summary>
public enum PropTurn
{
    None,
    Slight,
    Quarters,
    Any,
}
