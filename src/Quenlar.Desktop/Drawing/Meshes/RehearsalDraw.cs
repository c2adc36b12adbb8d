using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Engine.Rendering;

namespace Quenlar.Desktop.Drawing.Meshes;

/// <summary>A stand-in that is drawn only to have the driver build the shaders for its kind of mesh.</summary>
internal sealed class RehearsalDraw : MeshDraw
{
    private RehearsalDraw(GpuMesh mesh, Material material, bool isSkinned = false)
    {
        Mesh = mesh;
        Material = material;
        BoneRows = isSkinned ? new Vector4[3] : [];
    }

    /// <summary>The kinds that levels are made of.</summary>
    public static MeshDraw[] Cast(GpuMesh mesh) =>
    [
        new RehearsalDraw(mesh, new Material()),
        new RehearsalDraw(mesh, new Material { Rim = 1, Outline = 1 }),
        new RehearsalDraw(mesh, new Material { Rim = 1, Outline = 1 }, isSkinned: true),
        new RehearsalDraw(mesh, new Material { Pattern = FloorPattern.Tiles }),
        new RehearsalDraw(mesh, new Material { Shader = ShaderKind.Water }),
        new RehearsalDraw(mesh, new Material { Shader = ShaderKind.Cone }),
        new RehearsalDraw(mesh, new Material { Shader = ShaderKind.Unlit, Blend = BlendMode.Alpha }),
        new RehearsalDraw(mesh, new Material { Blend = BlendMode.Alpha }),
        new RehearsalDraw(mesh, new Material { Rim = 1, Blend = BlendMode.Alpha }),
    ];
}
