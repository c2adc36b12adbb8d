namespace Quenlar.Engine.Meshes;

/// <summary>The four bones that move a vertex, and how much each counts. Indices are floats because shaders read them so.</summary>
public readonly record struct BoneWeights(Vector4 Indices, Vector4 Weights)
{
    public const int Count = 4;

    public (int Bone, float Weight) this[int influence] => ((int)Indices[influence], Weights[influence]);

    public static BoneWeights Single(int bone) => new(new Vector4(bone, 0, 0, 0), Vector4.UnitX);

    /// <summary>Blends two sets, keeping the four bones that count most.</summary>
    public static BoneWeights Lerp(in BoneWeights a, in BoneWeights b, float t)
    {
        if (a == b)
        {
            return a;
        }

        Span<(int Bone, float Weight)> sums = stackalloc (int, float)[2 * Count];
        var count = 0;
        for (var i = 0; i < sums.Length; i++)
        {
            var (bone, weight) = i < Count ? a[i] : b[i - Count];
            var slot = 0;
            while (slot < count && sums[slot].Bone != bone)
            {
                slot++;
            }

            count = Math.Max(count, slot + 1);
            sums[slot] = (bone, sums[slot].Weight + weight * (i < Count ? 1 - t : t));
        }

        sums.Sort(static (x, y) => y.Weight.CompareTo(x.Weight));
        var weights = new Vector4(sums[0].Weight, sums[1].Weight, sums[2].Weight, sums[3].Weight);
        return new BoneWeights(new Vector4(sums[0].Bone, sums[1].Bone, sums[2].Bone, sums[3].Bone), weights / Vector4.Sum(weights));
    }

    /// <summary>The matrix that carries a vertex with these weights, given each bone's bind pose times its present pose.</summary>
    public Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> skin)
    {
        var sum = default(Matrix4x4);
        for (var i = 0; i < Count; i++)
        {
            if (Weights[i] > 0)
            {
                sum += skin[(int)Indices[i]] * Weights[i];
            }
        }

        return sum;
    }
}
