using System.Runtime.InteropServices;
using Quenlar.Game.Levels.Flow;
using Quenlar.Workbench.Playing;

namespace Quenlar.Workbench.Bench;

/// <summary>The cost of a frame, and the growth of the heap, while the bot plays the campaign over and over.</summary>
internal static class CampaignBench
{
    private const int FirstRound = 21;

    /// <summary>The heap after this win is compared with the heap after the first round.</summary>
    private const int LaterWin = 60;

    /// <summary>Visits of one level, counted from 1, whose heaps are compared: the first loads what the level shares for good.</summary>
    private const int EarlyVisit = 2;
    private const int LateVisit = 5;

    /// <summary>Enough for every level after the tutorial to be won five times.</summary>
    private const int Levels = 93;

    public static void Measure(Figures figures)
    {
        // The saves go to a disk, as the player's do, so that the writes in the background count among the bytes of all threads.
        var saves = Directory.CreateTempSubdirectory("quenlar-bench-");
        try
        {
            Play(figures, saves.FullName);
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    private static void Play(Figures figures, string saveFolder)
    {
        // Sized once, so that the samples themselves do not grow the heap.
        var (times, bytes, allBytes) = (new List<double>(50_000), new List<double>(50_000), new List<double>(50_000));
        var visits = new Dictionary<string, Visit>();
        var heaps = new List<long>();
        var heapsByLevel = new Dictionary<string, List<long>>();
        var (threadBefore, allBefore) = (0L, 0L);
        using var play = new Playthrough(new GamePlan { Seed = 1, LevelCount = Levels, HasSound = true, SaveFolder = saveFolder }) { Step = TimeFrame };
        play.OnAttempt += attempt =>
        {
            // A level with no enemies has no frames of play.
            var (mean, p99) = times.Count > 0 ? (times.Average(), Figures.Quantile(times, 0.99)) : (0, 0);
            visits[attempt.Level] = new Visit(mean, p99, Figures.Quantile(bytes, 0.5), bytes.Average(), allBytes.Average());
            times.Clear();
            bytes.Clear();
            allBytes.Clear();
            if (attempt.Outcome == Outcome.Won)
            {
                heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
                var (level, heap) = (attempt.Level, heaps[^1]);
                (CollectionsMarshal.GetValueRefOrAddDefault(heapsByLevel, level, out _) ??= []).Add(heap);
                Console.Error.WriteLine($"  {heaps.Count} of {Levels}: {level} {visits[level]}, heap {heap >> 10} kB");
            }
        };
        if (play.Run().Failure is { } failure)
        {
            throw new HostException($"The bot did not get through: {failure}.");
        }

        // Each level counts with its last visit. The tutorial is visited only once, while the code is still being compiled.
        var tutorial = LevelsManager.Instance.CurrentLocationsSettings.TutorialLocationInfos.SelectMany(each => each.Levels).Select(Roster.LevelName);
        var played = visits.ExceptBy(tutorial, visit => visit.Key).ToList();
        var (name, busiest) = played.MaxBy(visit => visit.Value.MeanMs);
        figures.Add("busiest_level", name);
        figures.Add("frame_ms_mean", busiest.MeanMs);
        figures.Add("frame_ms_p99", played.Max(visit => visit.Value.P99Ms));
        figures.Add("frame_bytes_median", busiest.MedianBytes);
        figures.Add("frame_bytes_mean", busiest.MeanBytes);
        figures.Add("frame_bytes_all_threads_mean", busiest.MeanAllBytes);
        figures.Add("heap_growth", (double)heaps[LaterWin - 1] / heaps[FirstRound - 1]);
        var (grownLevel, growth) = heapsByLevel.Where(level => level.Value.Count >= LateVisit)
            .Select(level => (level.Key, Ratio: (double)level.Value[LateVisit - 1] / level.Value[EarlyVisit - 1])).MaxBy(level => level.Ratio);
        figures.Add("heap_growth_level", grownLevel);
        figures.Add("heap_growth_same_level", growth);

        void TimeFrame(HeadlessGame game)
        {
            var (level, step) = (LevelsManager.Instance.CurrentLevel, new Action(game.RunFrame));
            var isPlay = FramesOfPlay.Includes(level);
            var thread = GC.GetAllocatedBytesForCurrentThread();
            var time = Figures.Milliseconds(step);
            game.Listen();
            var (threadAfter, allAfter) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(precise: true));

            // Workers may allocate for a frame while the bot thinks between frames, so all threads count from the end of the
            // last frame, less what the bot itself allocated meanwhile.
            var all = allAfter - allBefore - (thread - threadBefore);
            var isCounted = allBefore > 0 && LevelsManager.Instance.CurrentLevel == level;
            (threadBefore, allBefore) = (threadAfter, allAfter);

            // The frame that builds the next level, behind the curtain, has a figure of its own.
            if (isCounted)
            {
                bytes.Add(threadAfter - thread);
                allBytes.Add(all);
                if (isPlay)
                {
                    times.Add(time);
                }
            }
        }
    }

    private readonly record struct Visit(double MeanMs, double P99Ms, double MedianBytes, double MeanBytes, double MeanAllBytes)
    {
        public override string ToString() =>
            $"{MeanMs:0.00} ms, p99 {P99Ms:0.0} ms, {MeanBytes:0} bytes, median {MedianBytes:0}, all threads {MeanAllBytes:0}";
    }
}
