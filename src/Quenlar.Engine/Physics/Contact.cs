namespace Quenlar.Engine.Physics;

/// <summary>A touch of two solid colliders as it began, seen from one of them.</summary>
/// <param name="Normal">Points from the other collider toward one's own.</param>
/// <param name="RelativeVelocity">Of the other collider against one's own, just before the impact.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public float RelativeSpeed => RelativeVelocity.Length();

    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
