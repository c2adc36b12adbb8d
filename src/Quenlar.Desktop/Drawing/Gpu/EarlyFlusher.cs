using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Gpu;

/// <summary>Hands a software driver its work in portions, so that its threads fill pixels while ours still places vertices.</summary>
internal sealed class EarlyFlusher(GL gl)
{
    private const int TrianglesToAPortion = 6000;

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
