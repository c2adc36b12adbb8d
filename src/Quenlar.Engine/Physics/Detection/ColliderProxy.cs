using Quenlar.Engine.Physics.Solving;

namespace Quenlar.Engine.Physics.Detection;

/// <summary>What the physics last saw of a collider.</summary>
internal sealed class ColliderProxy(Collider collider, ColliderSet set)
{
    public PlacedShape Placed;
    public WorldBox Box;

    public Collider Collider { get; } = collider;

    public Transform Transform { get; } = collider.Transform;

    /// <summary>New each time the collider is switched on, and 0 while it is off: a pooled bullet starts with no past.</summary>
    public int Serial { get; set; }

    public int Slot { get; set; }

    public long SeenVersion { get; set; }

    public int LayerBit { get; set; }

    public int MetLayers { get; set; }

    public bool IsTrigger { get; set; }

    public BodyProxy? Body { get; set; }

    /// <summary>Its part in the solver, while it has one.</summary>
    public SolverShape? Solid { get; set; }

    public bool IsSimulated => !IsTrigger && Body is { Simulated: not null };

    public bool IsInvalid { get; set; }

    /// <summary>Since triggers were last looked for.</summary>
    public bool HasChanged { get; set; }

    /// <summary>Where it stood when triggers were last looked for.</summary>
    public Vector3? SweepStart { get; set; }

    public ColliderGrid.Filing? Filing { get; set; }

    public long LastSearch { get; set; }

    public void Invalidate() => set.Invalidate(this);

    public bool Meets(ColliderProxy other) =>
        (MetLayers & other.LayerBit) != 0 && (Body == null || Body != other.Body) && !Collider.Ignores(other.Collider);
}
