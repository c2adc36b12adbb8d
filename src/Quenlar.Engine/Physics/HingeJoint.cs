using Jitter2.Dynamics.Constraints;
using Quenlar.Engine.Physics.Solving;

namespace Quenlar.Engine.Physics;

/// <summary>A knee, an elbow or a hanging sign: turns about one axis.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the object's own space.</summary>
    [Data] public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>The least and the greatest angle from the rest pose, in degrees, counted as Euler angles are.</summary>
    [Data] public Vector2 Limits { get; init; } = new(-180, 180);

    internal override void Limit(JointLink link, Quaternion rotation) =>
        link.Add<HingeAngle>().Initialize(Vector3.Transform(Axis, rotation), Degrees(Limits));
}
