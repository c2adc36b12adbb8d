using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics;

/// <summary>A ball. It stays round under an uneven scale, and takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    [Data(Main = true)] private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => Change(ref _radius, value);
    }

    private protected override ConvexShape ShapeAt(Vector3 scale) => new(Vector3.Zero, Vector3.Abs(scale * _radius).Largest());
}
