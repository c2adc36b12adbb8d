namespace Quenlar.Engine.Meshes.Shapes;

/// <summary>The part of a written shape that says which solid it is and how big.</summary>
internal sealed class SolidRecipe
{
    public static readonly IReadOnlyList<string> Kinds =
        ["box", "sphere", "dome", "capsule", "cylinder", "cone", "torus", "lathe", "extrude", "tube"];

    /// <summary>What the fewest sides are cut down to; written fewer stay as they are.</summary>
    private const int FewestSides = 6;

    /// <summary>The share of its sides that a round solid keeps when it is seen from afar.</summary>
    private const float DistantShare = 0.65f;

    private readonly Lazy<Solid> _solid;
    private readonly Lazy<Solid> _distant;
    private readonly float? _span;
    private readonly int? _sides;
    private readonly Matrix4x4 _axes;

    public SolidRecipe(string kind, ShapeKeys keys)
    {
        _sides = keys.Count("sides", 3, 256);
        Frame = _axes = AxesFor(keys.Axis("axis", kind == "extrude" ? Vector3.UnitZ : Vector3.UnitY));
        if (kind is "box" or "capsule" or "cylinder" or "cone" && keys.Get<Vector3>("to") is { } to)
        {
            var from = keys.Get<Vector3>("from") ?? Vector3.Zero;
            _span = from != to ? Vector3.Distance(from, to) : throw keys.Mistake("'from' and 'to' are the same point");
            Frame = Matrix4x4.CreateFromQuaternion(Rotations.FromTo(Vector3.UnitY, to - from))
                * Matrix4x4.CreateTranslation((from + to) / 2);
        }

        var make = Read(kind, keys);
        var (taper, lean, rough) = (keys.Get<Vector2>("taper"), keys.Get<Vector2>("lean"), keys.Get<float>("rough"));
        _solid = new Lazy<Solid>(() => Roughened(Tapered(make(false), taper, lean), rough));
        _distant = kind is "box" or "extrude" ? _solid : new Lazy<Solid>(() => Roughened(Tapered(make(true), taper, lean), rough));
    }

    public Solid Solid => _solid.Value;

    /// <summary>The solid with fewer sides to it, where it has any, for a mesh too small on screen to show them all.</summary>
    public Solid Distant => _distant.Value;

    /// <summary>Turns the upright solid onto its axis, or lays it between its two points.</summary>
    public Matrix4x4 Frame { get; }

    private Func<bool, Solid> Read(string kind, ShapeKeys keys) => kind switch
    {
        "box" => ReadBox(keys),
        "sphere" => ReadRound(keys.Get<Vector3>(kind)!.Value, Solids.Sphere),
        "dome" => ReadRound(keys.Get<Vector3>(kind)!.Value, Solids.Dome),
        "capsule" => ReadCapsule(keys),
        "cylinder" => ReadCylinder(keys, keys.List<float>(kind, 1, 2)),
        "cone" => ReadCylinder(keys, [keys.Get<float>(kind)!.Value, 0]),
        "torus" => ReadTorus(keys),
        "lathe" => ReadLathe(keys),
        "extrude" => ReadExtrusion(keys),
        _ => ReadTube(keys),
    };

    private Func<bool, Solid> ReadBox(ShapeKeys keys)
    {
        var section = _span is null ? [] : keys.List<float>("box", 1, 2);
        var size = _span is { } length ? new Vector3(section[0], length, section[^1]) : Upright(keys.Get<Vector3>("box")!.Value);
        var bevel = ReadBevel(keys);
        return _ => Solids.Box(size, bevel);
    }

    private Func<bool, Solid> ReadRound(Vector3 written, Func<float, int, Solid> make)
    {
        var radii = Upright(written);
        return distant => make(1, Sides(distant, radii.X, radii.Y, radii.Z)).Deformed(point => point * radii);
    }

    private Func<bool, Solid> ReadCapsule(ShapeKeys keys)
    {
        var radii = keys.List<float>("capsule", 1, 2);
        var length = _span ?? MathF.Max(Length(keys, "height") - radii[0] - radii[^1], 0);
        return distant => Solids.Capsule(radii[0], radii[^1], length, Sides(distant, radii));
    }

    private Func<bool, Solid> ReadCylinder(ShapeKeys keys, float[] radii)
    {
        var (height, bevel) = (_span ?? Length(keys, "height"), ReadBevel(keys));
        return distant => Solids.Cylinder(radii[0], radii[^1], height, Sides(distant, radii), bevel);
    }

