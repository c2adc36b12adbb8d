namespace Quenlar.Engine.Meshes;

/// <summary>The basic solids. Unless said otherwise they are centred on the origin and stand along Y.</summary>
public static class Solids
{
    private const float QuarterTurn = MathF.PI / 2;

    /// <summary>Just enough sides for something this big to look round from the game's camera.</summary>
    public static int SidesFor(float radius) => radius switch
    {
        < 0.08f => 8,
        < 0.25f => 12,
        < 0.8f => 16,
        _ => 24,
    };

    public static Solid Box(Vector3 size, Bevel bevel = default)
    {
        var half = size / 2;
        bevel = bevel.AtMost(MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(bevel.Radius);
        return new Solid([.. bevel.Profile(size.Y).Select(level => Ring(bevel.Radius - level.Inset, level.Y))]);

        Vector3[] Ring(float radius, float y) =>
        [
            .. from corner in Enumerable.Range(0, 4)
               from step in Enumerable.Range(0, bevel.Steps + 1)
               let centre = new Vector3(corner is 0 or 3 ? core.X : -core.X, y, corner < 2 ? core.Z : -core.Z)
               select centre + Around(QuarterTurn * (corner + (float)step / Math.Max(bevel.Steps, 1))) * radius,
        ];
    }

    public static Solid Sphere(float radius, int sides) => Capsule(radius, radius, 0, sides);

    /// <summary>The upper half of a sphere, standing on the origin.</summary>
    public static Solid Dome(float radius, int sides) => Lathe([.. Arc(radius, 0, 0, QuarterTurn, sides)], sides);

    /// <param name="length">The distance between the centres of the two end spheres.</param>
    public static Solid Capsule(float bottomRadius, float topRadius, float length, int sides)
    {
        var slope = length > 0 ? MathF.Asin(Math.Clamp((bottomRadius - topRadius) / length, -0.95f, 0.95f)) : 0;
        var bottom = Arc(bottomRadius, -length / 2, -QuarterTurn, slope, sides);
        return Lathe([.. bottom, .. Arc(topRadius, length / 2, slope, QuarterTurn, sides)], sides);
    }

    public static Solid Cylinder(float bottomRadius, float topRadius, float height, int sides, Bevel bevel = default)
    {
        var profile = bevel.AtMost(MathF.Min(height / 2, MathF.Max(bottomRadius, topRadius))).Profile(height);
        return Lathe([.. profile.Select(p => new Vector2(MathF.Max(RadiusAt(p.Y) - p.Inset, 0), p.Y))], sides);

        float RadiusAt(float y) => float.Lerp(bottomRadius, topRadius, y / height + 0.5f);
    }

    /// <summary>Lies flat. Part of a ring is centred on +Z.</summary>
    public static Solid Torus(float radius, float thickness, int sides, float degrees = 360)
    {
        var isLoop = degrees >= 360;
        var steps = Math.Max(2, (int)MathF.Ceiling(sides * degrees / 360));
        var around = Math.Min(SidesFor(thickness), Math.Max(sides, 4));
        var rings = Enumerable.Range(0, isLoop ? steps : steps + 1)
            .Select(step => Around(QuarterTurn + float.DegreesToRadians(degrees) * ((float)step / steps - 0.5f)))
            .Select(outward => Circle(outward * radius, outward * thickness, Vector3.UnitY * thickness, around));
        return new Solid([.. rings], isLoop);
    }

    /// <summary>Spins (radius, y) points about Y. The ends are capped, unless the profile returns to its first point.</summary>
    public static Solid Lathe(IReadOnlyList<Vector2> profile, int sides)
    {
        var isLoop = profile.Count > 3 && profile[0] == profile[^1];
        var rings = profile.SkipLast(isLoop ? 1 : 0)
            .Select(p => Circle(Vector3.UnitY * p.Y, Vector3.UnitX * p.X, Vector3.UnitZ * p.X, sides));
        return new Solid([.. rings], isLoop);
    }

    /// <summary>Raises an outline of (x, z) points, which may be concave and may run either way round.</summary>
    public static Solid Extrusion(IReadOnlyList<Vector2> outline, float height, Bevel bevel = default)
    {
        var count = outline.Count;
        var winding = Math.Sign(Polygons.Area(outline, [.. Enumerable.Range(0, count)]));
        var mitres = Enumerable.Range(0, count).Select(Mitre).ToArray();
        return new Solid([.. bevel.AtMost(height / 2).Profile(height).Select(level => Ring(level.Inset, level.Y))]);

        Vector3[] Ring(float inset, float y) => [.. outline.Select((p, i) => p + mitres[i] * inset).Select(p => new Vector3(p.X, y, p.Y))];

        Vector2 Mitre(int corner)
        {
            var (before, after) = (Inward((corner + count - 1) % count), Inward(corner));
            return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.1f);
        }

        Vector2 Inward(int edge)
        {
            var along = outline[(edge + 1) % count] - outline[edge];
            return new Vector2(-along.Y, along.X) * winding / MathF.Max(along.Length(), 1e-6f);
        }
    }

    /// <summary>A hose through the points, whose radius passes evenly through the given ones from end to end.</summary>
    public static Solid Tube(IReadOnlyList<Vector3> path, IReadOnlyList<float> radii, int sides)
    {
        var rings = new List<Vector3[]>();
        var across = Polygons.AxesOf((path[1] - path[0]).Normalized()).U;
        for (var i = 0; i < path.Count; i++)
        {
            var before = (path[i] - path[Math.Max(i - 1, 0)]).Normalized();
            var along = (before + (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalized()).Normalized();
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            var place = (radii.Count - 1f) * i / (path.Count - 1);
            var radius = float.Lerp(radii[(int)place], radii[(int)MathF.Ceiling(place)], place % 1);
            rings.Add(Circle(path[i], across * radius, Vector3.Cross(along, across) * radius, sides));
        }

        return new Solid(rings);
    }

    private static Vector3 Around(float angle) => new(MathF.Cos(angle), 0, MathF.Sin(angle));

    /// <summary>Starts half a side from V, so that a flat side faces that way and the two halves mirror each other.</summary>
    private static Vector3[] Circle(Vector3 centre, Vector3 u, Vector3 v, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Around(MathF.Tau * (i + 0.5f) / sides)).Select(p => centre + u * p.Z + v * p.X)];

    private static IEnumerable<Vector2> Arc(float radius, float y, float from, float to, int sides)
    {
        var steps = Math.Max(1, (int)MathF.Round((to - from) / MathF.Tau * sides));
        return Enumerable.Range(0, steps + 1)
            .Select(step => Around(float.Lerp(from, to, (float)step / steps)) * radius)
            .Select(p => new Vector2(p.X, y + p.Z));
    }
}
