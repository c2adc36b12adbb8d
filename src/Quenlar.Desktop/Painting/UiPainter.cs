/*
 * Draws the visible UI canvases with Skia, either straight into an OpenGL framebuffer or into a
 * bitmap in memory. Both ways fetch the root canvases and hand them to one loop, which turns each
 * canvas into a list of items, places each item in pixels and passes it to the panel, sprite or
 * text painter. Those painters share one set of brushes, whose alpha and greying are set for an
 * item just before it is painted. Models are drawn by other OpenGL code in between, so Skia's
 * queued work has to be flushed before them and its memory of the GL state reset after.
 */
using SkiaSharp;

namespace Quenlar.Desktop.Painting;

/// <summary>Paints every canvas over the 3D picture. It leaves the OpenGL state changed.</summary>
public sealed class UiPainter : IDisposable
{
    private const uint Rgba8 = 0x8058;

    /// <summary>Several screens' worth. Left to itself, the painter hoards 256 MB of pictures that are no longer shown.</summary>
    private const long TextureBudget = 24 << 20;

    private readonly UiDrawList _drawList = new();
    private readonly Brushes _brushes = new();
    private readonly GRGlInterface _gl;
    private readonly GRContext _context;
    private readonly PanelPainter _panels;
    private readonly SpritePainter _sprites;
    private readonly TextPainter _text;
    /// <summary>
    /// What _surface was made for. SurfaceFor builds a new surface as soon as the framebuffer, the
    /// size or the sample count differs.
    /// </summary>
    private (uint Framebuffer, int Width, int Height, int Samples) _target;
    private SKSurface? _surface;
    /// <summary>
    /// Kept from one PaintApart to the next and replaced when the size changes. _apartPixels points
    /// into this surface's memory, so it must not be used after the surface is gone.
    /// </summary>
    private SKSurface? _apart;
    private SKPixmap? _apartPixels;

