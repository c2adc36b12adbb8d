using Jitter2.Dynamics.Constraints;
using Quenlar.Engine.Physics.Solving;

namespace Quenlar.Engine.Physics;

/// <summary>Holds a body rigidly in place until the joint is destroyed.</summary>
public sealed class FixedJoint : Joint
{
    internal override void Limit(JointLink link, Quaternion rotation) => link.Add<FixedAngle>().Initialize();
}
