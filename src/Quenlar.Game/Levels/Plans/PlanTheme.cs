namespace Quenlar.Game.Levels.Plans;

/// <summary>The look of a location: what the characters of a floor plan stand for, and what surrounds it.</summary>
public sealed class PlanTheme : Asset
{
    [Data] public Dictionary<string, PlanTile> Legend { get; set; } = [];
    [Data] public Dictionary<string, FloorStyle> Floors { get; set; } = [];
    [Data] public Dictionary<string, WallStyle> Walls { get; set; } = [];

    /// <summary>What lies around the drawing, and wherever it has a space.</summary>
    [Data] public PlanTile Outside { get; set; } = new() { Gap = GapKind.Outside };

    /// <summary>Earlier rules get the first pick of places, so large things come first.</summary>
    [Data] public List<SceneryRule> Scenery { get; set; } = [];

    /// <summary>The endless water, lava or clouds below the plan.</summary>
    [Data] public Material? Surface { get; set; }

    [Data] public float SurfaceHeight { get; set; } = -1;

    /// <summary>Copied once to the middle of the plan: the sun, and what makes a fall deadly.</summary>
    [Data] public SceneObject? Setting { get; set; }

    /// <summary>Copied at intervals all over the plan: drifting petals, sparks and the like.</summary>
    [Data] public SceneObject? Life { get; set; }
}
