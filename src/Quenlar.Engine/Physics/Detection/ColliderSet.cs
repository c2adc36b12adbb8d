namespace Quenlar.Engine.Physics.Detection;

/// <summary>Keeps the grid in step with the colliders that are switched on, and lists those that changed.</summary>
internal sealed class ColliderSet(int[] layerMatrix)
{
    private readonly List<ColliderProxy> _all = [];
    private readonly List<ColliderProxy> _invalid = [];
    private int _lastSerial;

    public ColliderGrid Grid { get; } = new();

    /// <summary>Moved, altered or switched on since the last step. Some may be off again.</summary>
    public List<ColliderProxy> Changed { get; } = [];

    public void Add(ColliderProxy collider)
    {
        collider.Serial = ++_lastSerial;
        collider.Slot = _all.Count;
        collider.SweepStart = null;
        _all.Add(collider);
        Invalidate(collider);
    }

    public void Remove(ColliderProxy collider)
    {
        var last = _all[^1];
        _all[collider.Slot] = last;
        last.Slot = collider.Slot;
        _all.RemoveAt(_all.Count - 1);

        collider.Serial = 0;
        Grid.Remove(collider);
        Detach(collider);
    }

    public void Invalidate(ColliderProxy collider)
    {
        if (!collider.IsInvalid && collider.Serial != 0)
        {
            collider.IsInvalid = true;
            _invalid.Add(collider);
        }
    }

    /// <summary>Takes in new and altered colliders on first need, by which time a spawned object has been put in place.</summary>
    public void Flush()
    {
        if (_invalid.Count == 0)
        {
            return;
        }

        foreach (var collider in _invalid)
        {
            collider.IsInvalid = false;
            if (collider.Serial != 0)
            {
                Read(collider);
            }
        }

        _invalid.Clear();
    }

    public void FollowTransforms()
    {
        Flush();
        foreach (var collider in _all)
        {
            Follow(collider);
        }
    }

    public void Follow(ColliderProxy collider)
    {
        if (collider.SeenVersion != collider.Transform.Version)
        {
            Place(collider);
        }
    }

    /// <summary>Notes where new colliders stand, in case they fly off before their first step.</summary>
    public void BeginSweeps()
    {
        foreach (var collider in Changed)
        {
            collider.SweepStart ??= collider.Placed.Position;
        }
    }

    public void ForgetChanges()
    {
        foreach (var collider in Changed)
        {
            collider.HasChanged = false;
            collider.SweepStart = collider.Placed.Position;
        }

        Changed.Clear();
    }

    private static void Detach(ColliderProxy collider)
    {
        collider.Solid?.Withdraw();
        collider.Body?.Detach(collider);
        collider.Body = null;
    }

    private void Read(ColliderProxy collider)
    {
        Detach(collider);
        var layer = collider.Collider.Object.Layer & 31;
        collider.LayerBit = 1 << layer;
        collider.MetLayers = layerMatrix[layer];
        collider.IsTrigger = collider.Collider.IsTrigger;
        collider.Body = collider.Collider.Body?.Proxy;
        collider.Body?.Attach(collider);
        Place(collider);
    }

    private void Place(ColliderProxy collider)
    {
        collider.Placed = collider.Collider.Place();
        collider.SeenVersion = collider.Transform.Version;
        collider.Box = collider.Placed.Box;
        Grid.Update(collider);
        if (!collider.HasChanged)
        {
            collider.HasChanged = true;
            Changed.Add(collider);
        }
    }
}
