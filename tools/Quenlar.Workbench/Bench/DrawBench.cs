using Quenlar.Desktop.Drawing;
using Quenlar.Desktop.Windowing;
using Quenlar.Engine.Platform;
using Quenlar.Engine.Rendering;
using Quenlar.Workbench.Playing;

namespace Quenlar.Workbench.Bench;

/// <summary>How long a picture takes at the top quality, over a stretch of the bot's play in every level.</summary>
internal static class DrawBench
{
    private const int FirstDrawnFrame = 300;
    private const int WarmUpFrames = 40;
    private const int Frames = 80;

    public static void Measure(Figures figures)
    {
        using var window = GlWindow.OpenHidden();
        using var target = new RenderTarget(window.Gl, Display.DefaultWidth, Display.DefaultHeight);
        var medians = new Dictionary<string, double>();
        using (var play = new Playthrough(new GamePlan { Seed = 1 }))
        using (var drawer = new FrameDrawer(window.Gl, GlWindow.GetProcAddress))
        {
            var (frame, times) = (0, new List<double>());
            play.OnAttempt += _ => (frame, times) = (0, []);
            play.OnFrame += level =>
            {
                if (++frame > FirstDrawnFrame && times.Count < WarmUpFrames + Frames)
                {
                    times.Add(Draw(drawer));
                    if (times.Count == WarmUpFrames + Frames)
                    {
                        medians[level] = Median(times);
                        Console.Error.WriteLine($"  {level}: {medians[level]:0.0} ms");
                    }
                }
            };
            play.Run();
        }

        var (name, slowest) = medians.MaxBy(level => level.Value);
        figures.Add("heaviest_level", name);
        figures.Add("draw_ms_median", slowest);
        figures.Add("campaign_draw_ms", Figures.Quantile(medians.Values, 0.5));

        using (new Runtime(new RuntimeOptions()))
        using (var drawer = new FrameDrawer(window.Gl, GlWindow.GetProcAddress))
        {
            new SceneObject("Camera").Add<Camera>();
            figures.Add("empty_draw_ms_median", Median([.. Enumerable.Range(0, WarmUpFrames + Frames).Select(_ => Draw(drawer))]));
        }

        double Draw(FrameDrawer drawer) => Figures.Milliseconds(() =>
        {
            drawer.Draw(Runtime.Current, target.Framebuffer, target.Width, target.Height);
            window.Gl.Finish();
        });
    }

    private static double Median(List<double> times) => Figures.Quantile(times[WarmUpFrames..], 0.5);
}
