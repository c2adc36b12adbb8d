using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Bodies;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Weapons;

/// <summary>Look-ups that all weapons share.</summary>
public static class WeaponUtils
{
    /// <summary>The parent of whatever is fired, thrown or dropped, so that it goes with the level.</summary>
    public static Transform? SpawnRoot => LevelBase.Current?.IngameSpawnObjectsRoot;

    /// <returns>The character of which the object is a part, provided that it lies on that layer.</returns>
    public static Character? CharacterOn(SceneObject touched, string layerName) =>
        touched.Layer == LayerUtills.GetLayer(layerName) ? touched.Get<CollisionEntity>()?.CharacterCollision?.Character : null;

    /// <returns>Null, and no warning, if the spawner is not set.</returns>
    public static SpawnedEffect? TrySpawn(this EffectSpawner? spawner) => spawner is null ? null : EffectsUtils.Spawn(spawner);

    /// <summary>Spawns the effect, if there is one, away from its spawner.</summary>
    public static SpawnedEffect? TrySpawn(this EffectSpawner? spawner, Vector3 position, Vector3? forward = null)
    {
        var spawned = spawner.TrySpawn();
        if (spawned?.Effect.Transform is { } place)
        {
            place.Position = position;
            if (forward is { } direction)
            {
                place.Forward = direction;
            }
        }

        return spawned;
    }
}
