using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Bodies;

namespace Quenlar.Game.Levels.Traps;

/// <summary>Tells what a collider is part of.</summary>
public static class ColliderUtils
{
    public static bool IsOn(this Collider collider, string layerName) => collider.Object.Layer == LayerUtills.GetLayer(layerName);

    public static Character? OwningCharacter(this Collider collider) => collider.Get<CollisionEntity>()?.CharacterCollision.Character;

    /// <summary>Null for a collider on any other layer.</summary>
    public static Character? CharacterOn(this Collider collider, string layerName) => collider.IsOn(layerName) ? collider.OwningCharacter() : null;
}
