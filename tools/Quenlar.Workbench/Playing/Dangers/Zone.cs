using Quenlar.Engine.Physics;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Dangers;

/// <summary>A rectangle with rounded corners on the map, which is better kept out of.</summary>
/// <param name="Half">Half its size: Y along the axis, X across.</param>
/// <param name="Rate">What a second inside costs, in seconds of detour.</param>
internal readonly record struct Zone(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius, float Rate)
{
    /// <summary>The width of the rim in which the cost fades, which makes the bot leave itself some room.</summary>
    private const float Rim = 0.3f;
    private const float RimShare = 0.12f;

    public float Size => Half.Length() + Radius + Rim;

    public static Zone Disc(Vector2 center, float radius, float rate) => new(center, Vector2.UnitY, Vector2.Zero, radius, rate);

    public static Zone Line(Vector2 from, Vector2 to, float radius, float rate) => from == to
        ? Disc(from, radius, rate)
        : new((from + to) / 2, Vector2.Normalize(to - from), new Vector2(0, Vector2.Distance(from, to) / 2), radius, rate);

    /// <summary>Where the hero would touch the volume.</summary>
    public static Zone Touching(Collider volume, float rate)
    {
        const float Far = 1000;
        var bounds = volume.Bounds;
        if (volume is SphereCollider || (volume is CapsuleCollider && bounds.Size.Y > bounds.Size.X))
        {
            return Disc(bounds.Center.OnMap(), bounds.Extents.X + Terrain.HeroRadius, rate);
        }

        var axis = volume.MapFacing() == Vector2.Zero ? Vector2.UnitY : volume.MapFacing();
        return new Zone(bounds.Center.OnMap(), axis, new Vector2(Extent(new(axis.Y, -axis.X)), Extent(axis)), Terrain.HeroRadius, rate);

        float Extent(Vector2 way) =>
            Vector2.Dot((volume.ClosestPoint(bounds.Center + (way.AtHeight(0) * Far)) - bounds.Center).OnMap(), way);
    }

    public Zone Grown(float margin) => this with { Radius = Radius + margin };

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Center;
        var beyond = Vector2.Abs(new Vector2((offset.X * Axis.Y) - (offset.Y * Axis.X), Vector2.Dot(offset, Axis))) - Half;
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(0, Math.Max(beyond.X, beyond.Y)) - Radius;
    }

    public float RateAt(Vector2 point) => DistanceTo(point) switch
    {
        <= 0.05f => Rate,
        < Rim and var distance => Rate * RimShare * (1 - (distance / Rim)),
        _ => 0,
    };
}
