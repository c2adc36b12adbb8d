/*
 * Collects index runs as matching lists of counts and byte offsets, the form in which GpuMesh
 * passes them to a multi-draw call.
 */
using System.Runtime.InteropServices;

namespace Quenlar.Desktop.Drawing.Gpu;

/// <summary>Runs of a mesh's indices to draw in one call.</summary>
internal sealed class IndexRanges
{
    private readonly List<uint> _counts = [];
    private readonly List<nint> _byteOffsets = [];
    private int _end;

    public int IndexCount { get; private set; }
    public bool IsEmpty => _counts.Count == 0;
    public ReadOnlySpan<uint> Counts => CollectionsMarshal.AsSpan(_counts);
    public ReadOnlySpan<nint> ByteOffsets => CollectionsMarshal.AsSpan(_byteOffsets);

    public void Add(int first, int count)
    {
        // A run that starts where the last one ended extends it: adding (0, 6), (6, 3) and (12, 3)
        // gives counts 9 and 3 at bytes 0 and 48. Clear leaves the old end in place, hence the
        // test for emptiness.
        if (!IsEmpty && first == _end)
        {
            _counts[^1] += (uint)count;
        }
        else
        {
            _counts.Add((uint)count);
            _byteOffsets.Add(first * sizeof(int));
        }

        _end = first + count;
        IndexCount += count;
    }

    public void Clear()
    {
        IndexCount = 0;
        _counts.Clear();
        _byteOffsets.Clear();
    }
}
