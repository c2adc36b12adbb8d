/*
 * Runs each burst as a routine: throw the coins, wait out FlightDelay, then send those still lying
 * there to the hero's hips. Initialize prepares the pool for the default template. Throw readies
 * each pooled coin and returns it, and Burst notes its ThrowNumber to recognise it later.
 */
using Quenlar.Game.Framework.Pools;

namespace Quenlar.Game.Levels.Coins;

/// <summary>Throws bursts of coins, which then fly to the hero.</summary>
public sealed class SpawnCoinsController : Component, IFullInititable
{
    [Data] private SpawnCoinsInfo _defaultSpawnCoinsInfo;
    [Data] private PoolInitializeInfo _flyCoinsInitialize = PoolInitializeInfo.Default;

    public void Initialize()
    {
        var coin = _defaultSpawnCoinsInfo.CoinTemplate;
        coin.EffectSpawner?.Preload(false);
        (_flyCoinsInitialize with { PoolObject = coin.Object }).Initialize();
    }

    public void Dispose() { }

    public void SpawnCoins(Vector3 point, SpawnCoinsInfo? info = null)
    {
        // Without a level or a living hero the request is dropped. This is checked at the request,
        // not again before the flight.
        if (LevelBase.Current is { Player.Character.IsAlive: true } level)
        {
            StartRoutine(Burst(level, point, info ?? _defaultSpawnCoinsInfo));
        }
    }

    private static IEnumerator<Wait> Burst(LevelBase level, Vector3 point, SpawnCoinsInfo info)
    {
        // Lets the caller finish first: SpawnCoinsBreakable asks for coins and then breaks its
        // object.
        yield return Wait.EndOfFrame;

        var thrown = new (CoinTrigger Coin, int Throw)[info.CoinsCount];
        for (var i = 0; i < thrown.Length; i++)
        {
            // The first coin goes straight up. The others lean by their offset, at most 45 degrees
            // for a SpreadRadius of 1.
            var coin = Throw(level, point, info, i == 0 ? Vector2.Zero : Rng.InsideUnitCircle * info.SpreadRadius);
            thrown[i] = (coin, coin.ThrowNumber);
        }

        yield return Wait.Seconds(info.FlightDelay);

        foreach (var (coin, number) in thrown)
        {
            // During the delay a coin may have been destroyed, collected or reused. One noted at
            // throw 4 and since thrown again carries 5, so it is left to its new burst.
            if (coin is { Exists: true, IsCollected: false } && coin.ThrowNumber == number)
            {
                coin.MoveToTarget(level.Player.Character.RagdollController.Hips.Transform, info.SpeedMovementToPlayer, info.MovementToPlayerCurve);
            }
        }
    }

    private static CoinTrigger Throw(LevelBase level, Vector3 point, SpawnCoinsInfo info, Vector2 offset)
    {
        var coin = PoolManager.Instance.GetFromPool(info.CoinTemplate.Object, point, Quaternion.Identity, level.IngameSpawnObjectsRoot)
            .Get<CoinTrigger>()!;
        coin.InitSpawnCoinsController();
        // Undoes what a past flight set. This must precede the impulse, since a kinematic body
        // ignores forces, and the old velocity is zeroed so it does not add to the throw.
        coin.Rigidbody.IsKinematic = false;
        coin.Rigidbody.Velocity = Vector3.Zero;
        coin.Collider.IsTrigger = false;
        coin.Rigidbody.AddForce(new Vector3(offset.X, 1, offset.Y).Normalized() * Rng.Range(info.MinForce, info.MaxForce), ForceMode.Impulse);
        return coin;
    }
}
