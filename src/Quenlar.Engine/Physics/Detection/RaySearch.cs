namespace Quenlar.Engine.Physics.Detection;

/// <summary>A ray on its way through the grid, keeping its nearest hits in order.</summary>
internal ref struct RaySearch(Vector3 origin, Vector3 direction, float reach, bool hitTriggers, Span<RayHit> hits)
{
    private readonly Span<RayHit> _hits = hits;

    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction;

    public Vector3 Inverse { get; } = Invert(direction);

    /// <summary>Shrinks to the furthest hit once the buffer is full.</summary>
    public float Reach { get; private set; } = reach;

    public int Count { get; private set; }

    /// <summary>Huge rather than infinite along an axis that the ray does not travel, so that products stay numbers.</summary>
    public static Vector3 Invert(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new Vector3(1e-20f)), direction);

    public readonly bool Crosses(in WorldBox box)
    {
        var (low, high) = ((box.Min - Origin) * Inverse, (box.Max - Origin) * Inverse);
        var entry = float.MaxNative(0, Vector3.MinNative(low, high).Largest());
        return entry <= float.MinNative(Reach, Vector3.MaxNative(low, high).Smallest());
    }

    public void Test(ColliderProxy collider)
    {
        if ((collider.IsTrigger && !hitTriggers) || !collider.Placed.Raycast(Origin, Direction, out var distance, out var normal)
            || distance > Reach)
        {
            return;
        }

        Count = Math.Min(Count + 1, _hits.Length);
        var slot = Count - 1;
        for (; slot > 0 && _hits[slot - 1].Distance > distance; slot--)
        {
            _hits[slot] = _hits[slot - 1];
        }

        _hits[slot] = new RayHit(collider.Collider, Origin + (Direction * distance), normal, distance);
        if (Count == _hits.Length)
        {
            Reach = _hits[^1].Distance;
        }
    }
}
