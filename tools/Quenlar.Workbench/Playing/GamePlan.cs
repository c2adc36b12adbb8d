namespace Quenlar.Workbench.Playing;

/// <summary>One game for the bot to play, from a fresh save.</summary>
internal sealed record GamePlan
{
    public int Seed { get; init; }

    /// <summary>A level to play alone; null for the campaign.</summary>
    public string? Level { get; init; }

    /// <summary>How many levels of the campaign to win; null for all of them and the first repeat.</summary>
    public int? LevelCount { get; init; }

    public string? Hero { get; init; }
    public string? Weapon { get; init; }
    public bool IsCareless { get; init; }

    /// <summary>Whether the game makes its sound, as it does on a machine with a sound device.</summary>
    public bool HasSound { get; init; }

    /// <summary>A folder of the workbench's own for the saves, which then reach a disk as the player's do; null keeps them in memory.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>The bot dies once for each of these, and gives it as its answer.</summary>
    public ReviveAnswer[] Deaths { get; init; } = [];

    /// <summary>What sets it apart from the other games on the same level.</summary>
    public string Variant => string.Join(' ', new[] { Hero, Weapon, $"seed {Seed}" }.OfType<string>());
}
