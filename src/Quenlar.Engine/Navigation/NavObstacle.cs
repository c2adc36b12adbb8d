using Quenlar.Engine.Physics;

namespace Quenlar.Engine.Navigation;

/// <summary>A box that agents walk around while it is enabled. It switches for free, but does not follow its object about.</summary>
public sealed class NavObstacle : Component
{
    private NavMesh? _mesh;
    private int[] _triangles = [];
    private bool _isBlocking;

    /// <summary>Left at zero, the box is the object's box collider, or else a metre cube standing on the object.</summary>
    [Data(Main = true)] public Vector3 Size { get; set; }

    /// <summary>The middle of the box's underside.</summary>
    [Data] public Vector3 Offset { get; set; }

    /// <summary>The mesh whose triangles it covers, once one has been baked with it.</summary>
    internal NavMesh? Mesh => _mesh;

    internal int[] Triangles => _triangles;

    internal bool IsBlocking => _isBlocking;

    internal Vector3[] Corners()
    {
        if (Size == Vector3.Zero && Get<BoxCollider>() is { } box)
        {
            return NavLayout.CornersOf(Transform, box.Center, box.Size);
        }

        var size = Size == Vector3.Zero ? Vector3.One : Size;
        return NavLayout.CornersOf(Transform, Offset + Vectors.Up * (size.Y / 2), size);
    }

    internal void Cover(NavMesh mesh, int[] triangles)
    {
        (_mesh, _triangles, _isBlocking) = (mesh, triangles, false);
        SetBlocking(IsActiveAndEnabled);
    }

    protected override void OnEnable()
    {
        if (_mesh is null)
        {
            GetInParents<NavSurface>()?.Invalidate();
        }

        SetBlocking(true);
    }

    protected override void OnDisable() => SetBlocking(false);

    private void SetBlocking(bool isBlocking)
    {
        if (isBlocking != _isBlocking)
        {
            _isBlocking = isBlocking;
            _mesh?.ChangeBlockers(_triangles, isBlocking ? 1 : -1);
        }
    }
}
