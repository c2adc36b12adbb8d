using Jitter2.Dynamics.Constraints;
using Quenlar.Engine.Physics.Solving;

namespace Quenlar.Engine.Physics;

/// <summary>A shoulder or hip: the limb swings within a cone and twists a little about its own length.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Along the limb, in the object's own space.</summary>
    [Data] public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from the rest pose.</summary>
    [Data] public float Swing { get; init; } = 45;

    /// <summary>Degrees to either side.</summary>
    [Data] public float Twist { get; init; } = 20;

    internal override void Limit(JointLink link, Quaternion rotation)
    {
        var axis = Vector3.Transform(Axis, rotation);
        link.Add<ConeLimit>().Initialize(axis, Degrees(new Vector2(0, Math.Clamp(Swing, 1, 179))));
        link.Add<TwistAngle>().Initialize(axis, axis, Degrees(new Vector2(-Twist, Twist)));
    }
}
