using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Engine.Rendering;

namespace Quenlar.Desktop.Drawing.Meshes;

/// <summary>One mesh, posed and coloured, ready to be drawn in any pass.</summary>
internal class MeshDraw
{
    /// <summary>Below this many pixels across, a figure's round parts show no more sides than its distant mesh has.</summary>
    private const float DistantPixels = 120;

    public GpuMesh Mesh { get; set; } = null!;

    /// <summary>The same figure with fewer sides to its round parts, if it has such a mesh.</summary>
    public GpuMesh? Distant { get; protected set; }

    public Material Material { get; set; } = null!;
    public Color Tint { get; set; } = Color.White;
    public Matrix4x4 World { get; set; } = Matrix4x4.Identity;
    public Bounds Bounds { get; set; }

    /// <summary>Three rows for each bone; empty for a rigid mesh.</summary>
    public Vector4[] BoneRows { get; protected set; } = [];

    /// <summary>The parts of a merged mesh that are in view.</summary>
    public IndexRanges? Ranges { get; protected init; }

    /// <summary>The solid triangles drawn of this mesh, or of its distant one.</summary>
    public int TrianglesOf(GpuMesh mesh) => (Ranges?.IndexCount ?? mesh.SolidIndices.Length) / 3;

    /// <summary>The mesh that shows the figure as well as the full one would to this eye.</summary>
    public GpuMesh MeshSeenBy(in View eye) =>
        Distant is { } distant && eye.PixelsAcross(Bounds) is > 0 and < DistantPixels ? distant : Mesh;

    public Color Color => Material.Color * Tint;
    public bool IsSolid => Material.Blend == BlendMode.Opaque && Color.A >= 1 && Material.Shader != ShaderKind.Cone;
    public bool IsBackdrop => Material.Shader is ShaderKind.Water or ShaderKind.Lava or ShaderKind.Clouds;
}
