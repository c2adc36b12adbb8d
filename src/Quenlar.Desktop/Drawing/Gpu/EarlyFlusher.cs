using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Gpu;

/// <summary>Hands a software driver its work in portions, so that its threads fill pixels while ours still places vertices.</summary>
internal sealed class EarlyFlusher(GL gl)
{
    /// <summary>
    /// A portion is filled whole before the next one starts, and threads that are done with their tiles wait for the busiest: smaller
    /// portions start the filling sooner, but leave the threads idle more often. With anti-aliasing this size draws a frame of play fastest:
    /// drawn in turns with 12,000, it was quicker in every level tried.
    /// </summary>
    private const int TrianglesToAPortion = 18000;

    // A graphics card gains nothing, and one that draws in tiles would store and reload the picture each time.
    private readonly bool _isSoftware = gl.IsSoftware();
    private int _triangles;

    public void Restart() => _triangles = 0;

    public void Count(int triangles)
    {
        _triangles += triangles;
        if (_isSoftware && _triangles > TrianglesToAPortion)
        {
            gl.Flush();
            Restart();
        }
    }
}
