using System.Diagnostics;
using static SDL.SDL3;

namespace Quenlar.Desktop.Windowing;

/// <summary>Measures frames, and sleeps away what is left of each.</summary>
internal sealed class FramePacer
{
    private const double NominalFrame = 1.0 / 60;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double? _lastFrame;
    private double _nextFrame;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Forgets the time since the last frame, so that the game sees no jump after a break.</summary>
    public void Restart() => _lastFrame = null;

    public float BeginFrame()
    {
        var now = Now;
        var delta = now - _lastFrame ?? NominalFrame;
        _lastFrame = now;
        return (float)delta;
    }

    public void EndFrame(int framesPerSecond)
    {
        // Aiming at a fixed beat evens out sleeps that overshoot. A late frame moves the beat, or the next ones would rush.
        var now = Now;
        _nextFrame = framesPerSecond > 0 ? Math.Max(_nextFrame + 1.0 / framesPerSecond, now) : now;
        if (_nextFrame > now)
        {
            SDL_DelayNS((ulong)((_nextFrame - now) * 1e9));
        }
    }
}
