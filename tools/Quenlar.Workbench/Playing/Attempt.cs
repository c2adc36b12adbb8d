namespace Quenlar.Workbench.Playing;

/// <summary>How an attempt at a level ended.</summary>
internal enum Outcome
{
    Won,
    Died,
    Stuck,
    Error,
}

/// <summary>The record of one attempt at one level.</summary>
internal sealed record Attempt(string Level, Outcome Outcome, float Seconds, float HealthLost, int Coins, string Weapon)
{
    public int TimesSeen { get; init; }
    public IReadOnlyList<string> Perks { get; init; } = [];

    /// <summary>What happened and where, in order.</summary>
    public IReadOnlyList<string> Diary { get; init; } = [];

    public override string ToString() =>
        $"{Level,-32} {Outcome.ToString().ToLowerInvariant(),-5} {Seconds,5:0.0} s  "
        + $"lost {HealthLost,3:0}  seen {TimesSeen,2}  coins {Coins,3}  {Weapon}"
        + (Perks.Count > 0 ? $"  took {string.Join(", ", Perks)}" : "");
}
