/*
 * Turns the particles, ribbons, sprites and debug lines of a view into entries of the draw queue.
 * Flat effects write corners into queue.Quads, and EndQuads then closes the run with its texture
 * and sorting key; without that call the corners would join the next run and take its texture.
 * Mesh particles go through queue.Add instead, on MeshDraw objects that are reused between
 * collections.
 */
using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Desktop.Drawing.Meshes;
using Quenlar.Desktop.Drawing.Textures;
using Quenlar.Engine.Particles;
using Quenlar.Engine.Rendering;

namespace Quenlar.Desktop.Drawing.Effects;

/// <summary>Queues what is not a mesh renderer: particles, ribbons, sprites and debug lines.</summary>
internal sealed class EffectCollector(DrawQueue queue, MeshStore meshes, TextureStore textures)
{
    /// <summary>Keeps marks on the floor from fighting with it.</summary>
    private const float Lift = 0.03f;

    private const float DebugLineWidth = 2;

    private readonly List<MeshDraw> _meshParticles = [];
    private readonly Material _particleMaterial = new() { Glow = 0.25f };
    private int _meshParticlesUsed;

    /// <param name="screenRoot">The model in a screen whose effects are wanted, or none for those in the world.</param>
    public void CollectParticles(in View view, LayerMask mask, SceneObject? screenRoot)
    {
        // Starts the pool again from its first object. The queue holds references to these draws,
        // so what an earlier call queued must be drawn or cleared before this runs again.
        _meshParticlesUsed = 0;
        foreach (var system in ParticleWorld.Current.Systems)
        {
            if (system.Count > 0 && IsWanted(system, mask, screenRoot))
            {
                Add(system, view);
            }
        }

        foreach (var ribbon in ParticleWorld.Current.Ribbons)
        {
            if (ribbon.Count > 1 && IsWanted(ribbon, mask, screenRoot))
            {
                Add(ribbon, view);
            }
        }
    }

    public void Add(SpriteRenderer renderer, in View view)
    {
        if (renderer.Sprite is not { } sprite)
        {
            return;
        }

        var toWorld = renderer.Transform.LocalToWorld;
        // Without a material the tint is multiplied by white, which leaves it as it is, and the
        // blend is not additive.
        var color = Premultiply(renderer.Tint * (renderer.Material?.Color ?? Color.White), renderer.Material?.Blend == BlendMode.Additive);
        queue.Quads.Add(
            Lifted(toWorld.Translation, Lift, view),
            toWorld.X.AsVector3() * renderer.Size.X / 2,
            toWorld.Y.AsVector3() * renderer.Size.Y / 2,
            color);
        queue.EndQuads(textures.Of(sprite), renderer.SortingKey, view);
    }

    public void AddDebugLines(in View view)
    {
        var lines = DebugLines.Current.Lines;
        for (var i = 0; i < lines.Count; i++)
        {
            var (from, to, color, _) = lines[i];
            // The cross product lies across the line and square to the line of sight, so the strip
            // faces the eye. In perspective each end is widened by its own depth, 5 times at depth
            // 5 and 20 times at 20, which cancels the shrinking with distance.
            var side = Vector3.Cross(to - from, view.TowardEye(from)).Normalized() * DebugLineWidth * view.Uniforms.OutlineUnit;
            var (fromScale, toScale) = view.IsPerspective ? (view.DepthOf(from), view.DepthOf(to)) : (1, 1);
            var paint = Premultiply(color, additive: false);
            queue.Quads.AddStrip(from, side * fromScale, paint, to, side * toScale, paint);
        }

        queue.EndQuads(textures.White, DrawQueue.OverEverything, view);
    }

    /// <summary>
    /// For the world screenRoot is null, which matches only effects with no UiModel above them; for
    /// a screen it matches only those under that very model.
    /// </summary>
    private static bool IsWanted(Component effect, LayerMask mask, SceneObject? screenRoot) =>
        mask.Contains(effect.Object.Layer) && effect.GetInParents<UiModel>()?.Object == screenRoot;

    /// <summary>
    /// In premultiplied blending an alpha of 0 keeps the background whole, so the colour is purely
    /// added. Orange (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0) with alpha 0.5, or 0 if
    /// additive.
    /// </summary>
    private static Vector4 Premultiply(Color color, bool additive) => new(color.ToVector3() * color.A, additive ? 0 : color.A);

    private static Vector3 Lifted(Vector3 point, float distance, in View view) => point + view.TowardEye(point) * distance;

    private void Add(ParticleSystem system, in View view)
    {
        if (system.Mesh is { } mesh)
        {
            AddMeshParticles(system, meshes.Get(mesh), mesh.Bounds, view);
            return;
        }

        for (var i = 0; i < system.Count; i++)
        {
            var (center, right, up, color) = system.QuadAt(i, view.Right, view.Up);
            // The right and up vectors are half-extents, so the box that holds the quad at any
            // tilt is twice the sum of their absolute values.
            if (view.Frustum.Sees(new Bounds(center, 2 * (Vector3.Abs(right) + Vector3.Abs(up)))))
            {
                // Drawn a little nearer, an upright particle does not slice into the floor it has just left.
                var height = Math.Min(Math.Abs(right.Y) + Math.Abs(up.Y), 0.6f);
                // A particle lying flat has no height and is lifted by 0.03 alone; the cap keeps a
                // tall one to 0.63.
                queue.Quads.Add(Lifted(center, Lift + height, view), right, up, Premultiply(color, system.Blend == ParticleBlend.Additive));
            }
        }

        // The whole system becomes one draw, sorted by the depth of its first visible quad. If
        // none was visible, nothing is queued.
        queue.EndQuads(textures.Of(system.Look), sortingKey: 0, view);
    }

    private void AddMeshParticles(ParticleSystem system, GpuMesh mesh, Bounds bounds, in View view)
    {
        for (var i = 0; i < system.Count; i++)
        {
            if (_meshParticlesUsed == _meshParticles.Count)
            {
                _meshParticles.Add(new MeshDraw { Material = _particleMaterial });
            }

            // Taken from the pool, so what differs between particles is set afresh. World comes
            // before Bounds, which is computed from it and which queue.Add culls by.
            var draw = _meshParticles[_meshParticlesUsed++];
            draw.Mesh = mesh;
            draw.Tint = system.ColorAt(i);
            draw.World = system.PoseAt(i);
            draw.Bounds = bounds.Transformed(draw.World);
            queue.Add(draw, sortingKey: 0, view);
        }
    }

    private void Add(Ribbon ribbon, in View view)
    {
        var additive = ribbon.Blend == ParticleBlend.Additive;
        // Each pair of neighbouring points makes a segment, so 4 points give 3 strips, all closed
        // as one draw below.
        for (var segment = 0; segment < ribbon.Count - 1; segment++)
        {
            var from = ribbon.SectionAt(segment, atEnd: false, view.Forward);
            var to = ribbon.SectionAt(segment, atEnd: true, view.Forward);
            queue.Quads.AddStrip(
                Lifted(from.Center, Lift, view), from.Side, Premultiply(from.Color, additive),
                Lifted(to.Center, Lift, view), to.Side, Premultiply(to.Color, additive));
        }

        queue.EndQuads(ribbon.Soft ? textures.Of(ParticleLook.Soft) : textures.White, sortingKey: 0, view);
    }
}
