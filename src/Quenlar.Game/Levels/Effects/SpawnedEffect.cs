/*
 * Follows one pooled effect from its start to its return. The DestroyEffect methods all lead to
 * DestroyWithDelay, which calls FinishDestroy at once or after a wait, and FinishDestroy hands the
 * effect to EffectsManager a single time.
 */
namespace Quenlar.Game.Levels.Effects;

/// <summary>The handle of one playing effect. Once the effect is back in its pool, the handle does nothing.</summary>
public sealed class SpawnedEffect(ParticleSystem effect, EffectSpawnInfo spawnInfo)
{
    private readonly ParticleContainer? _particleContainer = effect.Get<ParticleContainer>();
    private readonly EffectSpawnInfo _spawnInfo = spawnInfo;
    private Routine? _pendingReturn;
    private bool _isDestroyed;

    public ParticleSystem Effect => effect;

    public ParticleContainer? ParticleContainer => _particleContainer;

    public bool IsDestroyed => _isDestroyed || !effect.Exists;

    /// <summary>Sets the effect free of its parent, at the size of its source.</summary>
    public void SaveEffect(ParticleSystem sourceEffect)
    {
        effect.Transform.SetParent(EffectsManager.Instance.DefaultTransform);
        effect.Transform.LocalScale = sourceEffect.Transform.WorldScale;
    }

    public void DestroyEffect(bool shouldStopEffect) => DestroyEffect(_spawnInfo.LifeTime, shouldStopEffect);

    /// <summary>
    /// A delay of zero or less skips the wait in DestroyWithDelay, so -1 finishes within this call.
    /// </summary>
    public void DestroyEffectImmediate(bool shouldStopEffect) => DestroyEffect(-1, shouldStopEffect);

    public void DestroyEffect(float delay, bool shouldStopEffect)
    {
        if (shouldStopEffect && !IsDestroyed)
        {
            effect.Stop();
        }

        DestroyWithDelay(delay);
    }

    public void DestroyWithDelay(float delay)
    {
        // The latest request replaces the one before: a delay of 5 followed by one of 2 ends 2
        // seconds after the second call.
        CancelDestroy();
        if (delay <= 0)
        {
            FinishDestroy();
        }
        else
        {
            var wait = _spawnInfo.IsUnscaled ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
            _pendingReturn = DelayManager.Instance.StartRoutine(wait, FinishDestroy);
        }
    }

    public void CancelDestroy() => _pendingReturn?.Stop();

    public void FinishDestroy()
    {
        // A returned object may already be playing for another handle, and a second return would
        // take it away from that one.
        if (!_isDestroyed)
        {
            CancelDestroy();
            _isDestroyed = true;
            EffectsManager.Instance.DestroyPermanently(this);
        }
    }
}
