/*
 * Turns the state of a runtime into a finished picture in the caller's framebuffer. Draw sorts the
 * cameras, draws each view into the multisampled target or straight into the framebuffer, and puts
 * the UI on top. The UI takes one of two paths: painted apart into pixels, uploaded as a texture
 * and drawn together with the resolved world, or painted by the UI painter onto the framebuffer
 * after the resolve. All cameras share one shadow map and one view drawer, so each view is
 * finished before the next starts. Rehearse runs through the same stages with a single tiny mesh.
 */
using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Desktop.Painting;
using Quenlar.Engine.Meshes;
using Quenlar.Engine.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quenlar.Desktop.Drawing;

/// <summary>Draws a whole frame: the world through each camera in turn, then the screens.</summary>
public sealed class FrameDrawer : IDisposable
{
    private readonly GL _gl;
    private readonly ViewDrawer _views;
    private readonly ShadowMap _shadows;
    private readonly SmoothTarget _smooth;
    private readonly ScreenModels _screenModels;
    private readonly UiPainter _ui;
    private readonly List<Camera> _cameras = [];

    // A software driver fills the world's pixels on threads of its own, while ours waits for them: painting the UI in that time, apart from
    // the driver, takes it off the end of the frame. A graphics card paints it faster itself.
    private readonly bool _paintsUiApart;
    /// <summary>
    /// Kept from frame to frame and replaced only when the size changes. It is 0 until first
    /// needed.
    /// </summary>
    private uint _uiPicture;
    private (int Width, int Height) _uiPictureSize;

    public FrameDrawer(GL gl, Func<string, nint> getProcAddress)
    {
        _gl = gl;
        _views = new ViewDrawer(gl);
        _shadows = new ShadowMap(gl, _views);
        _smooth = new SmoothTarget(gl);
        _screenModels = new ScreenModels(gl, _views, _smooth);
        _ui = new UiPainter(getProcAddress);
        _paintsUiApart = gl.IsSoftware();
    }

    /// <param name="framebuffer">Of one sample to a pixel, with a depth buffer.</param>
    public void Draw(Runtime runtime, uint framebuffer, int width, int height)
    {
        var pipeline = runtime.Get<Quality>().Pipeline;
        ListCameras(runtime);
        _gl.ResetState();

        // Without a camera there is nothing to smooth, so the framebuffer is then cleared and
        // painted directly.
        var isSmooth = pipeline.Samples > 1 && _cameras.Count > 0;
        var target = isSmooth ? _smooth.Bind(width, height, pipeline.Samples) : framebuffer;
        // A first camera that clears to sky or a solid colour wipes the target itself. In every
        // other case, an empty list included, it is wiped here, or what the target held before
        // would show through.
        if (_cameras is not [{ ClearFlags: ClearFlags.Sky or ClearFlags.SolidColor }, ..])
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
            _gl.ClearTo(Color.Black);
        }

        foreach (var camera in _cameras)
        {
            Draw(camera, pipeline, target, width, height);
        }

        _screenModels.BeginFrame(framebuffer, width, height, pipeline.Samples);
        // PaintApart is called only once the cheaper tests have passed. If it returns null, the
        // other branch resolves the world and paints the UI directly.
        if (isSmooth && _paintsUiApart && !_ui.HeldModel && _ui.PaintApart(runtime, width, height, _screenModels) is { } ui)
        {
            _gl.ResetState();
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            _gl.Viewport(0, 0, (uint)width, (uint)height);
            _views.DrawResolved(_smooth, UiPicture(ui));
        }
        else
        {
            if (isSmooth)
            {
                _smooth.ResolveTo(framebuffer);
            }

            _ui.Paint(runtime, framebuffer, width, height, samples: 0, _screenModels);
        }

