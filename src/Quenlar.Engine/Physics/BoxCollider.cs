/*
 * Supplies positive half extents and a zero radius, even under mirrored scale: size 2 at scale -3
 * gives 3.
 */
using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics;

/// <summary>A box along the object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    [Data(Main = true)] private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    private protected override ConvexShape ShapeAt(Vector3 scale) => new(Vector3.Abs(_size * scale) / 2, 0);
}
