using System.Runtime.InteropServices;

namespace Quenlar.Engine.Physics.Detection;

/// <summary>
/// Files colliders by the ground squares they cover and by their layer, so that a search walks only the layers it asks
/// for: where crowds stand, most of what lies in a square is limbs that a sight ray does not look at. The grid repeats in
/// both directions, so it has no edge.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 4;
    private const int Side = 64;
    private const int None = 0;

    // For each layer that anything was filed under, the first entry of each square.
    private readonly int[]?[] _layers = new int[]?[32];
    private int _filedLayers;
    private readonly List<ColliderProxy> _found = [];
    private Entry[] _entries = new Entry[256];
    private int _used = 1;
    private int _free = None;
    private long _search;

    /// <summary>Files the collider under its present box and layer.</summary>
    public void Update(ColliderProxy collider)
    {
        var filing = Filing.Of(collider.Box, collider.LayerBit);
        if (filing == collider.Filing)
        {
            return;
        }

        Remove(collider);
        collider.Filing = filing;
        var cells = Layer(filing.LayerBit);
        for (var z = filing.MinZ; z <= filing.MaxZ; z++)
        {
            for (var x = filing.MinX; x <= filing.MaxX; x++)
            {
                var entry = NewEntry();
                _entries[entry] = new Entry { Collider = collider, Next = Cell(cells, x, z) };
                Cell(cells, x, z) = entry;
            }
        }
    }

    public void Remove(ColliderProxy collider)
    {
        if (collider.Filing is not { } filing)
        {
            return;
        }

        collider.Filing = null;
        var cells = Layer(filing.LayerBit);
        for (var z = filing.MinZ; z <= filing.MaxZ; z++)
        {
            for (var x = filing.MinX; x <= filing.MaxX; x++)
            {
                ref var link = ref Cell(cells, x, z);
                while (_entries[link].Collider != collider)
                {
                    link = ref _entries[link].Next;
                }

                var entry = link;
                link = _entries[entry].Next;
                _entries[entry] = new Entry { Next = _free };
                _free = entry;
            }
        }
    }

    /// <summary>The colliders whose boxes overlap this one; valid until the next call.</summary>
    public ReadOnlySpan<ColliderProxy> Near(in WorldBox box, int layers)
    {
        _found.Clear();
        _search++;
        var area = Filing.Of(box, layers);
        for (var z = area.MinZ; z <= area.MaxZ; z++)
        {
            for (var x = area.MinX; x <= area.MaxX; x++)
            {
                for (var wanted = layers & _filedLayers; wanted != 0; wanted &= wanted - 1)
                {
                    for (var i = Cell(_layers[BitOperations.TrailingZeroCount(wanted)]!, x, z); i != None; i = _entries[i].Next)
                    {
                        var collider = _entries[i].Collider!;
                        if (collider.Box.Overlaps(box) && IsNew(collider))
                        {
                            _found.Add(collider);
                        }
                    }
                }
            }
        }

        return CollectionsMarshal.AsSpan(_found);
    }

    public void Cast(ref RaySearch ray, int layers)
    {
        _search++;
        var (x, z) = (CellOf(ray.Origin.X), CellOf(ray.Origin.Z));
        var (stepX, stepZ) = (ray.Inverse.X > 0 ? 1 : -1, ray.Inverse.Z > 0 ? 1 : -1);
        var nextX = (((x + Math.Max(stepX, 0)) * CellSize) - ray.Origin.X) * ray.Inverse.X;
        var nextZ = (((z + Math.Max(stepZ, 0)) * CellSize) - ray.Origin.Z) * ray.Inverse.Z;
        layers &= _filedLayers;
        for (var walked = 0; walked < Side; walked++)
        {
            for (var wanted = layers; wanted != 0; wanted &= wanted - 1)
            {
                for (var i = Cell(_layers[BitOperations.TrailingZeroCount(wanted)]!, x, z); i != None; i = _entries[i].Next)
                {
                    Test(ref ray, _entries[i].Collider!);
                }
            }

            if (MathF.Min(nextX, nextZ) > ray.Reach)
            {
                return;
            }

            if (nextX < nextZ)
            {
                (x, nextX) = (x + stepX, nextX + MathF.Abs(CellSize * ray.Inverse.X));
            }
            else
            {
                (z, nextZ) = (z + stepZ, nextZ + MathF.Abs(CellSize * ray.Inverse.Z));
            }
        }

        // A ray this long may be endless: trying everything that is left is then the shorter way.
        for (var i = 1; i < _used; i++)
        {
            if (_entries[i].Collider is { Filing: { } filing } collider && (filing.LayerBit & layers) != 0)
            {
                Test(ref ray, collider);
            }
        }
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e8f, 1e8f));

    private static ref int Cell(int[] cells, int x, int z) => ref cells[((z & (Side - 1)) * Side) + (x & (Side - 1))];

    private int[] Layer(int layerBit)
    {
        _filedLayers |= layerBit;
        return _layers[BitOperations.TrailingZeroCount(layerBit)] ??= new int[Side * Side];
    }

    private void Test(ref RaySearch ray, ColliderProxy collider)
    {
        if (ray.Crosses(collider.Box) && IsNew(collider))
        {
            ray.Test(collider);
        }
    }

    private bool IsNew(ColliderProxy collider)
    {
        var isNew = collider.LastSearch != _search;
        collider.LastSearch = _search;
        return isNew;
    }

    private int NewEntry()
    {
        if (_free != None)
        {
            var entry = _free;
            _free = _entries[entry].Next;
            return entry;
        }

        if (_used == _entries.Length)
        {
            Array.Resize(ref _entries, _used * 2);
        }

        return _used++;
    }

    /// <summary>The cells, never more than one round of the grid, and the layer under which a collider is filed.</summary>
    public readonly record struct Filing(int MinX, int MinZ, int MaxX, int MaxZ, int LayerBit)
    {
        public static Filing Of(in WorldBox box, int layerBit)
        {
            var (x, z) = (CellOf(box.Min.X), CellOf(box.Min.Z));
            return new Filing(x, z, Math.Min(CellOf(box.Max.X), x + Side - 1), Math.Min(CellOf(box.Max.Z), z + Side - 1), layerBit);
        }
    }

    private struct Entry
    {
        public ColliderProxy? Collider;
        public int Next;
    }
}
