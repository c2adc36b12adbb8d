namespace Quenlar.Game.Levels.Locations;

/// <summary>The kinds of level, as content and analytics name them.</summary>
public static class LevelTypes
{
    public const string Normal = "Normal";
    public const string Bonus = "Bonus";
    public const string Boss = "Boss";

    /// <summary>A rest between levels, where the perks screen opens.</summary>
    public const string Purchase = "Purchase";

    /// <summary>The first level of a run: it resets the hero's resources and waits in the menu.</summary>
    public const string Start = "Start";

    public const string Finish = "Finish";
}

/// <summary>The kinds of level that play differently from the rest.</summary>
public enum LevelType
{
    Default = 0,
    Start = 1,
    Boss = 2,
    Purchase = 3,
}