        // The UI painter can leave any state behind, so the scissor test is turned off and the
        // caller's framebuffer bound again before the frame ends.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _views.EndFrame();
    }

    /// <summary>Has the driver build the common shaders ahead of their first use. It needs no runtime, and spoils the picture.</summary>
    public void Rehearse(PipelineSettings pipeline, uint framebuffer, int width, int height)
    {
        using var mesh = new GpuMesh(_gl);
        var corner = new MeshVertex(Vector3.Zero, Vector3.UnitY, Color.White);
        // All three indices name the same corner, so the triangle has no area: it goes through the
        // whole draw call but covers no pixels.
        mesh.Upload([corner], [0, 0, 0]);
        _gl.ResetState();
        _views.CollectRehearsal(mesh);
        var view = new View { Features = pipeline.ShadowSize > 0 ? _shadows.Rehearse(pipeline, height) : ShaderFeatures.None };
        var isSmooth = pipeline.Samples > 1;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, isSmooth ? _smooth.Bind(width, height, pipeline.Samples) : framebuffer);
        _views.DrawCollected(view, sky: null);
        _views.EndFrame();
        if (isSmooth && _paintsUiApart)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            _views.DrawResolved(_smooth, UiPicture(width, height));
        }
        else if (isSmooth)
        {
            _smooth.ResolveTo(framebuffer);
        }

        _ui.Rehearse(framebuffer, width, height);
    }

    /// <summary>Lets go of the meshes and renderers that the last frame did not draw: after a new level, those of the old one.</summary>
    public void ForgetUnused() => _views.ForgetUnused();

    public void Dispose()
    {
        // The screen models and the shadow map were handed the view drawer, so they are disposed
        // of before it.
        _ui.Dispose();
        _gl.DeleteTexture(_uiPicture);
        _screenModels.Dispose();
        _smooth.Dispose();
        _shadows.Dispose();
        _views.Dispose();
    }

    private void ListCameras(Runtime runtime)
    {
        _cameras.Clear();
        foreach (var camera in runtime.Get<RenderScene>().Cameras)
        {
            if (!camera.ViewsScreens)
            {
                _cameras.Add(camera);
            }
        }

        // Lower depths are drawn first, so higher ones end up on top. The sort is not stable, so
        // the Id settles ties and keeps the order the same in each frame. Written as (Depth, Id),
        // the cameras (1, 2), (0, 7), (0, 3) become (0, 3), (0, 7), (1, 2).
        _cameras.Sort(static (a, b) => (a.Depth, a.Id).CompareTo((b.Depth, b.Id)));
    }

    private unsafe uint UiPicture(SKPixmap pixels)
    {
        _gl.BindTexture(TextureTarget.Texture2D, UiPicture(pixels.Width, pixels.Height));
        // With these two settings, rows are read as exactly four bytes a pixel with no gap between
        // them, so the pixmap must be packed that way. Both are set here because other code in the
        // same context may have changed them.
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, 0, (uint)pixels.Width, (uint)pixels.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)pixels.GetPixels());
        return _uiPicture;
    }

    private uint UiPicture(int width, int height)
    {
        // A new texture is left bound by EmptyTexture, but a reused one is not bound here, so
        // callers must bind the returned name themselves. Deleting the initial 0 does nothing.
        if (_uiPictureSize != (width, height))
        {
            _gl.DeleteTexture(_uiPicture);
            _uiPicture = _gl.EmptyTexture(width, height);
            _uiPictureSize = (width, height);
        }

        return _uiPicture;
    }

    private void Draw(Camera camera, PipelineSettings pipeline, uint target, int width, int height)
    {
        var view = View.Of(camera, width, height);
        view.LightAsWorld();
        if (pipeline.ShadowSize > 0)
        {
            // The view goes by reference, so what the shadow pass changes in it reaches the
            // drawing below.
            _shadows.Draw(ref view, camera.CullingMask, pipeline, height);
        }

        // Set after the shadow pass, which needs a framebuffer and viewport of its own.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        // Depth alone is wiped for a camera that draws over the earlier ones without being hidden
        // by them. Flags not named here keep both colour and depth. A sky camera wipes to its
        // background colour too, before the sky is drawn.
        if (camera.ClearFlags is ClearFlags.Sky or ClearFlags.SolidColor)
        {
            _gl.ClearTo(camera.BackgroundColor.WithAlpha(1));
        }
        else if (camera.ClearFlags == ClearFlags.DepthOnly)
        {
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        _views.Collect(view, camera.CullingMask, screenRoot: null);
        _views.DrawCollected(view, camera.ClearFlags == ClearFlags.Sky ? RenderSettings.Current.Sky : null);
    }
}
