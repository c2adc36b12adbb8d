/*
 * Draws scene objects as flat pictures, either over the current screen or as icons in memory.
 * BeginFrame comes before DrawInScreen, as it records the frame's target and sizes the layer
 * texture. DrawInScreen collects the models, draws them multisampled in the shared target,
 * resolves them into the layer and lays that over the frame. RenderIcon works without BeginFrame:
 * it frames the model, draws into a target of its own and reads the pixels back.
 */
using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Desktop.Painting;
using Quenlar.Engine.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quenlar.Desktop.Drawing;

/// <summary>The 3D drawing that screens ask for: models that stand among their elements, and icons.</summary>
internal sealed class ScreenModels(GL gl, ViewDrawer views, SmoothTarget smooth) : IUiModels, IDisposable
{
    private const float DepthRange = 3000;
    private const float OutlineMargin = 8;
    private const int IconSamples = 4;

    /// <summary>Models in screens are seen close up, and icons small: both need a bolder line than figures in a level.</summary>
    private const float ModelOutlineScale = 1.6f;
    private const float IconOutlineScale = 11;

    /// <summary>
    /// Kept apart from the shared target, which would otherwise be reallocated for an icon and
    /// again for the next model in a screen.
    /// </summary>
    private readonly SmoothTarget _iconTarget = new(gl);
    private (uint Framebuffer, int Width, int Height, int Samples) _frame;
    private uint _layer;

    public Matrix4x4? WorldViewProjection { get; private set; }

    public void BeginFrame(uint framebuffer, int width, int height, int samples)
    {
        if ((width, height) != (_frame.Width, _frame.Height))
        {
            // On the first frame _layer is 0, which DeleteTexture ignores.
            gl.DeleteTexture(_layer);
            _layer = gl.EmptyTexture(width, height);
        }

        _frame = (framebuffer, width, height, samples);
        WorldViewProjection = Camera.Main is { } camera ? camera.View * camera.Projection((float)width / height) : null;
    }

    public void DrawInScreen(SceneObject root, Rect clipPixels, float alpha)
    {
        var size = UiSpace.Size;
        var view = View.Orthographic(new Vector3(size / 2, 0), Quaternion.Identity, size, DepthRange);
        view.LightAsStudio();
        view.Uniforms.OutlineUnit *= ModelOutlineScale;
        gl.ResetState();
        views.Collect(view, LayerMask.All, root);
        // Measures what the Collect above gathered. The margin leaves room for outlines, which
        // reach beyond the models themselves.
        if (views.MeasureCollected()?.Expanded(OutlineMargin) is not { } bounds)
        {
            return;
        }

        var toPixels = new Vector2(_frame.Width, _frame.Height) / size;
        // Turns screen units into pixels: with a frame 1920 wide and a screen 960 wide, an edge at
        // 92 lands on pixel 184. Rows count from the bottom, as the result goes to Scissor
        // unflipped.
        var area = Rect.FromMinMax(bounds.Min.AsVector2() * toPixels, bounds.Max.AsVector2() * toPixels).Intersect(clipPixels);
        if (area.IsEmpty)
        {
            return;
        }

        // Drawn apart and then laid over the screen, a model has smooth edges and fades as a whole.
        smooth.Bind(_frame.Width, _frame.Height, _frame.Samples);
        gl.Viewport(0, 0, (uint)_frame.Width, (uint)_frame.Height);
        // The scissor bounds the clear and the resolve too, so the layer outside this area can
        // still hold an earlier model.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)area.X, (int)area.Y, (uint)MathF.Ceiling(area.Width), (uint)MathF.Ceiling(area.Height));
        gl.ClearTo(Color.Clear);
        views.DrawCollected(view, sky: null);
        smooth.ResolveToTexture(_layer);
        // ResolveToTexture leaves a framebuffer bound that has _layer attached, and the overlay
        // mustn't draw into the texture it reads.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame.Framebuffer);
        views.DrawOverlay(_layer, alpha);
    }

    public SKImage RenderIcon(SceneObject template, int size, Vector3 euler, float zoom)
    {
        // A list, since framing and collecting both go through the renderers.
        var renderers = ShownUnder(template.Transform).ToList();
        // ViewOf conjugates the rotation once more, so the model is seen turned by euler while the
        // template itself stays as it is.
        var view = IconFraming.ViewOf(renderers, Quaternion.Conjugate(Rotations.Euler(euler)), zoom);
        view.LightAsStudio();
        view.Uniforms.OutlineUnit *= IconOutlineScale;

        gl.ResetState();
        var texture = gl.EmptyTexture(size, size);
        _iconTarget.Bind(size, size, IconSamples);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.ClearTo(Color.Clear);
        views.Collect(view, renderers);
        views.DrawCollected(view, sky: null);
        _iconTarget.ResolveToTexture(texture);
        var icon = ReadBack(texture, size);
        gl.DeleteTexture(texture);
        return icon;
    }

    public void Dispose()
    {
        _iconTarget.Dispose();
        gl.DeleteTexture(_layer);
    }

    /// <summary>
    /// An inactive child hides all below it. The root's own ActiveSelf isn't checked, so an
    /// inactive template still gives a picture.
    /// </summary>
    private static IEnumerable<MeshRenderer> ShownUnder(Transform transform) =>
        transform.Object.GetAll<MeshRenderer>().Where(renderer => renderer is { Enabled: true, Mesh: not null }).Concat(
            Enumerable.Range(0, transform.ChildCount)
                .Select(transform.GetChild)
                .Where(child => child.Object.ActiveSelf)
                .SelectMany(ShownUnder));

    /// <summary>Kept in memory, an icon can be painted by either painter, and is read from the driver once rather than at each use.</summary>
    private SKImage ReadBack(uint texture, int size)
    {
        var stride = 4 * size;
        var rows = new byte[stride * size];
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        // With a buffer bound here, GetTexImage would write into that buffer and not into rows.
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.GetTexImage<byte>(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, rows);

        // The driver's rows run from the bottom up.
        var pixels = new byte[rows.Length];
        for (var row = 0; row < size; row++)
        {
            // For a size of 64, row 0 of the picture comes from row 63 of the driver's.
            rows.AsSpan((size - 1 - row) * stride, stride).CopyTo(pixels.AsSpan(row * stride));
        }

        return SKImage.FromPixelCopy(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }
}
