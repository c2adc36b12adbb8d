/*
 * Owns the SDL window and its OpenGL context, from starting SDL's video to shutting SDL down. Open
 * makes the visible kind and OpenHidden a tiny one for drawing off screen; both set their hints,
 * start the video and then use the private constructor, which creates the context and loads the
 * OpenGL functions. A context can be current on only one thread at a time, so DrawAside gives it
 * up here, lends it to another thread and takes it back. Dispose quits SDL as a whole, so nothing
 * that relies on SDL may outlive the window.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quenlar.Desktop.Windowing;

/// <summary>A native window with a current OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const float UsableScreenShare = 0.92f;

    private readonly SDL_GLContextState* _context;
    /// <summary>
    /// The setting last sent to the driver. It is null until the first Present, which therefore
    /// always sends one.
    /// </summary>
    private bool? _verticalSync;

    private GlWindow(string title, WindowSize size)
    {
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, size.Width, size.Height, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            // The reason is read before SDL_Quit, which may clear it. Nobody can dispose an object
            // whose constructor threw, so SDL is shut down here.
            var reason = SDL_GetError();
            SDL_Quit();
            throw new HostException($"The game needs OpenGL 3.3, which the graphics driver does not offer ({reason}).");
        }

        Gl = GL.GetApi(GetProcAddress);
    }

    public GL Gl { get; }

    /// <summary>
    /// The size to draw at. On a dense display it exceeds the window's own size: 800 units at a
    /// density of 2 are 1,600 pixels.
    /// </summary>
    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new WindowSize(width, height);
        }
    }

    /// <summary>Pixels to one unit of the coordinates that mouse events come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public float DisplayScale => SDL_GetWindowDisplayScale(Handle);

    internal SDL_Window* Handle { get; }

    /// <summary>A window that stays hidden until <see cref="Show"/>.</summary>
    /// <param name="size">Null for as large as fits the screen, up to the default size.</param>
    public static GlWindow Open(string title, WindowSize? size)
    {
        SDL_SetAppMetadata(title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // PointerInput.UpdateCapture captures the mouse itself.
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "0");
        // Otherwise SDL would also report a touch as a mouse click and a click as a touch, and one
        // press would arrive twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        StartVideo();

        // With no display, SDL may settle for a driver that shows nothing. That is only right when it was asked for.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            SDL_Quit();
            throw new HostException("There is no display to open a window on.");
        }

        // A given size sets both the window and its proportions. Without one, the window is fitted
        // to the screen, but the proportions still come from the default size.
        var points = size ?? LargestThatFits();
        var shape = size ?? WindowSize.Default;
        var window = new GlWindow(title, points);
        var aspect = (float)shape.Width / shape.Height;
        // The same value as minimum and maximum fixes the proportions while the window is resized.
        SDL_SetWindowAspectRatio(window.Handle, aspect, aspect);
        SDL_SetWindowMinimumSize(window.Handle, WindowSize.Smallest, WindowSize.Smallest);
        return window;
    }

    /// <summary>A context for drawing into a <see cref="RenderTarget"/>. On Linux it needs no display.</summary>
    public static GlWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux())
        {
            // SDL chooses its video driver while it starts, so the hint must come before
            // StartVideo.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }

        StartVideo();
        return new GlWindow("", new WindowSize(WindowSize.Smallest, WindowSize.Smallest));
    }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Lends the context to another thread for <paramref name="drawing"/>, while this one does other work.</summary>
    public void DrawAside(Action drawing, Action meanwhile)
    {
        // The context must be let go here first, or the other thread could not make it current.
        SDL_GL_MakeCurrent(Handle, null);
        var aside = Task.Factory.StartNew(DrawWithContext, TaskCreationOptions.LongRunning);
        try
        {
            meanwhile();
        }
        finally
        {
            // WaitAny does not throw when the drawing failed. So this thread gets the context back
            // in any case, and an exception from meanwhile is not replaced by another.
            Task.WaitAny(aside);
            SDL_GL_MakeCurrent(Handle, _context);
        }

        // Rethrows what the drawing threw, as it was and not wrapped in an AggregateException.
        aside.GetAwaiter().GetResult();

        void DrawWithContext()
        {
            if (!SDL_GL_MakeCurrent(Handle, _context))
            {
                return;
            }

            try
            {
                drawing();
            }
            finally
            {
                // Let go even after a failure, because the waiting thread is about to make the
                // context current again.
                SDL_GL_MakeCurrent(Handle, null);
            }
        }
    }

    public void Present(bool verticalSync)
    {
        if (_verticalSync != verticalSync)
        {
            _verticalSync = verticalSync;
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        }

        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        // The context goes before the window it was made for, and SDL itself goes last.
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // Signals are the .NET runtime's business.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new HostException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    private static WindowSize LargestThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        // The default height grows with the display's scale, but to at most 92 percent of the
        // usable height: with 1,000 units usable, no more than 920. SDL reports a scale of 0 when
        // it does not know, which Math.Max turns into 1. If the usable area is unknown, the
        // default size is used as it is.
        var height = WindowSize.Default.Height * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? WindowSize.Default.FitInto(usable.w, (int)Math.Min(height, usable.h * UsableScreenShare))
            : WindowSize.Default;
    }
}
