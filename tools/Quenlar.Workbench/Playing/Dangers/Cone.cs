using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Dangers;

/// <summary>What someone sees, or could set alight.</summary>
/// <param name="HalfAngle">In degrees.</param>
/// <param name="Rate">What a second inside costs, in seconds of detour.</param>
internal readonly record struct Cone(Vector2 Eye, float Height, Vector2 Facing, float HalfAngle, float Range, float Rate)
{
    /// <summary>The hero is seen as soon as a ray grazes the body.</summary>
    private const float BodyRadius = 0.55f;

    private readonly (float Sin, float Cos) _edge = MathF.SinCos(Math.Min(HalfAngle, 179) * Maths.DegToRad);

    public float Size => Range + BodyRadius;

    public bool Covers(Vector2 point, Terrain terrain)
    {
        var offset = point - Eye;
        if (offset.LengthSquared() > Size * Size)
        {
            return false;
        }

        var along = Vector2.Dot(offset, Facing);
        var across = MathF.Abs((offset.X * Facing.Y) - (offset.Y * Facing.X));
        var pastEdge = (across * _edge.Cos) - (along * _edge.Sin);
        var isBesideEdge = (along * _edge.Cos) + (across * _edge.Sin) > 0;
        if (pastEdge >= (isBesideEdge ? BodyRadius : 0))
        {
            return false;
        }

        // A shoulder that shows round a corner is enough.
        var shoulder = new Vector2(offset.Y, -offset.X).Normalized() * Terrain.HeroRadius;
        return terrain.IsInSight(Eye, point + shoulder, Height) || terrain.IsInSight(Eye, point - shoulder, Height);
    }
}
