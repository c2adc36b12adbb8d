/*
 * Chooses a shader program and its features from a draw's material, sets the uniforms and issues
 * the draw call. DrawSurface leaves most of the choice to UseToon, UseCone or UseBackdrop, which
 * also bind the textures they need, while DrawOutline and DrawShadow pick their programs
 * themselves. All three end in Draw, which sets culling, winding, the model matrix and the bones.
 * Uniforms are set after shaders.Use, on the program it returns.
 */
using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Desktop.Drawing.Textures;
using Quenlar.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Meshes;

/// <summary>Turns a material into a shader and its settings, and draws a mesh with them.</summary>
internal sealed class MeshPainter(GL gl, ShaderLibrary shaders, TextureStore textures)
{
    private const string RadiusProperty = "_Radius";

    /// <summary>The ripples of a backdrop that fit across its texture.</summary>
    private const float RipplesPerTexture = 8;

    public void DrawSurface(MeshDraw draw, GpuMesh mesh, MeshPart part, ShaderFeatures view)
    {
        var material = draw.Material;
        // Backdrops, cones and unlit meshes take just the fog from the view's features, so its
        // shadow settings ask for no further variants of their shaders.
        var fog = view & ShaderFeatures.ExponentialFog;
        var program = material.Shader switch
        {
            ShaderKind.Toon or ShaderKind.ToonShine => UseToon(material, view | SkinOf(draw, mesh)),
            ShaderKind.Cone => UseCone(draw, fog),
            ShaderKind.Water => UseBackdrop(material, fog | ShaderFeatures.Water),
            ShaderKind.Lava => UseBackdrop(material, fog | ShaderFeatures.Lava),
            ShaderKind.Clouds => UseBackdrop(material, fog),
            _ => shaders.Use("Mesh", "Unlit", fog | SkinOf(draw, mesh)),
        };
        program.Set(Uniform.Tint, draw.Color);
        program.Set(Uniform.Highlight, material.Highlight);
        program.Set(Uniform.Shade, material.Shade);
        program.Set(Uniform.Finishing, new Vector4(0, material.Rim, material.Gloss, material.Glow));
        program.Set(Uniform.Cover, material.Blend == BlendMode.Additive ? 0 : 1);
        Draw(program, draw, mesh, part, material.DoubleSided || material.Shader == ShaderKind.Cone ? null : TriangleFace.Back);
    }

    /// <summary>The inside of a slightly larger copy shows around the mesh.</summary>
    public void DrawOutline(MeshDraw draw, GpuMesh mesh, ShaderFeatures view)
    {
        var program = shaders.Use("Mesh", "Outline", ShaderFeatures.Outline | (view & ShaderFeatures.ExponentialFog) | SkinOf(draw, mesh));
        program.Set(Uniform.Shade, draw.Material.OutlineColor);
        program.Set(Uniform.Finishing, new Vector4(draw.Material.Outline, 0, 0, 0));
        Draw(program, draw, mesh, MeshPart.Solid, TriangleFace.Front);
    }

    /// <summary>Only the far sides cast shadows: they lie in shade anyway, so lit faces need no bias and get no speckles.</summary>
    public void DrawShadow(MeshDraw draw, GpuMesh mesh)
    {
        var program = shaders.Use("Mesh", "Depth", ShaderFeatures.Depth | SkinOf(draw, mesh));
        Draw(program, draw, mesh, MeshPart.Solid, TriangleFace.Front);
    }

    /// <summary>
    /// The answer depends on the mesh as well as the draw, so a figure's distant mesh can need
    /// other features than its full one.
    /// </summary>
    private static ShaderFeatures SkinOf(MeshDraw draw, GpuMesh mesh) =>
        draw.BoneRows.Length == 0 ? ShaderFeatures.None
        : mesh.BlendsBones ? ShaderFeatures.Skinned | ShaderFeatures.BlendedBones
        : ShaderFeatures.Skinned;

