using Quenlar.Desktop.Drawing;
using Quenlar.Desktop.Windowing;
using Quenlar.Engine.Platform;

namespace Quenlar.Workbench.Playing;

/// <summary>Saves a picture of the running game every few seconds, numbered in order.</summary>
internal sealed class Album(GlWindow window, string folder, float interval) : IDisposable
{
    private readonly RenderTarget _target = new(window.Gl, Display.Width, Display.Height);
    private readonly FrameDrawer _drawer = new(window.Gl, GlWindow.GetProcAddress);
    private int _count;

    public void AfterFrame(string level)
    {
        if (Time.RealTime >= (_count + 0.5f) * interval)
        {
            _drawer.Draw(Runtime.Current, _target.Framebuffer, Display.Width, Display.Height);
            _target.SavePng(Path.Combine(folder, $"{++_count:0000}-{Path.GetFileName(level)}.png"));

            // Pictures are seconds apart, and the drawer would otherwise keep every level's meshes for hundreds of them.
            _drawer.ForgetUnused();
        }
    }

    public void Dispose()
    {
        _drawer.Dispose();
        _target.Dispose();
    }
}
