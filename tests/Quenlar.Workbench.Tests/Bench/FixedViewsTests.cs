/*
 * Checks that the fixed camera views can be repeated: it collects the views of all levels, lets a
 * bot play a level in the same process, collects them again and compares the two lists in order.
 * State left behind by the bot would show up as a difference.
 */
using Quenlar.Workbench.Bench;
using Quenlar.Workbench.Playing;

namespace Quenlar.Workbench.Tests.Bench;

public sealed class FixedViewsTests
{
    [Fact]
    public void Every_level_is_seen_from_the_same_cameras_at_the_same_moments_whatever_the_bot_played_before()
    {
        var first = AllViews();
        using (var bot = new Playthrough(new GamePlan { Seed = 2, Level = "Levels/LanternYard/FirstLight" }))
        {
            Assert.Null(bot.Run().Failure);
        }

        var second = AllViews();

        Assert.Equal(first, second);
        foreach (var level in first.GroupBy(view => view.Level))
        {
            // The hero's start and the points along the level are views of their own, each through the level's own camera.
            Assert.Equal(level.Count(), level.DistinctBy(view => view.Position).Count());
            Assert.All(level, view => Assert.True(float.IsFinite(view.Position.Length()), $"{view}"));
        }
    }

    private static List<FixedView> AllViews()
    {
        using var views = new FixedViews();
        var all = new List<FixedView>();
        for (var index = 0; index < views.Levels.Count; index++)
        {
            views.Build(index);
            // ViewCount and Show refer to the level built last. AddRange runs the lazy query at
            // once, before the next Build.
            all.AddRange(Enumerable.Range(0, views.ViewCount).Select(views.Show));
        }

        // Fails if some level gave no view at all.
        Assert.Equal(views.Levels.Count, all.DistinctBy(view => view.Level).Count());
        return all;
    }
}
