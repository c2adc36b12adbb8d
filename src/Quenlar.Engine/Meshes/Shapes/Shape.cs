/*
 * Reads a tree of shapes from a mesh file and later pours it into a MeshBuilder. Read makes a node
 * from a map or a list; a node holds a solid, members or an included mesh, along with its pose,
 * copies and paint. AddTo then walks the tree once per copy, handing placement, surface, mirroring
 * and depth down through a ShapeContext. Nodes do not change after reading, so one tree can be
 * added many times.
 */
namespace Quenlar.Engine.Meshes.Shapes;

/// <summary>One entry of a mesh file: a solid, a group or another mesh, with its place, paint and repeats.</summary>
[Immutable]
internal sealed class Shape : IContentValue<Shape>
{
    private const int DeepestNesting = 32;

    /// <summary>Far more than any model of ours; groups and includes multiply their shapes' copies, which could otherwise fill the memory.</summary>
    private const int MostVertices = 200_000;

    private readonly SolidRecipe? _recipe;
    private readonly string? _location;
    private readonly Shape[] _members = [];
    private readonly Mesh? _included;
    private readonly string? _includedAt;
    private readonly Matrix4x4 _pose = Matrix4x4.Identity;
    private readonly bool _standsOnPoint;
    /// <summary>
    /// One copy in place by default, so a plain list of shapes passes its members through once.
    /// </summary>
    private readonly List<ShapeCopy> _copies = [new(Matrix4x4.Identity)];
    private readonly Color[] _colors = [];
    private readonly string[] _bones = [];
    /// <summary>
    /// Null in this and the settings below means that the surrounding group decides.
    /// </summary>
    private readonly Color? _fade;
    private readonly float? _glow;
    private readonly float? _tint;
    private readonly bool? _flat;

    private Shape(Shape[] members) => _members = members;

    private Shape(ShapeKeys keys)
    {
        _location = keys.Location;
        // The first kind found wins. A second kind, or a group beside it, is never asked for, so
        // RefuseTheRest reports it.
        if (SolidRecipe.Kinds.FirstOrDefault(kind => keys[kind] is not null) is { } kind)
        {
            _recipe = new SolidRecipe(kind, keys);
            // Asked for solids only, so 'on' is refused for groups and includes, and 'at' is
            // refused beside 'on'.
            _standsOnPoint = keys["on"] is not null;
        }
        else if (keys["include"] is { } include)
        {
            _included = include.As<Mesh>();
            _includedAt = include.Location;
        }
        else
        {
            var group = keys["group"]
                ?? throw keys.Mistake($"a shape needs one of: {string.Join(", ", SolidRecipe.Kinds)}, group, include");
            _members = [Read(group)];
        }

        // Scales first, then turns, then moves, so the written position is neither scaled nor
        // turned.
        _pose = Matrix4x4.CreateScale(keys.Get<Vector3>("scale") ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(ReadAngles(keys["rotation"])))
            * Matrix4x4.CreateTranslation(keys.Get<Vector3>(_standsOnPoint ? "on" : "at") ?? Vector3.Zero);
        _copies = ShapeCopy.ReadAll(keys);
        _colors = keys.Get<Color>("color") is { } color ? [color] : keys.List<Color>("colors");
        _bones = keys.List<string>("bone", 0, 2);
        _fade = keys.Get<Color>("fade");
        _glow = keys.Get<float>("glow");
        _tint = keys.Get<float>("tint");
        _flat = keys.Get<bool>("flat");
        // Must stay last, because any key not asked for by now is reported as a mistake.
        keys.RefuseTheRest();
    }

    public static Shape Read(ContentValue value) =>
        value.IsList ? new Shape([.. value.Items.Select(Read)])
        : value.IsMap ? new Shape(new ShapeKeys(value))
        : throw value.Mistake("expected a shape, such as { box: 1 }, or a list of shapes");

    public void AddTo(MeshBuilder builder, ShapeContext outer)
    {
        // Only includes can lead back to themselves, so only they are checked, though groups and
        // lists add to the depth as well.
        if (_includedAt is not null && outer.Depth > DeepestNesting)
        {
            throw new ContentException(_includedAt, "the mesh includes itself");
        }

        var pose = _standsOnPoint ? Standing(_recipe!) : _pose;
        foreach (var copy in _copies)
        {
            // Copies are applied after the shape's own pose, so rows and rings follow the group's
            // axes, not the shape's rotation.
            var placement = pose * copy.Placement * outer.Placement;
            var surface = Paint(outer.Surface, copy.Number);
            // Exclusive or lets a mirror inside a mirror cancel out, restoring the original side.
            var context = new ShapeContext(placement, surface, outer.SwapsSides ^ copy.SwapsSides, outer.Depth + 1, outer.IsDistant);
            if (_recipe is not null)
            {
                builder.Add(outer.IsDistant ? _recipe.Distant : _recipe.Solid, _recipe.Frame * placement, context.SidedSurface);
                // Checked after each solid, so nested copies are stopped soon after the limit
                // instead of being built in full.
                if (builder.VertexCount > MostVertices)
                {
                    throw new ContentException(_location!, $"the mesh grows past {MostVertices:N0} corners here, far more than any model needs");
                }
            }

            _included?.Shapes?.AddTo(builder, context);
            foreach (var member in _members)
            {
                member.AddTo(builder, context);
            }
        }
    }

    /// <summary>
    /// A single number turns about Y: 90 is read as (0, 90, 0).
    /// </summary>
    private static Vector3 ReadAngles(ContentValue? rotation) =>
        rotation is null ? Vector3.Zero : rotation.IsScalar ? Vector3.UnitY * rotation.As<float>() : rotation.As<Vector3>();

    private Matrix4x4 Standing(SolidRecipe recipe)
    {
        var placement = recipe.Frame * _pose;
        // Measured on the full solid even for distant meshes, so both stand equally high. With the
        // point at height 2 and the lowest corner at 1.5, the shape rises by 0.5.
        var lowest = recipe.Solid.Points.Min(point => Vector3.Transform(point, placement).Y);
        return _pose * Matrix4x4.CreateTranslation(0, _pose.Translation.Y - lowest, 0);
    }

    /// <summary>
    /// Colours repeat in turn: with three, copy 4 takes the second. A shape with its own colours
    /// drops the inherited fade unless it writes one. A single bone serves both ends.
    /// </summary>
    private Surface Paint(Surface outer, int copy) => new(_colors.Length > 0 ? _colors[copy % _colors.Length] : outer.Color)
    {
        Fade = _fade ?? (_colors.Length > 0 ? null : outer.Fade),
        Glow = _glow ?? outer.Glow,
        Tint = _tint ?? outer.Tint,
        Flat = _flat ?? outer.Flat,
        Bone = _bones.Length > 0 ? _bones[0] : outer.Bone,
        EndBone = _bones.Length > 0 ? _bones[^1] : outer.EndBone,
    };
}
