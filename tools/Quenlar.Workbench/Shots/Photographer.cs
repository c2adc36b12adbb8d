using Quenlar.Desktop.Drawing;
using Quenlar.Desktop.Windowing;
using Quenlar.Engine.Input;
using Quenlar.Engine.Platform;
using Quenlar.Workbench.Staging;
using Silk.NET.OpenGL;

namespace Quenlar.Workbench.Shots;

/// <summary>Stages a subject in a runtime of its own, lets it run, and saves its picture at the times asked for.</summary>
internal sealed class Photographer(GL gl)
{
    /// <summary>Seconds of game time: an hour is already minutes of work, and far more would seem to hang.</summary>
    public const float LongestTime = 3600;

    private const float FrameTime = 1f / 60;

    public WindowSize? Size { get; init; }

    public int Seed { get; init; }

    public float[] Times { get; init; } = [];

    public Gesture[] Gestures { get; init; } = [];

    public bool ShowsDebugLines { get; init; }

    /// <param name="stem">The path of the picture, without its extension.</param>
    /// <returns>False if an error was logged.</returns>
    public bool Shoot(string name, Viewpoint viewpoint, string stem)
    {
        using var stage = new StageRuntime(Seed);
        var stager = Stager.For(name);
        var (width, height) = Size ?? stager.SizeOf(name);
        Display.Resize(width, height);
        stage.Runtime.DrawsDebug = ShowsDebugLines;
        using var target = new RenderTarget(gl, width, height);
        using var drawer = new FrameDrawer(gl, GlWindow.GetProcAddress);
        stager.Stage(name, viewpoint);

        var finger = new Finger();
        var gestures = new Queue<Gesture>(Gestures.OrderBy(gesture => gesture.Time));
        var frame = 0;
        foreach (var time in Times.DefaultIfEmpty(stager.SettleTime + (gestures.LastOrDefault()?.Time ?? 0)).Order())
        {
            for (; frame < Math.Max(1, MathF.Round(time / FrameTime)); frame++)
            {
                while (gestures.TryPeek(out var next) && next.Time <= frame * FrameTime)
                {
                    gestures.Dequeue().Start(finger, FrameTime);
                }

                stage.Runtime.Step(FrameTime);
            }

            var path = Times.Length > 1 ? $"{stem}-{time:00.00}s.png" : $"{stem}.png";
            drawer.Draw(stage.Runtime, target.Framebuffer, width, height);
            target.SavePng(path);
            Console.WriteLine(path);
        }

        return stage.ErrorCount == 0;
    }
}
