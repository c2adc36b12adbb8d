using System.Runtime.InteropServices;
using Quenlar.Desktop.Drawing;
using Quenlar.Desktop.Windowing;
using Quenlar.Engine.Platform;
using Quenlar.Engine.Rendering;
using Quenlar.Game.Levels.Flow;
using Quenlar.Workbench.Playing;

namespace Quenlar.Workbench.Bench;

/// <summary>How long a picture takes at the top quality, over a stretch of the bot's time in every level, and over its play there.</summary>
internal static class DrawBench
{
    private const int FirstDrawnFrame = 300;
    private const int WarmUpFrames = 40;
    private const int Frames = 80;

    /// <summary>Play is drawn in runs of this many frames, one in every <see cref="PlayStride"/>, to keep the bench short.</summary>
    private const int PlayRun = 30;

    private const int PlayStride = 90;

    public static void Measure(Figures figures)
    {
        using var window = GlWindow.OpenHidden();
        using var target = new RenderTarget(window.Gl, Display.DefaultWidth, Display.DefaultHeight);
        var medians = new Dictionary<string, double>();
        var plays = new Dictionary<string, List<double>>();
        using (var play = new Playthrough(new GamePlan { Seed = 1 }))
        using (var drawer = new FrameDrawer(window.Gl, GlWindow.GetProcAddress))
        {
            var (frame, playFrame, times) = (0, 0, new List<double>());
            play.OnAttempt += attempt =>
            {
                (frame, playFrame, times) = (0, 0, []);
                if (plays.TryGetValue(attempt.Level, out var playTimes))
                {
                    Console.Error.WriteLine($"  {attempt.Level}: {Figures.Quantile(playTimes, 0.5):0.0} ms in play");
                }
            };
            play.OnFrame += level =>
            {
                var isStretch = ++frame > FirstDrawnFrame && times.Count < WarmUpFrames + Frames;
                var isPlay = FramesOfPlay.Includes(LevelsManager.Instance.CurrentLevel) && playFrame++ % PlayStride < PlayRun;
                if (!isStretch && !isPlay)
                {
                    return;
                }

                var time = Draw(drawer);
                if (isStretch)
                {
                    times.Add(time);
                    if (times.Count == WarmUpFrames + Frames)
                    {
                        medians[level] = Median(times);
                        Console.Error.WriteLine($"  {level}: {medians[level]:0.0} ms");
                    }
                }

                // The first frame of a run catches up with all that changed unseen.
                if (isPlay && (playFrame - 1) % PlayStride > 0)
                {
                    (CollectionsMarshal.GetValueRefOrAddDefault(plays, level, out _) ??= []).Add(time);
                }
            };
            play.Run();
        }

        var (name, slowest) = medians.MaxBy(level => level.Value);
        figures.Add("heaviest_level", name);
        figures.Add("draw_ms_median", slowest);
        figures.Add("campaign_draw_ms", Figures.Quantile(medians.Values, 0.5));
        var (playName, playSlowest) = plays.Select(level => (level.Key, Median: Figures.Quantile(level.Value, 0.5))).MaxBy(level => level.Median);
        figures.Add("play_draw_level", playName);
        figures.Add("play_draw_ms_median", playSlowest);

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
