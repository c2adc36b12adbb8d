namespace Quenlar.Game.Ui.Currency;

/// <summary>A request for currency to fly to its counter.</summary>
public record struct CurrencyAnimationSpawnInfo
{
    public Vector3 SpawnPosition { get; set; }

    /// <summary>Whether the position is an anchored one inside the flight's parent, not a world position.</summary>
    public bool IsAnchoredPosition { get; set; }

    public bool ShouldOverrideSpawnCount { get; set; }

    public int OverridenSpawnCount { get; set; }

    public bool ShouldBlockUi { get; set; }

    public bool ShouldUseSpawnZPosition { get; set; }
}
