/*
 * Builds every level several times over in one headless game, times each build with the frame
 * after it, and reports the level with the highest median.
 */
using Quenlar.Game.Levels.Flow;
using Quenlar.Workbench.Playing;

namespace Quenlar.Workbench.Bench;

/// <summary>How long the slowest level takes from its parsed file to the end of its first frame.</summary>
internal static class LoadBench
{
    private const int Rounds = 5;

    public static void Measure(Figures figures)
    {
        using var game = new HeadlessGame(seed: 1);
        game.Step();
        var manager = LevelsManager.Instance;
        var levels = manager.CurrentLocationsSettings.AllLocations.SelectMany(location => location.Levels, (location, info) => (location, info)).ToList();
        // Nothing is timed yet: the query is lazy, and the grouping below draws each sample once.
        // A round covers all levels before the next begins, which spreads a level's samples out.
        var samples = Enumerable.Range(0, Rounds).SelectMany(_ => levels).Select(level => (level.info, Time: Figures.Milliseconds(() =>
        {
            manager.FinishLevelCreate(level.location, level.info);
            game.Step();
        })));

        // Five samples give index (int)(5 * 0.5) = 2, the third smallest, so one slow load does
        // not decide a level's figure.
        var slowest = samples.GroupBy(sample => sample.info, sample => sample.Time)
            .Select(times => (Info: times.Key, Median: Figures.Quantile([.. times], 0.5)))
            .MaxBy(level => level.Median);
        figures.Add("largest_level", Roster.LevelName(slowest.Info));
        figures.Add("level_load_ms", slowest.Median);
    }
}
