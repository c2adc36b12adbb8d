/*
 * Presents a collider's convex shape to the solver, which queries it through the three overrides.
 * Attach links collider and shape in both directions, and Withdraw undoes that. A shape on a
 * dynamic body shares it with the body's other shapes, whereas an obstacle's body exists for it
 * alone.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics.Solving;

/// <summary>A collider as the solver sees it: a part of a simulated body, or an obstacle with a body of its own.</summary>
internal sealed class SolverShape : RigidBodyShape
{
    private SolverShape(ColliderProxy collider, in PlacedShape local)
    {
        Collider = collider;
        Local = local;
    }

    public ColliderProxy Collider { get; }

    /// <summary>Seen from the body's centre of mass.</summary>
    public PlacedShape Local { get; }

    public bool IsObstacle => RigidBody.MotionType != MotionType.Dynamic;

    /// <summary>
    /// The collider's former shape must have been withdrawn, or it would stay in the solver with
    /// nothing pointing to it. Mass is left for the caller to set.
    /// </summary>
    public static void Attach(ColliderProxy collider, RigidBody body, in PlacedShape local)
    {
        collider.Solid = new SolverShape(collider, local);
        body.AddShape(collider.Solid, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Leaves the solver, waking whatever rested on it.</summary>
    public void Withdraw()
    {
        var body = RigidBody;
        Solver.WakeNeighbours(body);
        // An obstacle's body has no further use and goes too; a simulated body stays for its other
        // shapes.
        if (IsObstacle)
        {
            body.World.Remove(body);
        }
        else
        {
            body.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        }

        Collider.Solid = null;
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // The direction is turned into the shape's frame and the answer back. For a shape turned
        // 90 degrees about Z, +X is asked as -Y, and a support of (0, -2, 0) returns as (2, 0, 0).
        var local = Local;
        result = local.Position + (local.Rotation.IsIdentity
            ? local.Shape.Support(direction)
            : Vector3.Transform(local.Shape.Support(Vector3.Transform(direction, Quaternion.Conjugate(local.Rotation))), local.Rotation));
    }

    public override void GetCenter(out JVector point) => point = Local.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        // The shape's own rotation applies first, then the body's.
        var world = Local.Shape.BoxAt((Vector3)position + Vector3.Transform(Local.Position, rotation), rotation * Local.Rotation);
        box = new JBoundingBox(world.Min, world.Max);
    }
}
