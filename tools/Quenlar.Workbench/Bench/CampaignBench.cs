using Quenlar.Game.Levels.Flow;
using Quenlar.Workbench.Playing;

namespace Quenlar.Workbench.Bench;

/// <summary>The cost of a frame, and the growth of the heap, while the bot plays the campaign three times over.</summary>
internal static class CampaignBench
{
    private const int FirstRound = 21;
    private const int Levels = 60;

    public static void Measure(Figures figures)
    {
        // Sized once, so that the samples themselves do not grow the heap.
        var (times, bytes) = (new List<double>(50_000), new List<double>(50_000));
        var visits = new Dictionary<string, Visit>();
        var heaps = new List<long>();
        using var play = new Playthrough(new GamePlan { Seed = 1, LevelCount = Levels }) { Step = TimeFrame };
        play.OnAttempt += attempt =>
        {
            visits[attempt.Level] = new Visit(times.Average(), Figures.Quantile(times, 0.99), Figures.Quantile(bytes, 0.5), bytes.Average());
            times.Clear();
            bytes.Clear();
            if (attempt.Outcome == Outcome.Won)
            {
                heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
                Console.Error.WriteLine($"  {heaps.Count} of {Levels}: {attempt.Level} {visits[attempt.Level]}, heap {heaps[^1] >> 10} kB");
            }
        };
        if (play.Run().Failure is { } failure)
        {
            throw new HostException($"The bot did not get through: {failure}.");
        }

        // Each level counts with its last visit. The tutorial is visited only once, while the code is still being compiled.
        var tutorial = LevelsManager.Instance.CurrentLocationsSettings.TutorialLocationInfos.SelectMany(each => each.Levels).Select(Roster.LevelName);
        var (name, busiest) = visits.ExceptBy(tutorial, visit => visit.Key).MaxBy(visit => visit.Value.MeanMs);
        figures.Add("busiest_level", name);
        figures.Add("frame_ms_mean", busiest.MeanMs);
        figures.Add("frame_ms_p99", busiest.P99Ms);
        figures.Add("frame_bytes_median", busiest.MedianBytes);
        figures.Add("frame_bytes_mean", busiest.MeanBytes);
        figures.Add("heap_growth", (double)heaps[Levels - 1] / heaps[FirstRound - 1]);

        void TimeFrame(HeadlessGame game)
        {
            var (level, step) = (LevelsManager.Instance.CurrentLevel, new Action(game.Step));
            var before = GC.GetAllocatedBytesForCurrentThread();
            var time = Figures.Milliseconds(step);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            // The frame that builds the next level, behind the curtain, has a figure of its own.
            if (LevelsManager.Instance.CurrentLevel == level)
            {
                times.Add(time);
                bytes.Add(allocated);
            }
        }
    }

    private readonly record struct Visit(double MeanMs, double P99Ms, double MedianBytes, double MeanBytes)
    {
        public override string ToString() => $"{MeanMs:0.00} ms, p99 {P99Ms:0.0} ms, {MeanBytes:0} bytes, median {MedianBytes:0}";
    }
}
