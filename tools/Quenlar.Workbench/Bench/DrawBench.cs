using System.Runtime.InteropServices;
using Quenlar.Desktop.Drawing;
using Quenlar.Desktop.Windowing;
using Quenlar.Engine.Platform;
using Quenlar.Engine.Rendering;
using Quenlar.Game.Levels.Flow;
using Quenlar.Workbench.Playing;

namespace Quenlar.Workbench.Bench;

/// <summary>
/// How long a picture takes at the top quality: over a stretch of the bot's time in every level and over its play there, which follow
/// wherever the bot goes, and over the fixed views of every level, which do not.
/// </summary>
internal static class DrawBench
{
    private const int FirstDrawnFrame = 300;
    private const int WarmUpFrames = 40;
    private const int Frames = 80;

    /// <summary>Play is drawn in runs of this many frames, one in every <see cref="PlayStride"/>, to keep the bench short.</summary>
    private const int PlayRun = 30;

    private const int PlayStride = 90;

    /// <summary>Draws of a level's first view before any is timed, in which its meshes reach the driver and its still scenery is merged.</summary>
    private const int FixedLevelWarmUp = 20;

    /// <summary>Draws of each fixed view before any is timed.</summary>
    private const int FixedWarmUp = 1;

    /// <summary>Each fixed view is timed once a round, in a run of draws of the same frame.</summary>
    private const int FixedRounds = 5;

    private const int FixedDraws = 3;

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
        var (fixedName, fixedSlowest) = MeasureFixedViews(window, target);
        figures.Add("fixed_draw_level", fixedName);
        figures.Add("fixed_draw_ms", fixedSlowest);

        using (new Runtime(new RuntimeOptions()))
        using (var drawer = new FrameDrawer(window.Gl, GlWindow.GetProcAddress))
        {
            new SceneObject("Camera").Add<Camera>();
            figures.Add("empty_draw_ms_median", Median([.. Enumerable.Range(0, WarmUpFrames + Frames).Select(_ => Draw(drawer))]));
        }

        double Draw(FrameDrawer drawer) => DrawBench.Draw(drawer, window, target);
    }

    /// <returns>
    /// The level whose slowest fixed view is the slowest, and that view's time: the least, over the rounds, of the median of its draws
    /// in a round. Each round builds every level afresh in a game of its own, so the rounds see the very same frames, spread over the
    /// whole of the bench: a stretch of time in which the machine is busy weighs on one round only.
    /// </returns>
    private static (string Level, double Milliseconds) MeasureFixedViews(GlWindow window, RenderTarget target)
    {
        using var drawer = new FrameDrawer(window.Gl, GlWindow.GetProcAddress);
        var best = new OrderedDictionary<string, double[]>();
        var draws = new List<double>(FixedDraws);
        for (var round = 0; round < FixedRounds; round++)
        {
            using var views = new FixedViews();
            for (var index = 0; index < views.Levels.Count; index++)
            {
                views.Build(index);
                if (!best.TryGetValue(views.Levels[index], out var times))
                {
                    best[views.Levels[index]] = times = [.. Enumerable.Repeat(double.PositiveInfinity, views.ViewCount)];
                }

                for (var view = 0; view < views.ViewCount; view++)
                {
                    views.Show(view);
                    for (var i = 0; i < (view == 0 ? FixedLevelWarmUp : FixedWarmUp); i++)
                    {
                        Draw(drawer, window, target);
                    }

                    // The level before is no longer drawn, and its meshes would otherwise stay with the driver.
                    if (view == 0)
                    {
                        drawer.ForgetUnused();
                    }

                    draws.Clear();
                    for (var i = 0; i < FixedDraws; i++)
                    {
                        draws.Add(Draw(drawer, window, target));
                    }

                    times[view] = Math.Min(times[view], Figures.Quantile(draws, 0.5));
                }
            }

            Console.Error.WriteLine($"  fixed views: round {round + 1} of {FixedRounds} drawn");
        }

        foreach (var (level, times) in best)
        {
            Console.Error.WriteLine($"  {level}: {times.Max():0.0} ms in its slowest fixed view, of {times.Length}");
        }

        var (name, slowest) = best.MaxBy(level => level.Value.Max());
        return (name, slowest.Max());
    }

    private static double Draw(FrameDrawer drawer, GlWindow window, RenderTarget target) => Figures.Milliseconds(() =>
    {
        drawer.Draw(Runtime.Current, target.Framebuffer, target.Width, target.Height);
        window.Gl.Finish();
    });

    private static double Median(List<double> times) => Figures.Quantile(times[WarmUpFrames..], 0.5);
}
