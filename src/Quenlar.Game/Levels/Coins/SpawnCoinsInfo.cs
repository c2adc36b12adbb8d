namespace Quenlar.Game.Levels.Coins;

/// <summary>How a burst of coins is thrown, and how it then flies to the hero.</summary>
public record struct SpawnCoinsInfo(
    CoinTrigger CoinTemplate,
    [property: Range(0, 1000)] int CoinsCount,
    float MinForce,
    float MaxForce,
    float SpreadRadius,
    float FlightDelay,
    float SpeedMovementToPlayer,
    Curve MovementToPlayerCurve);