    public UiPainter(Func<string, nint> glGetProc)
    {
        // Names that start with "egl" are answered with 0, as if the function did not exist, and
        // glGetProc is not asked for them.
        _gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : glGetProc(name));
        _context = GRContext.CreateGl(_gl) ?? throw new NotSupportedException("The UI cannot be painted with this OpenGL driver.");
        _context.SetResourceCacheLimit(TextureBudget);
        _panels = new PanelPainter(_brushes);
        _sprites = new SpritePainter(_brushes, _context);
        _text = new TextPainter(_brushes);
    }

    /// <summary>Whether the UI last painted held a model, which only <see cref="Paint"/> can show among its elements.</summary>
    public bool HeldModel { get; private set; }

    /// <summary>Paints the UI over the bound picture, through the graphics driver.</summary>
    public void Paint(Runtime runtime, uint framebuffer, int width, int height, int samples, IUiModels? models)
    {
        // Cleared before the early return, so that an empty UI does not keep the answer of the
        // frame before.
        HeldModel = false;
        var roots = runtime.Get<UiSystem>().VisibleRoots();
        if (roots.Count == 0)
        {
            return;
        }

        // The 3D picture was drawn with the same OpenGL context. Skia skips state changes that it
        // believes are already made, so it must first forget what it remembers.
        _context.ResetContext();
        // The result can be ignored: the loop returns false only when drawsModels is false.
        Paint(roots, SurfaceFor((framebuffer, width, height, samples)).Canvas, new Vector2(width, height), models, drawsModels: true);
        _context.Flush();
        EndFrame();
    }

    /// <summary>
    /// Paints the UI into memory of its own, premultiplied and top row first, without the graphics driver: so a software driver can go on
    /// filling the world meanwhile. None when there is nothing to paint, or when the UI holds a model.
    /// </summary>
    public SKPixmap? PaintApart(Runtime runtime, int width, int height, IUiModels? models)
    {
        var roots = runtime.Get<UiSystem>().VisibleRoots();
        if (roots.Count == 0)
        {
            return null;
        }

        if (_apart is null || _apartPixels is null || _apartPixels.Width != width || _apartPixels.Height != height)
        {
            _apartPixels?.Dispose();
            _apart?.Dispose();
            _apart = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            _apartPixels = _apart.PeekPixels();
        }

        // The surface is reused, so the last picture has to be wiped. Transparent pixels let the
        // world show wherever no UI is painted.
        _apart.Canvas.Clear(SKColors.Transparent);
        // The loop stops at the first model that it may not draw. The picture is then only half
        // painted, so null is returned instead of it.
        HeldModel = !Paint(roots, _apart.Canvas, new Vector2(width, height), models, drawsModels: false);
        if (HeldModel)
        {
            return null;
        }

        EndFrame();
        // The pixels still belong to this painter: the next call paints over them, or frees them
        // if the size has changed. The caller must be done with them by then and must not dispose
        // them.
        return _apartPixels;
    }

    /// <summary>Paints the commonest strokes once, so that their shaders are built.</summary>
    public void Rehearse(uint framebuffer, int width, int height)
    {
        _context.ResetContext();
        var canvas = SurfaceFor((framebuffer, width, height, 0)).Canvas;
        using var blank = SKSurface.Create(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var picture = blank.Snapshot();
        var box = SKRect.Create(10.3f, 10.3f, 60, 40);
        _brushes.Alpha = 1;
        canvas.DrawImage(picture, box, Brushes.Smooth, _brushes.Tint(Color.White));
        canvas.DrawRoundRect(box, 8, 8, _brushes.Fill(Color.Black));
        canvas.DrawImage(picture, box, Brushes.Smooth, _brushes.Tint(Color.Red));
        canvas.DrawRoundRect(box, 8, 8, _brushes.Stroke(Color.Black, 2));
        canvas.DrawArc(SKRect.Create(10, 10, 60, 60), FillShapes.StartAngle, 360, useCenter: false, _brushes.Stroke(Color.Black, 4));
        // The box is drawn one unit high and stretched by its height of 40. The vertical radius, 8
        // / 40 = 0.2, comes out as 8 pixels again, so the corners stay round.
        canvas.Save();
        canvas.Scale(1, box.Height);
        canvas.DrawRoundRect(box with { Top = 0, Bottom = 1 }, 8, 8 / box.Height, _brushes.Gradient(Color.White, Color.Clear));
        canvas.Restore();
        // Skia only queues the strokes above. The flush makes it turn them into OpenGL work, for
        // which it needs the shaders.
        _context.Flush();
    }

    /// <summary>
    /// What was made with the context goes before the context, and the context goes before the
    /// OpenGL interface that it calls through.
    /// </summary>
    public void Dispose()
    {
        _text.Dispose();
        _sprites.Dispose();
        _brushes.Dispose();
        _surface?.Dispose();
        _apartPixels?.Dispose();
        _apart?.Dispose();
        _context.Dispose();
        _gl.Dispose();
    }

    /// <returns>False when it met a model and could not draw it.</returns>
    private bool Paint(IReadOnlyList<Canvas> roots, SKCanvas canvas, Vector2 pixels, IUiModels? models, bool drawsModels)
    {
        // Maps UI units to clip space, where x and y run from -1 to 1, and flattens depth to 0. If
        // the UI space were 1000 wide, x = 250 would give 250 * 2 / 1000 - 1 = -0.5.
        var screenToClip = Matrix4x4.CreateScale(2 / UiSpace.Size.X, 2 / UiSpace.Size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        for (var i = 0; i < roots.Count; i++)
        {
            // A canvas in any other mode than Screen is placed by the matrix that the models
            // supply. Without models, or without that matrix, it is skipped.
            if ((roots[i].Mode == CanvasMode.Screen ? screenToClip : models?.WorldViewProjection) is not { } toClip)
            {
                continue;
            }

            var items = _drawList.Collect(roots[i]);
            for (var j = 0; j < items.Count; j++)
            {
                // A clip is scaled straight to pixels without going through toClip, which only
                // suits a screen canvas. With null, the clip becomes the whole picture.
                var item = roots[i].Mode == CanvasMode.Screen ? items[j] : items[j] with { Clip = null };
                if (!Paint(canvas, item, toClip, pixels, models, drawsModels))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void EndFrame()
    {
        _brushes.EndFrame();
        _sprites.EndFrame();
        _text.EndFrame();
    }

    private bool Paint(SKCanvas canvas, in UiDrawItem item, in Matrix4x4 toClip, Vector2 pixels, IUiModels? models, bool drawsModels)
    {
        var scale = pixels / UiSpace.Size;
        var clip = item.Clip is { } cut
            ? new Rect(cut.X * scale.X, cut.Y * scale.Y, cut.Width * scale.X, cut.Height * scale.Y)
            : new Rect(0, 0, pixels.X, pixels.Y);
        // An item without a placement is left out, and true lets the rest go on. This comes before
        // the test for models, so an unplaced model does not make PaintApart give up.
        if (Placement.Of(item, toClip, pixels) is not { } placement)
        {
            return true;
        }

        if (item.Graphic is UiModel)
        {
            if (!drawsModels)
            {
                return false;
            }

            HeldModel = true;
            // What lies beneath the model must reach the framebuffer before the model does, or it
            // would be painted over it. The reset afterwards is needed because the model changes
            // OpenGL state behind Skia's back.
            _context.Flush();
            models?.DrawInScreen(item.Graphic.Object, clip, item.Alpha);
            _context.ResetContext();
            return true;
        }

        _brushes.Alpha = item.Alpha;
        _brushes.IsGreyed = item.IsGreyed;
        canvas.Save();
        // The clip counts y from the bottom, Skia from the top: in a picture 720 high, a clip at y
        // = 100 with height 50 starts at 720 - 100 - 50 = 570. It is set before the item's matrix
        // because it is already in pixels and would otherwise be transformed too.
        canvas.ClipRect(SKRect.Create(clip.X, pixels.Y - clip.Y - clip.Height, clip.Width, clip.Height));
        canvas.SetMatrix(placement.Matrix);
        switch (item.Graphic)
        {
            // An image without fill, a panel with an empty box and a sprite wholly outside the
            // clip match no case, so nothing is painted for them. A panel is handed its sink,
            // whereas sprites and labels are shifted by it as a whole.
            case Image { Fill: > 0, Sprite: null } panel when !placement.Box.Size.IsEmpty:
                _panels.Paint(canvas, panel, placement.Box, item.Sink);
                break;
            case Image { Fill: > 0, Sprite: { } sprite } image when !canvas.QuickReject(placement.Box):
                canvas.Translate(0, item.Sink);
                _sprites.Paint(canvas, image, sprite, placement, models);
                break;
            case Label label:
                canvas.Translate(0, item.Sink);
                _text.Paint(canvas, label, placement);
                break;
        }

        canvas.Restore();
        return true;
    }

    private SKSurface SurfaceFor((uint Framebuffer, int Width, int Height, int Samples) target)
    {
        if (_surface is null || _target != target)
        {
            _surface?.Dispose();
            _target = target;
            var framebuffer = new GRGlFramebufferInfo(target.Framebuffer, Rgba8);
            using var backend = new GRBackendRenderTarget(target.Width, target.Height, target.Samples, stencilBits: 0, framebuffer);
            // OpenGL counts rows from the bottom. With a top-left origin the UI would come out
            // upside down.
            _surface = SKSurface.Create(_context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface;
    }
}
