namespace Quenlar.Engine.Slicing;

/// <summary>While enabled, lets a knife that touches this object's collider cut the sliceable thing it is part of.</summary>
public sealed class KnifeTarget : Component
{
    public Sliceable? Sliceable => GetInParents<Sliceable>();

    /// <summary>Cuts along the knife's plane as a stroke of its own, whether or not this target and the knife are enabled.</summary>
    public void Slice(Knife knife, Action<SliceResult>? callback = null) => Sliceable?.Slice(knife.Plane, knife.NewStrokeId(), callback);
}
