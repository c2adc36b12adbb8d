/*
 * Play starts a routine that takes coins from the pool, places them at the spawn point and spreads
 * them out, then pushes them to the counter in array order. Each coin keeps its own tweens, and
 * every new phase stops those of the last one. When a pushed coin has shrunk to nothing, Arrive
 * bounces the counter and gives the coin back, which raises the event that the flight's callbacks
 * hang on.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Framework.Pools;
using Quenlar.Game.Services.Feedback;

namespace Quenlar.Game.Ui.Currency;

/// <summary>Spreads pooled coins around a point, then sends them to the counter one by one. It runs on real time.</summary>
public sealed class CurrencyCustomFlyAnimationController : CurrencyAnimationControllerBase
{
    [Data, Auto(Search.Self)] private Transform spawnCurrencyRoot = null!;
    [Data] private MulticallInfo collideIteractionMulticallInfo = MulticallInfo.CoinsFinishFlyIteraction;
    [Data, SoundName] private string _collideSound = "";
    [Data] private HapticImpact _collideTaptic;

    public override void Play(
        CurrencyAnimationSpawnInfo currencyAnimationSpawnInfo, CurrencyAnimationSettingsBase info,
        Action? animationCallback, Action? firstCollideCallback)
    {
        base.Play(currencyAnimationSpawnInfo, info, animationCallback, firstCollideCallback);
        if (info is CurrencyCustomFlyAnimationSettings settings)
        {
            StartRoutine(Fly(currencyAnimationSpawnInfo, settings, animationCallback, firstCollideCallback));
        }
    }

    private static void Spread(CurrencyUiObject coin, CurrencyCustomFlyAnimationSettings settings)
    {
        // Direction and distance are drawn apart, so coins lie closer together near the middle.
        // With a radius of 100, half of them on average land within 50.
        var offset = Rng.InsideUnitCircle.Normalized() * Rng.Range(0, settings.SpreadOutRadius);
        var turn = Rng.Range(-settings.SpreadOutRotation, settings.SpreadOutRotation);
        var transform = coin.Transform;

        coin.StopTweener();
        coin.Run(transform.TweenSpin(new Vector3(0, 0, turn), settings.SpreadOutDuration));
        coin.Run(transform.TweenPosition(transform.Position + offset.ToVector3(), settings.SpreadOutDuration)
            .WithEase(settings.SpreadOutCurve));
    }

    private IEnumerator<Wait> Fly(
        CurrencyAnimationSpawnInfo spawnInfo, CurrencyCustomFlyAnimationSettings settings, Action? onLast, Action? onFirst)
    {
        var count = spawnInfo.ShouldOverrideSpawnCount ? spawnInfo.OverridenSpawnCount : settings.CurrencyObjectsCount;
        if (count <= 0)
        {
            // With no coin to arrive, the caller would wait for ever behind a blocked screen.
            onFirst?.Invoke();
            Finish(spawnInfo, onLast);
            yield break;
        }

        var coins = new CurrencyUiObject[count];
        for (var i = 0; i < count; i++)
        {
            coins[i] = Spawn(spawnInfo, settings);
            Spread(coins[i], settings);
        }

        // Coins leave in array order and fly equally long, so the ends of the array stand for the
        // first and last arrival. A single coin carries both handlers, and onFirst, added first,
        // also runs first.
        coins[0].OnCurrencyObjectDestroyed += onFirst;
        coins[^1].OnCurrencyObjectDestroyed += () => Finish(spawnInfo, onLast);

        yield return Wait.RealSeconds(settings.DelayBeforePush);
        // Coin i leaves after about DelayBeforePush + i * DelayBetweenPushObjects: with 0.5 and
        // 0.1, the third goes at 0.7 seconds.
        foreach (var coin in coins)
        {
            Push(coin, settings);
            yield return Wait.RealSeconds(settings.DelayBetweenPushObjects);
        }
    }

    private CurrencyUiObject Spawn(CurrencyAnimationSpawnInfo spawnInfo, CurrencyCustomFlyAnimationSettings settings)
    {
        var coin = PoolManager.Instance.GetFromPool(settings.CurrencyTemplate.Object, spawnCurrencyRoot);
        coin.Transform.LocalPosition = Vector3.Zero;
        // A coin from the pool may have ended an earlier flight at scale 0 and would stay
        // invisible without this.
        coin.Transform.LocalScale = settings.StartScale;
        Place(coin, spawnInfo);
        return coin.Get<CurrencyUiObject>()!;
    }

    private void Push(CurrencyUiObject coin, CurrencyCustomFlyAnimationSettings settings)
    {
        // Read once at the push, so a coin in flight does not follow a counter that moves later.
        var target = TargetCurrencyPoint.Position;
        var transform = coin.Transform;

        // The spread may still be running if the delay before the push is short, and it would pull
        // the position away from the counter.
        coin.StopTweener();
        // X and Y have curves of their own: equal curves give a straight path, different ones bend
        // it.
        coin.Run(transform.TweenPositionX(target.X, settings.PushDuration).WithEase(settings.XTransformCurve));
        coin.Run(transform.TweenPositionY(target.Y, settings.PushDuration).WithEase(settings.YTransformCurve));
        coin.Run(transform.TweenSpin(new Vector3(0, 0, settings.PushObjectRotation), settings.SpreadOutDuration));
        coin.Run(transform.TweenScale(0, settings.PushDuration).WithEase(settings.ScaleCurve).OnComplete(() => Arrive(coin, settings)));
    }

    private void Arrive(CurrencyUiObject coin, CurrencyCustomFlyAnimationSettings settings)
    {
        BounceTargetPoint(settings);
        // Runs the flight's callbacks and then returns the coin to the pool, so the coin must not
        // be used after this.
        coin.DestroyObject();
        // The lock limits sound and haptics alone; the bounce and the return above happen for each
        // coin.
        if (MulticallLockerUtils.TryPlay(collideIteractionMulticallInfo))
        {
            SoundManager.Instance.PlaySfx(_collideSound);
            Haptics.Impact(_collideTaptic);
        }
    }
}
