namespace Quenlar.Game.Levels.Effects;

/// <summary>The way to play an effect.</summary>
public static class EffectsUtils
{
    public static SpawnedEffect? Spawn(this EffectSpawner spawner) => Spawn(spawner.Info, spawner.Transform);

    /// <returns>Null if no effect is set.</returns>
    public static SpawnedEffect? Spawn(this EffectSpawnInfo info, Transform spawnTransform) =>
        EffectsManager.Instance.PlayEffect(info, spawnTransform);
}
