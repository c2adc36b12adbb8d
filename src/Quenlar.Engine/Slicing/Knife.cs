using Quenlar.Engine.Physics;

namespace Quenlar.Engine.Slicing;

/// <summary>Cuts what its collider touches, at right angles to its up. Being enabled is one stroke, which cuts each thing once.</summary>
public sealed class Knife : Component, ITriggerEnterHandler, ITriggerStayHandler, IContactEnterHandler
{
    /// <summary>The plane is moved to pass at least this near the middle of what was touched, as a share of its half-size.</summary>
    private const float Bite = 0.5f;

    /// <summary>If false the knife cuts any sliceable thing, and not only through an enabled <see cref="KnifeTarget"/>.</summary>
    [Data] private bool _needsTarget = true;

    private readonly HashSet<Sliceable> _struck = [];
    private int _strokeId;

    public Plane Plane => new(Transform.Up, -Vector3.Dot(Transform.Up, Transform.Position));

    public void OnTriggerEnter(Collider other) => Touch(other);

    public void OnTriggerStay(Collider other) => Touch(other);

    public void OnContactEnter(Contact contact) => Touch(contact.Other);

    internal int NewStrokeId() => (int)Object.Runtime.Graph.NextId();

    protected override void OnEnable() => _strokeId = NewStrokeId();

    protected override void OnDisable() => _struck.Clear();

    private void Touch(Collider other)
    {
        if (IsActiveAndEnabled && !other.IsTrigger && SliceableOf(other) is { IsBeingCut: false } victim
            && !Transform.IsChildOf(victim.Transform) && _struck.Add(victim))
        {
            victim.Slice(PlaneThrough(other.Bounds), _strokeId, SpareHalves);
        }
    }

    private Sliceable? SliceableOf(Collider other) => !_needsTarget ? other.GetInParents<Sliceable>()
        : other.Get<KnifeTarget>() is { Enabled: true } target ? target.Sliceable
        : null;

    /// <summary>A first touch only grazes, and a cut exactly there would shave off nothing.</summary>
    private Plane PlaneThrough(Bounds touched)
    {
        var normal = Transform.Up;
        var reach = Bite * (touched.Extents * normal).Length();
        var offset = Math.Clamp(Vector3.Dot(normal, Transform.Position - touched.Center), -reach, reach);
        return new Plane(normal, -Vector3.Dot(normal, touched.Center) - offset);
    }

    private void SpareHalves(SliceResult result)
    {
        if (result.Sliced && IsActiveAndEnabled)
        {
            _struck.Add(result.Negative.Object.Get<Sliceable>()!);
            _struck.Add(result.Positive.Object.Get<Sliceable>()!);
        }
    }
}