    private Func<bool, Solid> ReadTorus(ShapeKeys keys)
    {
        var (radii, arc) = (keys.List<float>("torus", 2, 2), keys.Get<float>("arc") ?? 360);
        return distant => Solids.Torus(radii[0], radii[1], Sides(distant, radii[0] + radii[1]), arc);
    }

    private Func<bool, Solid> ReadLathe(ShapeKeys keys)
    {
        var profile = ReadOutline(keys, "lathe", 2, isLoop: false);
        return distant => Solids.Lathe(profile, Sides(distant, profile.Max(point => point.X)));
    }

    private Func<bool, Solid> ReadExtrusion(ShapeKeys keys)
    {
        var (outline, depth, bevel) = (ReadOutline(keys, "extrude", 3, isLoop: true), Length(keys, "depth"), ReadBevel(keys));
        return _ => Solids.Extrusion(outline, depth, bevel);
    }

    private Func<bool, Solid> ReadTube(ShapeKeys keys)
    {
        var (path, radii) = (Smoothed(keys, keys.List<Vector3>("tube", 2), isLoop: false), keys.List<float>("radius", 1));
        return distant => Solids.Tube(path, radii, Sides(distant, radii));
    }

    private static Vector2[] ReadOutline(ShapeKeys keys, string key, int least, bool isLoop)
    {
        var points = Array.ConvertAll(keys.List<Vector2>(key, least), point => new Vector3(point, 0));
        return Array.ConvertAll(Smoothed(keys, points, isLoop), point => new Vector2(point.X, point.Y));
    }

    /// <summary>Each round of smoothing cuts every corner off a quarter of the way along its two edges. Loose ends stay put.</summary>
    private static Vector3[] Smoothed(ShapeKeys keys, Vector3[] points, bool isLoop)
    {
        for (var round = keys.Count("smooth", 0, 4) ?? 0; round > 0; round--)
        {
            var corners = points;
            points = [.. corners.SelectMany((corner, i) => !isLoop && (i == 0 || i == corners.Length - 1)
                ? [corner]
                : new[] { i + corners.Length - 1, i + 1 }.Select(next => Vector3.Lerp(corner, corners[next % corners.Length], 0.25f)))];
        }

        return points;
    }

    private Bevel Rounding(float radius) => new(radius, _sides is { } sides ? Math.Max(sides / 4, 2) : radius < 0.1f ? 2 : 3);

    private Bevel ReadBevel(ShapeKeys keys) =>
        keys.Get<float>("round") is { } radius ? Rounding(radius) : new(keys.Get<float>("bevel") ?? 0);

    private static float Length(ShapeKeys keys, string key) =>
        keys.Get<float>(key) is { } length and > 0 ? length : throw keys.Mistake($"this shape needs a '{key}' above 0");

    private int Sides(bool distant, params float[] radii)
    {
        var sides = _sides ?? Solids.SidesFor(radii.Max());
        return distant ? Math.Min(sides, Math.Max(FewestSides, (int)MathF.Round(sides * DistantShare))) : sides;
    }

    /// <summary>Sizes are written along the final axes, but solids are made upright.</summary>
    private Vector3 Upright(Vector3 size) => Vector3.Abs(Vector3.TransformNormal(size, Matrix4x4.Transpose(_axes)));

    /// <summary>A solid's cross-section (x, z) becomes (x, y) when it lies along Z, and (z, y) when it lies along X.</summary>
    private static Matrix4x4 AxesFor(Vector3 axis)
    {
        var (x, z) = (axis.X != 0 ? Vector3.UnitZ : Vector3.UnitX, axis.Y != 0 ? Vector3.UnitZ : Vector3.UnitY);
        return new Matrix4x4(x.X, x.Y, x.Z, 0, axis.X, axis.Y, axis.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
    }

    private static Solid Tapered(Solid solid, Vector2? taper, Vector2? lean)
    {
        var (bottom, top) = (solid.Points.Min(point => point.Y), solid.Points.Max(point => point.Y));

        // Corners are never drawn quite together, which would leave faces with no area and so no direction.
        var topScale = Vector2.Max(taper ?? Vector2.One, new Vector2(0.002f));
        return solid.Deformed(point =>
        {
            var height = Maths.InverseLerp(bottom, top, point.Y);
            var moved = new Vector2(point.X, point.Z) * Vector2.Lerp(Vector2.One, topScale, height) + (lean ?? Vector2.Zero) * height;
            return new Vector3(moved.X, point.Y, moved.Y);
        });
    }

    private static Solid Roughened(Solid solid, float? amount)
    {
        var random = new Random(solid.Points.Count);
        return amount is { } reach ? solid.Deformed(point => point + new Vector3(Next(), Next(), Next()) * reach) : solid;

        float Next() => random.NextSingle() * 2 - 1;
    }
}
