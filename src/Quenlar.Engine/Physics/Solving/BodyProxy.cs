using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics.Solving;

/// <summary>What the physics keeps for a body. One that is neither dynamic nor told to move costs nothing in a step.</summary>
internal sealed class BodyProxy(Rigidbody owner, Solver solver)
{
    public Rigidbody Owner { get; } = owner;

    public Transform Transform { get; } = owner.Transform;

    public PoseTrack Track { get; } = new(owner.Transform);

    public List<ColliderProxy> Colliders { get; } = [];

    /// <summary>Present while the solver moves the body.</summary>
    public SimulatedBody? Simulated { get; set; }

    /// <summary>Where the body has been told to be after the next step.</summary>
    public Vector3? Target { get; set; }

    /// <summary>Leads, body by body, to the one that stands for the whole jointed assembly.</summary>
    public BodyProxy? JoinedTo { get; set; }

    public BodyProxy Assembly => JoinedTo?.Assembly ?? this;

    public bool IsInvalid { get; set; }

    /// <summary>True while the physics writes the transform.</summary>
    public bool IsTracked { get; set; }

    /// <summary>How many ancestors the object has: parents are posed before their children.</summary>
    public int Depth { get; set; }

    public bool IsAsleep => !IsInvalid && Simulated is { IsAsleep: true };

    public void Invalidate() => solver.Invalidate(this);

    public void NoteNewParent()
    {
        if (IsTracked)
        {
            solver.Tracked.NoteNewOrder();
        }
    }

    public void MoveTo(Vector3 position)
    {
        Target = position;
        solver.Tracked.Add(this);
    }

    public void Attach(ColliderProxy collider)
    {
        Colliders.Add(collider);
        NoteNewShape(collider);
    }

    public void Detach(ColliderProxy collider)
    {
        Colliders.Remove(collider);
        NoteNewShape(collider);
    }

    private void NoteNewShape(ColliderProxy collider)
    {
        if (collider.IsSimulated)
        {
            Invalidate();
        }
    }
}