    /// <summary>
    /// A scale of 2 with 8 tiles to the texture gives a factor of 1 / 16. The floor of 0.001 keeps
    /// a scale of zero from dividing by zero.
    /// </summary>
    private static Vector4 MappingOf(Material material, float tilesPerTexture) =>
        new(1 / (Math.Max(material.Scale, 0.001f) * tilesPerTexture), 0, material.Flow.X, material.Flow.Y);

    private ShaderProgram UseToon(Material material, ShaderFeatures features)
    {
        if (material.Shader == ShaderKind.ToonShine)
        {
            // Shine goes before pattern, so a ToonShine material binds no pattern. White fills in
            // for a missing shine texture.
            features |= ShaderFeatures.Shine;
            (material.ShineTexture is { } shine ? textures.Of(shine) : textures.White).Bind();
        }
        else if (material.Pattern != FloorPattern.None)
        {
            features |= ShaderFeatures.Pattern;
            textures.Of(material.Pattern).Bind();
        }

        // A soft edge takes four times the look-ups. It shows on wide floors, but not on small shapes that overdraw each other.
        if (material.Pattern == FloorPattern.None)
        {
            features &= ~ShaderFeatures.SoftShadows;
        }

        // One feature serves both rim and gloss, so either of them above zero switches it on.
        var program = shaders.Use("Mesh", "Toon", material.Rim > 0 || material.Gloss > 0 ? features | ShaderFeatures.Rim : features);
        program.Set(Uniform.Mapping, MappingOf(material, FloorPictures.TilesAcross));
        return program;
    }

    private ShaderProgram UseCone(MeshDraw draw, ShaderFeatures features)
    {
        var program = shaders.Use("Cone", "Cone", features);
        program.Set(Uniform.Radius, Math.Max(draw.Material.GetFloat(RadiusProperty), 0.01f));
        // Needs three vertices or more: it skips the first and takes the second and the last as
        // the edge rays. For a quarter from (1, 0, 0) to (0, 0, 1), Sides becomes (1, 0, 0, 1). A
        // draw that is no MeshInstance, such as a rehearsal, sets no Sides here.
        if (draw is MeshInstance { Renderer.Mesh.Vertices: [_, var firstRay, .., var lastRay] })
        {
            var (first, last) = (firstRay.Position.Normalized(), lastRay.Position.Normalized());
            // The limit is squared, so unit directions less than 0.001 apart count as the same
            // ray, and the circle is closed.
            var isFullCircle = Vector3.DistanceSquared(first, last) < 1e-6f;
            program.Set(Uniform.Sides, isFullCircle ? Vector4.Zero : new Vector4(first.X, first.Z, last.X, last.Z));
        }

        return program;
    }

    private ShaderProgram UseBackdrop(Material material, ShaderFeatures features)
    {
        textures.Ripples.Bind();
        var program = shaders.Use("Mesh", "Backdrop", features);
        program.Set(Uniform.Mapping, MappingOf(material, RipplesPerTexture));
        return program;
    }

    private void Draw(ShaderProgram program, MeshDraw draw, GpuMesh mesh, MeshPart part, TriangleFace? hidden)
    {
        gl.Switch(EnableCap.CullFace, hidden is not null);
        gl.CullFace(hidden ?? TriangleFace.Back);
        // A negative determinant means a mirrored world matrix, which turns clockwise triangles
        // counter-clockwise. Without the switch, culling would hide the wrong side.
        gl.FrontFace(draw.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set(Uniform.Model, draw.World);
        if (draw.BoneRows.Length > 0)
        {
            program.Set(Uniform.Bones, draw.BoneRows);
        }

        // A merged batch carries ranges; these then decide what is drawn, and part is ignored.
        if (draw.Ranges is { } ranges)
        {
            mesh.Draw(ranges);
        }
        else
        {
            mesh.Draw(part);
        }
    }
}
