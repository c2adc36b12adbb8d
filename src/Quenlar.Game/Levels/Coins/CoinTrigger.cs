/*
 * Pays its cost to the hero's money once, guarded by IsCollected, by one of two routes. A touch
 * goes through PlayerTrigger and destroys the coin; a flight goes through MoveToTarget and Fly and
 * returns it to the pool. A pooled coin needs InitSpawnCoinsController after leaving the pool,
 * before it is thrown or flown. Dispose undoes the level subscription and stops the flight,
 * whether called by Collect or by the level's end.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Framework.Pools;
using Quenlar.Game.Levels.Effects;
using Quenlar.Game.Levels.Triggers;
using Quenlar.Game.Services.Feedback;
using Quenlar.Game.Ui.Currency;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Levels.Coins;

/// <summary>A coin, which pays once: when the hero touches it or when it has flown to the hero.</summary>
public sealed class CoinTrigger : TriggerBase
{
    private const string CurrencyKey = "Main";
    /// <summary>
    /// Past this progress a flight counts as arrived, even if the hero outruns the coin. At a
    /// _curveProgressSpeed of 0.5 that takes about 1.9 s; at 0 the distance alone ends the flight.
    /// </summary>
    private const float LastProgress = 0.95f;

    [Data, Range(0, 1_000_000)] private int _cost = 1;
    [Data, Auto(Search.Self)] private EffectSpawner? _effectSpawner;
    [Data(Required = true), Auto] private Rigidbody _rigidbody = null!;
    [Data(Required = true), Auto] private Collider _collider = null!;
    [Data, SoundName] private string _destroySoundName = "";
    [Data] private float _pickupDistanceWhenFlying = 0.5f;
    [Data] private float _curveProgressSpeed;
    [Data] private MulticallInfo _collectMulticallInfo = MulticallInfo.CoinsFinishFlyIteraction;

    private LevelBase? _level;
    private bool _isMovingToPlayer;
    private Transform? _target;
    private float _movingProgress;

    public EffectSpawner? EffectSpawner => _effectSpawner;

    public Rigidbody Rigidbody => _rigidbody;

    public Collider Collider => _collider;

    public bool IsCollected { get; private set; }

    /// <summary>Grows each time the coin leaves the pool, so that a burst can tell whether the coin is still its own.</summary>
    public int ThrowNumber { get; private set; }

    /// <summary>
    /// Clears what the last use left behind; a coin still marked collected would never pay again.
    /// The subscription made here is removed by Dispose.
    /// </summary>
    public void InitSpawnCoinsController()
    {
        _movingProgress = 0;
        IsCollected = false;
        ThrowNumber++;
        _level = LevelBase.Current;
        _level?.OnLevelDisposed += Dispose;
    }

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        Collect(true);
    }

    public void MoveToTarget(Transform target, float speed, Curve movementCurve)
    {
        // The target and the flag must be set before the routine starts, because Fly reads both.
        _target = target;
        _movingProgress = 0;
        _isMovingToPlayer = true;
        StartRoutine(Fly(speed, movementCurve));
    }

    public void Collect(bool isDestroy)
    {
        if (IsCollected)
        {
            return;
        }

        // Marked before anything is paid or played, so a second call arriving meanwhile returns
        // early.
        IsCollected = true;
        MainMoneyHandler.Instance.AddResource(_cost);
        ScreensManager.Instance.GetUniversalScreen<CommonUniversalScreen>()?.BounceCurrency(CurrencyKey, null);
        // Limits just the sound, haptics and effect; the money has already been added.
        if (_collectMulticallInfo.TryPlay())
        {
            SoundManager.Instance.PlaySfx(_destroySoundName);
            Haptics.Impact(HapticSettings.Instance.CoinImpact);
            _effectSpawner?.Spawn()?.Effect.Transform.Position = Transform.Position;
        }

        // Unsubscribes before the coin goes, so that an old level cannot reach a coin waiting in
        // the pool.
        Dispose();
        if (isDestroy)
        {
            Object.Destroy();
        }
        else
        {
            Object.ReturnToPool();
        }
    }

    public void Dispose()
    {
        _level?.OnLevelDisposed -= Dispose;
        _level = null;
        // Ends the loop in Fly at its next check, so a coin whose level is disposed of in flight
        // stops without paying.
        _isMovingToPlayer = false;
    }

    private IEnumerator<Wait> Fly(float speed, Curve movementCurve)
    {
        // Physics would otherwise fight the scripted movement, and a solid collider would bump
        // into things. Throw reverses both settings when the coin is reused.
        _rigidbody.IsKinematic = true;
        _collider.IsTrigger = true;
        while (_isMovingToPlayer)
        {
            // Read anew each frame, because the hero keeps moving.
            var target = _target!.Position;
            if (Vector3.Distance(Transform.Position, target) < _pickupDistanceWhenFlying || _movingProgress > LastProgress)
            {
                Collect(false);
                yield break;
            }

            // At speed 10, a curve value of 0.5 and a frame of 0.02 s, the step is 0.1 m;
            // MoveTowards stops at the target rather than passing it.
            var step = speed * movementCurve.Evaluate(Maths.Clamp01(_movingProgress)) * Time.DeltaTime;
            Transform.Position = Vectors.MoveTowards(Transform.Position, target, step);
            _movingProgress += Time.DeltaTime * _curveProgressSpeed;
            yield return Wait.Frame;
        }
    }
}
