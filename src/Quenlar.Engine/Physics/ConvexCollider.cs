using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics;

/// <summary>The convex hull of some points. Any cloud will do, a flat one too.</summary>
public sealed class ConvexCollider : Collider
{
    private const int MaxPoints = 48;

    // A thin skin gives flat clouds a volume.
    private const float Skin = 0.005f;

    [Data(Main = true)] private Vector3[] _points = [];

    private Vector3[]? _hullSource;
    private Vector3[] _hull = [];
    private Vector3 _middle;

    /// <summary>In the object's own space.</summary>
    public IReadOnlyList<Vector3> Points => _points;

    private protected override Vector3 Middle
    {
        get
        {
            RefreshHull();
            return _middle;
        }
    }

    /// <summary>Of a large cloud, such as a mesh's vertices, only the outermost points are kept.</summary>
    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        _points = points.Length > MaxPoints ? Outermost(points) : points.ToArray();
        Invalidate();
    }

    private protected override ConvexShape ShapeAt(Vector3 scale)
    {
        RefreshHull();
        return new ConvexShape(scale, Skin, _hull);
    }

    private static Vector3[] Outermost(ReadOnlySpan<Vector3> points)
    {
        const float GoldenAngle = 2.3999632f;
        var kept = new Vector3[MaxPoints];
        for (var i = 0; i < MaxPoints; i++)
        {
            var y = 1 - (2f * i / (MaxPoints - 1));
            var ring = MathF.Sqrt(MathF.Max(0, 1 - (y * y)));
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            kept[i] = ConvexShape.Furthest(points, new Vector3(ring * cos, y, ring * sin));
        }

        return [.. kept.Distinct()];
    }

    private void RefreshHull()
    {
        if (_hullSource != _points)
        {
            Centre();
        }
    }

    private void Centre()
    {
        _hullSource = _points;
        _middle = _points.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(1, _points.Length);
        _hull = _points.Length == 0 ? [Vector3.Zero] : [.. _points.Select(point => point - _middle)];
    }
}
