using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics;

/// <summary>The local axis along which a capsule lies.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends. Its height includes the ends.</summary>
public sealed class CapsuleCollider : Collider
{
    [Data] private float _radius = 0.5f;
    [Data] private float _height = 2;
    [Data] private CapsuleAxis _axis = CapsuleAxis.Y;

    public float Radius
    {
        get => _radius;
        set => Change(ref _radius, value);
    }

    public float Height
    {
        get => _height;
        set => Change(ref _height, value);
    }

    public CapsuleAxis Axis
    {
        get => _axis;
        set => Change(ref _axis, value);
    }

    /// <summary>The axis as a unit vector in the object's own space.</summary>
    public Vector3 Direction => _axis switch
    {
        CapsuleAxis.X => Vector3.UnitX,
        CapsuleAxis.Y => Vector3.UnitY,
        _ => Vector3.UnitZ,
    };

    private protected override ConvexShape ShapeAt(Vector3 scale)
    {
        var along = Vector3.Abs(scale) * Direction;
        var radius = MathF.Abs(_radius) * (Vector3.Abs(scale) - along).Largest();
        return new ConvexShape(Direction * MathF.Max(0, (_height * along.Largest() / 2) - radius), radius);
    }
}
