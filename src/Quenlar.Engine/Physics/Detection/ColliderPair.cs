/*
 * Orders two colliders by serial and packs both serials into one key, so either order gives the
 * same pair and switching a collider off makes it stale.
 */
namespace Quenlar.Engine.Physics.Detection;

/// <summary>Two colliders, for as long as both stay switched on.</summary>
internal readonly record struct ColliderPair(ColliderProxy First, ColliderProxy Second, long Key)
{
    public bool IsLive => KeyOf(First, Second) == Key;

    public static ColliderPair Of(ColliderProxy a, ColliderProxy b) =>
        a.Serial < b.Serial ? new ColliderPair(a, b, KeyOf(a, b)) : new ColliderPair(b, a, KeyOf(b, a));

    private static long KeyOf(ColliderProxy first, ColliderProxy second) => ((long)first.Serial << 32) | (uint)second.Serial;
}
