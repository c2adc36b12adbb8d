using System.Diagnostics.CodeAnalysis;
using Quenlar.Engine.Physics;
using Quenlar.Engine.Rendering;

namespace Quenlar.Engine.Slicing;

/// <summary>How a cut came out. If it was refused, or the plane missed, there are no halves.</summary>
public sealed record SliceResult(SlicedHalf? Negative, SlicedHalf? Positive, IReadOnlyList<SlicedMesh> Meshes)
{
    public static SliceResult Missed { get; } = new(null, null, []);

    [MemberNotNullWhen(true, nameof(Negative), nameof(Positive))]
    public bool Sliced => Negative is not null && Positive is not null;
}

/// <summary>The object on one side of a cut, and its heaviest body.</summary>
public sealed record SlicedHalf(SceneObject Object, Rigidbody Body);

/// <summary>A mesh that the plane went through.</summary>
public sealed record SlicedMesh(CutFace Negative, CutFace Positive);

/// <summary>One side of a cut mesh: what shows it now, and the rims of its new faces.</summary>
public sealed record CutFace(MeshRenderer Renderer, IReadOnlyList<CutEdge> Edges);
