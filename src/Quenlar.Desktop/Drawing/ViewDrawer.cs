/*
 * Drawing goes in two steps: a Collect method fills the one shared queue, then a Draw method sends
 * it to the bound target. Each collection clears the queue, so it must be drawn before the next
 * begins. The view's uniforms also share one buffer, which DrawCollected fills for itself, while
 * DrawCasters relies on the upload made by CollectCasters. OpenGL state carries over from call to
 * call, so the methods put back much of what they change.
 */
using Quenlar.Desktop.Drawing.Effects;
using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Desktop.Drawing.Meshes;
using Quenlar.Desktop.Drawing.Textures;
using Quenlar.Engine.Particles;
using Quenlar.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing;

/// <summary>Gathers what a view sees and draws it into the bound target.</summary>
internal sealed class ViewDrawer : IDisposable
{
    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly TextureStore _textures;
    private readonly MeshStore _meshes;
    private readonly MeshPainter _painter;
    private readonly DrawQueue _queue;
    private readonly EffectCollector _effects;
    private readonly EarlyFlusher _flusher;
    private readonly uint _uniformBuffer;
    private readonly uint _emptyArray;
    private readonly uint _plainSampler;

    public ViewDrawer(GL gl)
    {
        _gl = gl;
        gl.ResetState();
        // The order matters from here: the painter takes the shaders and textures, and the effects
        // take the queue, meshes and textures.
        _shaders = new ShaderLibrary(gl);
        _textures = new TextureStore(gl);
        _meshes = new MeshStore(gl);
        _painter = new MeshPainter(gl, _shaders, _textures);
        _queue = new DrawQueue(new QuadBuffer(gl));
        _effects = new EffectCollector(_queue, _meshes, _textures);
        _flusher = new EarlyFlusher(gl);
        _uniformBuffer = gl.GenBuffer();
        // Core OpenGL draws nothing without a vertex array bound, even when the shader reads no
        // vertices.
        _emptyArray = gl.GenVertexArray();

        // Depth textures compare when sampled; a copy wants the depths themselves.
        _plainSampler = gl.GenSampler();
        gl.SamplerParameter(_plainSampler, SamplerParameterI.CompareMode, (int)GLEnum.None);
        // A new sampler's minifying filter expects mipmaps, and a texture without them would count
        // as incomplete.
        gl.SamplerParameter(_plainSampler, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(_plainSampler, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
    }

    /// <summary>Gathers what stands in the world, or else under one model of a screen.</summary>
    public void Collect(in View view, LayerMask mask, SceneObject? screenRoot)
    {
        _queue.Clear();
        foreach (var renderer in RenderScene.Current.Renderers)
        {
            // A null root matches what stands in the world, as its renderers have no screen root
            // either.
            if (renderer.ScreenRoot == screenRoot && mask.Contains(renderer.Object.Layer))
            {
                Add(renderer, view);
            }
        }

        _effects.CollectParticles(view, mask, screenRoot);
        if (screenRoot is null)
        {
            _effects.AddDebugLines(view);
        }
    }

    /// <summary>
    /// Takes the renderers as given, with no test of layer or screen, and adds no particles or
    /// debug lines.
    /// </summary>
    public void Collect(in View view, IEnumerable<Renderer> renderers)
    {
        _queue.Clear();
        foreach (var renderer in renderers)
        {
            Add(renderer, view);
        }
    }

    /// <summary>Gathers a stand-in for each common kind of draw, needing no scene.</summary>
    public void CollectRehearsal(GpuMesh mesh)
    {
        _queue.Clear();
        foreach (var draw in RehearsalDraw.Cast(mesh))
        {
            if (draw.IsSolid)
            {
                _queue.Solids.Add(draw);
            }
            else
            {
                _queue.Blended.Add(new BlendedDraw(0, 0, 0, draw));
            }
        }

        // A quad of no size covers no pixels, yet takes the effects' shader and a particle texture
        // through a real draw.
        _queue.Quads.Add(Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector4.Zero);
        _queue.EndQuads(_textures.Of(default(ParticleLook)), 0, default);
        // DrawCasters uploads nothing itself, so the buffer needs contents even here;
        // DrawCollected replaces them with its own view.
        Upload(default);
    }

    public Bounds? MeasureCollected() => _queue.Measure();

    /// <summary>
    /// Solids come first and write their depths, then the sky fills what they left, and blended
    /// things go over both.
    /// </summary>
    public void DrawCollected(in View view, Material? sky)
    {
        Upload(view);
        _queue.Sort();
        _flusher.Restart();
        foreach (var solid in _queue.Solids)
        {
            // A backdrop whose top reaches all four corners leaves no sky to see. IsBackdrop is
            // asked first, which spares other solids the matrix inversion in IsFilledBy.
            if (solid.IsBackdrop && view.IsFilledBy(solid.Bounds))
            {
                sky = null;
            }

            // Chosen once, so that the outline and the triangle count belong to the same mesh as
            // the surface.
            var mesh = solid.MeshSeenBy(view);
            _painter.DrawSurface(solid, mesh, MeshPart.Solid, view.Features);
            if (solid.Material.Outline > 0)
            {
                _painter.DrawOutline(solid, mesh, view.Features);
            }

            // An outline draws the mesh a second time: 1000 triangles count as 2000.
            _flusher.Count(solid.TrianglesOf(mesh) * (solid.Material.Outline > 0 ? 2 : 1));
        }

        // Sky and blended things are still tested against the solids' depths but leave none, or a
        // near pane would hide what is drawn after it.
        _gl.DepthMask(false);
        if (sky is not null)
        {
            DrawSky(sky);
        }

        DrawBlended(view);
        // Clearing a target's depths obeys this mask too, so it must be on again before the next
        // picture.
        _gl.DepthMask(true);
    }

    /// <returns>A digest of the merged scenery among them.</returns>
    public int CollectCasters(in View sun, LayerMask mask)
    {
        _queue.Clear();
        foreach (var renderer in RenderScene.Current.Renderers)
        {
            // Only meshes in the world cast shadows; sprites, particles and models on screens are
            // passed over.
            if (renderer is MeshRenderer { CastShadows: true, ScreenRoot: null } caster
                && mask.Contains(caster.Object.Layer) && _meshes.Get(caster) is { } instance)
            {
                _queue.AddCaster(instance, sun);
            }
        }

        // Uploaded now because DrawCasters may run more than once for a single collection.
        Upload(sun);
        return _queue.DigestOfMerged();
    }

    /// <param name="eye">The camera whose picture the shadows fall in: figures small in it cast their distant meshes' shadows.</param>
    public void DrawCasters(bool merged, in View eye)
    {
        foreach (var solid in _queue.Solids)
        {
            // Reads as (solid is SceneryBatch) == merged: true draws the merged batches alone,
            // false everything else, so a full shadow takes both calls.
            if (solid is SceneryBatch == merged)
            {
                _painter.DrawShadow(solid, solid.MeshSeenBy(eye));
            }
        }
    }

    /// <summary>Lays a texture of the target's size over it.</summary>
    public void DrawOverlay(uint texture, float alpha)
    {
        // Blending stays on and the depth test off afterwards; DrawResolved, for one, sets both
        // itself.
        _gl.Enable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _shaders.Use("Screen", "Overlay").Set(Uniform.Cover, alpha);
        FillView();
    }

    /// <summary>
    /// Fills the bound target's depths from a depth texture of its size. Drawn rather than copied, it is left to a software driver's own
    /// threads, which have nothing else to do at the time.
    /// </summary>
    public void CopyDepths(uint depths)
    {
        // With the depth test off OpenGL writes no depths at all, so it is on and set to let
        // everything pass.
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(true);
        _gl.DepthFunc(DepthFunction.Always);
        // BindSampler wants a plain index, hence the subtraction. The texture below goes to the
        // active unit, which must be this same one.
        _gl.BindSampler(ShaderProgram.PictureUnit - TextureUnit.Texture0, _plainSampler);
        _gl.BindTexture(TextureTarget.Texture2D, depths);
        _shaders.Use("Screen", "Depths");
        FillView();
        // A bound sampler overrides the settings of any texture on its unit, so later pictures
        // would lose their own filtering.
        _gl.BindSampler(ShaderProgram.PictureUnit - TextureUnit.Texture0, 0);
        _gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Averages the world's samples into the bound target, with the UI laid over them: a picture of its size, top row first.</summary>
    public void DrawResolved(SmoothTarget world, uint ui)
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
        // The world has a unit of its own, since the shader reads it together with the UI.
        world.BindColor(ShaderProgram.WorldUnit);
        _gl.BindTexture(TextureTarget.Texture2D, ui);
        _shaders.Use("Screen", "Resolve", samples: world.Samples);
        FillView();
        _gl.Enable(EnableCap.DepthTest);
    }

    public void EndFrame()
    {
        _queue.Clear();
        _meshes.EndFrame();
    }

    public void ForgetUnused() => _meshes.ForgetUnused();

    /// <summary>
    /// Needs the OpenGL context to be alive still, as it deletes objects in it.
    /// </summary>
    public void Dispose()
    {
        _queue.Quads.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
        _shaders.Dispose();
        _gl.DeleteBuffer(_uniformBuffer);
        _gl.DeleteVertexArray(_emptyArray);
        _gl.DeleteSampler(_plainSampler);
    }

    private void Add(Renderer renderer, in View view)
    {
        if (renderer is SpriteRenderer sprite)
        {
            _effects.Add(sprite, view);
        }
        else if (renderer is MeshRenderer mesh && _meshes.Get(mesh) is { } instance)
        {
            // A mesh renderer for which the store has no instance is left out.
            _queue.Add(instance, renderer.SortingKey, view);
        }
    }

    private void Upload(in View view)
    {
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, _uniformBuffer);
        // BufferData gives the buffer new storage each time, so draws already sent keep the
        // uniforms they were given.
        _gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view.Uniforms), BufferUsageARB.StreamDraw);
    }

    private void DrawSky(Material sky)
    {
        var program = _shaders.Use("Screen", "Sky");
        program.Set(Uniform.Tint, sky.Color);
        program.Set(Uniform.Highlight, sky.Highlight);
        program.Set(Uniform.Shade, sky.Shade);
        FillView();
    }

    private void DrawBlended(in View view)
    {
        // All the quads go up at once; each blended draw then picks its range by first corner and
        // count.
        _queue.Quads.Upload();
        _gl.Enable(EnableCap.Blend);
        foreach (var blended in _queue.Blended)
        {
            _gl.Switch(EnableCap.DepthTest, blended.SortingKey != DrawQueue.OverEverything);
            if (blended.Mesh is { } mesh)
            {
                // A solid mesh was drawn in the first pass without its glass, so only that part is
                // left for here.
                _painter.DrawSurface(mesh, mesh.Mesh, mesh.IsSolid ? MeshPart.Glass : MeshPart.Whole, view.Features);
            }
            else
            {
                // Masked to the one feature that matters to effects, so they need just two
                // variants of the shader.
                _shaders.Use("Effect", "Effect", view.Features & ShaderFeatures.ExponentialFog);
                blended.Texture!.Bind();
                _queue.Quads.Draw(blended.FirstCorner, blended.Corners);
            }
        }

        _gl.Enable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// Draws one triangle with no vertex data, so the shader must place its corners by number. The
    /// caller chooses the shader and textures first.
    /// </summary>
    private void FillView()
    {
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_emptyArray);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
