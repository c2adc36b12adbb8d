/*
 * Drives the game's window. Load comes first, since Run draws a picture at once; Run then loops
 * until the window closes, a signal arrives, or the runtime quits or fails. While the window is
 * attended each pass runs a frame, otherwise it sleeps until an event or a short timeout, and both
 * kinds of pass then drain the event queue. Focus, minimising and advertisements meet in
 * UpdatePause, which decides whether the runtime steps.
 */
using Quenlar.Desktop.Ads;
using Quenlar.Desktop.Drawing;
using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Desktop.Windowing;
using Quenlar.Engine.Input;
using Quenlar.Engine.Platform;
using Quenlar.Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Quenlar.Desktop;

/// <summary>Runs a runtime in a window: events in, a step, a picture out, until it is told to quit.</summary>
internal sealed unsafe class GameLoop : IDisposable
{
    private const int IdleMilliseconds = 100;

    private readonly GlWindow _window;
    private readonly Runtime _runtime;
    private readonly StandInAds _ads;
    private readonly Viewport _viewport;
    private readonly FrameDrawer _drawer;
    private readonly AdOverlay _adOverlay;
    private readonly PointerInput _pointers;
    private readonly TextInput _text;
    private readonly FramePacer _pacer = new();

    private bool _isFocused = true;
    private bool _isMinimised;
    private bool _isClosed;
    private int _touchCount;

    public GameLoop(GlWindow window, WindowSize shape, Runtime runtime, StandInAds ads)
    {
        _window = window;
        _runtime = runtime;
        _ads = ads;
        _viewport = new Viewport(window, shape);
        _viewport.FollowWindow();
        _drawer = new FrameDrawer(window.Gl, GlWindow.GetProcAddress);
        _adOverlay = new AdOverlay(window.Gl, ads);
        _pointers = new PointerInput(_viewport, runtime.Get<TouchScreen>(), ads);
        _text = new TextInput(window);
    }

    private bool IsAttended => _isFocused && !_isMinimised;

    /// <summary>Fills the scene and takes the first step, which builds the level; also builds the shaders.</summary>
    public void Load(Action setUp)
    {
        // Read before either part starts, so that Rehearse need not ask the runtime while Start is
        // stepping it.
        var (pipeline, framebuffer, size) = (_runtime.Get<Quality>().Pipeline, _viewport.Framebuffer, _viewport.Size);

        // A software driver takes as long over new shaders as the game does over its first level, so they work side by side.
        if (_window.Gl.IsSoftware())
        {
            _window.DrawAside(Rehearse, meanwhile: Start);
        }
        else
        {
            Rehearse();
            Start();
        }

        void Rehearse() => _drawer.Rehearse(pipeline, framebuffer, size.Width, size.Height);

        void Start()
        {
            setUp();
            _runtime.Step(_pacer.BeginFrame());
        }
    }

    public void Run(QuitSignals signals)
    {
        signals.Run();

        // Loading and the first picture are not time that the game should see pass.
        _viewport.FollowWindow();
        Draw();
        Log.Info(DesktopHost.FirstPictureNotice);
        _pacer.Restart();
        // Made only now, so that its baseline already includes what this thread allocated while
        // loading, and the first frame is not taken for a heavy one.
        var trimmer = new MemoryTrimmer(_drawer.ForgetUnused);

        while (!_isClosed && !signals.Received && !_runtime.HasQuit && _runtime.Failure is null)
        {
            if (IsAttended)
            {
                RunFrame();
                trimmer.EndFrame();
            }
            else
            {
                // Given null, SDL leaves the event in the queue, so the poll below still finds it.
                // The timeout lets the loop's conditions be checked about ten times a second.
                SDL_WaitEventTimeout(null, IdleMilliseconds);
            }

            SDL_Event e;
            while (SDL_PollEvent(&e))
            {
                Handle(e);
            }

            _pointers.UpdateCapture();
        }

        if (_runtime.Failure is null)
        {
            Log.Info($"Quitting after {Time.FrameCount} frames and {_touchCount} touches.");
            _runtime.Quit();
        }
    }

    public void Dispose()
    {
        _adOverlay.Dispose();
        _drawer.Dispose();
        _viewport.Dispose();
    }

    private void RunFrame()
    {
        var delta = _pacer.BeginFrame();
        _viewport.FollowWindow();
        _ads.Advance(delta);
        // Comes after the ads advance and before the step, so a placard that appears or goes in
        // this frame already decides whether the game steps.
        UpdatePause();
        if (!_runtime.IsPaused)
        {
            _runtime.Step(delta);
            _text.FollowFocusedField();
            foreach (var touch in Touches.All)
            {
                _touchCount += touch.Phase == TouchPhase.Began ? 1 : 0;
            }
        }

        Draw();
        _pacer.EndFrame(Display.TargetFrameRate);
    }

    private void Draw()
    {
        if (_ads.Placard is null)
        {
            _drawer.Draw(_runtime, _viewport.Framebuffer, _viewport.Size.Width, _viewport.Size.Height);
        }

        _adOverlay.Draw(_viewport.Framebuffer, _viewport.Size);
        _viewport.Present(Display.VerticalSync);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetAttention(isFocused: false, _isMinimised);
                break;

            // Not every desktop hands the focus to a window that is clicked.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                SetAttention(isFocused: true, isMinimised: false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetAttention(_isFocused, isMinimised: true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetAttention(_isFocused, isMinimised: false);
                break;
            // No frames run while unattended, so an uncovered window has to be repainted here;
            // when attended, the next frame does it.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when !IsAttended:
                _viewport.FollowWindow();
                Draw();
                break;
        }

        // The attention change above must come first: a click that brings the window back calls
        // ReleaseAll on the way, and that has to happen before the press is taken in.
        _pointers.Handle(e);
        _text.Handle(e);
    }

    private void SetAttention(bool isFocused, bool isMinimised)
    {
        var wasAttended = IsAttended;
        (_isFocused, _isMinimised) = (isFocused, isMinimised);
        if (IsAttended != wasAttended)
        {
            // Time spent away must not reach the game as one long step. The pause is settled here
            // too, because RunFrame, the other place that does it, does not run while unattended.
            _pacer.Restart();
            UpdatePause();
        }
    }

    private void UpdatePause()
    {
        // Compared with the runtime's own state, so pointers are released only on a real change:
        // regaining focus under a placard does nothing.
        var isPaused = !IsAttended || _ads.Placard is not null;
        if (isPaused != _runtime.IsPaused)
        {
            _pointers.ReleaseAll();
            _runtime.SetFocused(!isPaused);
            _runtime.SetPaused(isPaused);
        }
    }
}
