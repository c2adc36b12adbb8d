/*
 * Plays effects on pooled copies. PlayEffect takes a copy, starts it and wraps it in a
 * SpawnedEffect, which keeps the time of its return; when that time comes, the handle's
 * FinishDestroy calls DestroyPermanently here, and the copy goes back to its pool.
 */
using Quenlar.Game.Framework.Pools;
using Quenlar.Game.Framework.Settings;

namespace Quenlar.Game.Levels.Effects;

/// <summary>Takes effects from their pools, plays them and gives them back.</summary>
public sealed class EffectsManager : SingletonComponent<EffectsManager>
{
    /// <summary>The parent of effects that are set free.</summary>
    public Transform DefaultTransform => GameContainer.Instance.DefaultSpawnObjectsRoot ?? Transform;

    public SpawnedEffect? PlayEffect(EffectSpawnInfo info, Transform spawnTransform)
    {
        if (info.SourceEffect is not { } source)
        {
            Log.Warning("Can't find effect", spawnTransform.Object);
            return null;
        }

        // A source with a parent lends the copy its own position, rotation and parent; one without
        // a parent appears at spawnTransform and under it.
        var (place, parent) = source.Transform.Parent is { } holder ? (source.Transform, holder) : (spawnTransform, spawnTransform);
        var taken = PoolManager.Instance.GetFromPool(source.Object, place.Position, place.Rotation, parent);
        var spawned = new SpawnedEffect(taken.Get<ParticleSystem>()!, info);
        taken.SetActive(true);
        spawned.Effect.Play();
        if (!info.UseSourceTransform)
        {
            spawned.SaveEffect(source);
        }

        if (info.ShouldAutoDestroy)
        {
            // The copy plays on until LifeTime has passed; at zero or less it goes back before
            // this method returns.
            spawned.DestroyEffect(shouldStopEffect: false);
        }

        return spawned;
    }

    public void DestroyEffect(SpawnedEffect effect) => effect.FinishDestroy();

    public void DestroyPermanently(SpawnedEffect effect) => effect.Effect.Object.ReturnToPool();
}
