/*
 * Checks that a level which cannot be played or won is named in plain sentences. There are two
 * routes: some mistakes stop the game at its start, and show in both the errors and
 * Runtime.Failure, while others come from calling CheckBuilt on a level that is already built,
 * which hands each mistake to a callback. Real levels are damaged by replacing or cutting their
 * text in memory, and MistakesOf runs the second route for them.
 */
namespace Quenlar.Game.Tests.Levels;

public sealed class BuiltLevelCheckTests
{
    /// <summary>
    /// A sound boss level, so that in the cases that use it the only fault is the one put into the
    /// boss's own files.
    /// </summary>
    private const string Arena = "from: Levels/BossBase\nchildren:\n  BossEntrance: { at: [0, 0, 9] }\n  Fight: { from: Characters/Bosses/Bollard, at: [0, 0, 6] }";

    [Fact]
    public void A_boss_level_without_its_boss_stops_the_game_with_one_line()
    {
        using var game = TestGame.WithLevels(["""
            from: Levels/BossBase
            children:
              Lookout: { from: Characters/Guard, at: [-12, 0, 12] }
            """]);

        // A level given as text is known as Fixture1, which is why that path stands in the
        // expected messages.
        Assert.Equal(["Resources/Levels/Fixture1.prefab: a boss level needs a boss"], game.TakeErrors());
        Assert.NotNull(game.Runtime.Failure);
    }

    [Theory]
    [InlineData("children: { Twin: { from: Characters/Hero, at: [0, 0, 6] } }", "", "", "",
        "Resources/Levels/Fixture1.prefab: Twin is a hero, and a level has only the one that it makes at the start")]
    [InlineData(Arena, "Characters/Bosses/Boss.prefab", "hitCount: 6", "hitCount: 0",
        "Resources/Levels/Fixture1.prefab: Boss, the boss, needs a hitCount above 0 on its CharacterVitalityController")]
    [InlineData(Arena, "Characters/Ranks/Boss.asset", "health: 600", "health: 0", "Characters/Ranks/Boss.asset:4: health must be above 0 and at most 1000000, not 0")]
    [InlineData(Arena, "Characters/Ranks/Boss.asset", "health: 600", "health: -600",
        "Characters/Ranks/Boss.asset:4: health must be above 0 and at most 1000000, not -600")]
    public void A_second_hero_or_a_boss_that_cannot_be_fought_stops_the_game_with_one_line(string level, string path, string written, string damage, string expected)
    {
        (string, string)[] files = path.Length == 0 ? [] : [(path, TestGame.Content.ReadText(path).Replace(written, damage, StringComparison.Ordinal))];

        using var game = TestGame.WithLevels([level], new TestSetup { Files = files });

        Assert.Equal([expected], game.TakeErrors());
        Assert.Equal(expected, game.Runtime.Failure?.Message);
    }

    [Fact]
    public void Everyone_and_every_point_that_a_guard_walks_to_must_stand_on_the_walkable_area()
    {
        // Patrol points are numbered with patrolPoints before route: High is point 1, [3, 6] is
        // point 2 and passes, and [60, 6] is point 3. Turner's [90, 4] would lie far off the floor
        // if it were read as a place, and it must bring no report.
        using var game = TestGame.WithLevels(["""
            children:
              Walker: { from: Characters/Guard, at: [-3, 0, 6], PatrolController: { patrolPoints: [../High], route: [[3, 6], [60, 6]] } }
              High: { at: [-3, 200, 8] }
              Floater: { from: Characters/Guard, at: [5, 3, 10] }
              Turner: { from: Characters/Guards/Turret, at: [4, 0, 4], PatrolController: [[90, 4]] }
              Bollard: { from: Characters/Bosses/Bollard, at: [10, 0, 12] }
            """]);
        var mistakes = new List<string>();

        game.Level.CheckBuilt((where, what) => mistakes.Add($"{where.Name}: {what}"));

        // A point that is an object is reported under its own name, High, but a point written in
        // the route under its walker's, as it has no object.
        Assert.Equal(
            [
                "High: point 1 of Walker's patrol at [-3, 200, 8] is 200 m from the walkable area",
                "Walker: point 3 of Walker's patrol at [60, 0, 6] is 40.4 m from the walkable area",
                "Floater: Floater at [5, 3, 10] is 3 m from the walkable area",
            ],
            mistakes);
    }

    /// <summary>
    /// A damaged level must give exactly one mistake. Where a door or gate is the cause, the
    /// sentence also names what stayed shut: without BlueCard the way ends at BlueDoor. The last
    /// five cases change nothing and expect no mistake, so a check that grows too strict fails
    /// here.
    /// </summary>
    [Theory]
    [InlineData("LanternYard/FirstLight", "Exit: { at: [5, 0, 38] }", "Exit: { at: [60, 0, 60] }",
        "Exit: the exit at [60, 0, 60] cannot be reached from the hero's start")]
    [InlineData("LanternYard/FirstLight", "Exit: { at: [5, 0, 38] }", "Exit: { at: [11, 0, 26] }",
        "Exit: the exit at [11, 0, 26] cannot be reached from the hero's start")]
    [InlineData("LanternYard/FirstLight", "at: [4.5, 0, 12.5]", "at: [0, 0, 13]", "Trainee: Trainee at [0, 0, 13] stands inside Plan/Wall")]
    [InlineData("SkyArchive/CloudIsles", "BlueCard: { from: Levels/Parts/BlueCard, at: [6.5, 0, 39.5] }", "",
        "Exit: the exit at [6.5, 0, 47.4] cannot be reached from the hero's start; shut on the way: BlueDoor")]
    [InlineData("SkyArchive/Searchlights", "Button: { at: [-5.3, 0, -2.2] }", "Button: { at: [-5.3, 0, 30] }",
        "Exit: the exit at [6.5, 0, 44.4] cannot be reached from the hero's start; shut on the way: Gate")]
    [InlineData("Harbour/FerryCrossing", "copies: [[5, 0, 6.5], [5, 0, 23.5]]", "copies: [[5, 0, 6.5]]",
        "Exit: the exit at [7, 0, 45.3] cannot be reached from the hero's start")]
    [InlineData("Harbour/FerryCrossing", "copies: [[10, 0, 13.6], { at: [7, 0, 33.6] }]", "copies: [[10, 0, 13.6]]",
        "Exit: the exit at [7, 0, 45.3] cannot be reached from the hero's start")]
    [InlineData("Foundry/Crucible", "children:\n", "children:\n  Moat: { from: Traps/KillZone, at: [6, 0, 11], with: { width: 12 } }\n",
        "Boss: the boss at [6, 0, 19] cannot be reached from the hero's start")]
    [InlineData("LanternYard/FirstLight", "", "", null)]
    [InlineData("SkyArchive/CloudIsles", "", "", null)]
    [InlineData("SkyArchive/Searchlights", "", "", null)]
    [InlineData("Harbour/FerryCrossing", "", "", null)]
    [InlineData("Foundry/Crucible", "", "", null)]
    public void A_real_level_damaged_so_that_it_cannot_be_won_is_named(string level, string written, string damaged, string? mistake)
    {
        var path = $"Resources/Levels/{level}.prefab";
        var text = TestGame.Content.ReadText(path);
        // Replace returns the text unchanged when it finds nothing, so a level edited since would
        // otherwise fail below with a puzzling empty list. An empty text is contained in any
        // other, so the undamaged cases pass.
        Assert.Contains(written, text);
        // Replace throws on an empty search text, hence the separate branch.
        var changed = written.Length == 0 ? text : text.Replace(written, damaged, StringComparison.Ordinal);

        Assert.Equal(mistake is null ? [] : [mistake], MistakesOf(level, changed));
    }

    [Theory]
    [InlineData("Harbour/FerryCrossing", 40, "Start: the hero's arrival at [0, 0, 0] is 3.9 m from the walkable area")]
    [InlineData("LanternYard/FirstLight", 48, "Exit: the exit at [0, 0, 16] cannot be reached from the hero's start")]
    public void A_level_cut_short_is_named_even_when_what_is_left_reads_well(string level, int linesLeft, string mistake)
    {
        var lines = TestGame.Content.ReadText($"Resources/Levels/{level}.prefab").Split('\n');

        Assert.Equal([mistake], MistakesOf(level, string.Join('\n', lines[..linesLeft])));
    }

    /// <summary>
    /// Starts the real level with its file replaced by the given text and returns the mistakes in
    /// the order reported, each led by the name of the object it concerns. The list is empty for a
    /// sound level.
    /// </summary>
    private static List<string> MistakesOf(string level, string text)
    {
        using var game = TestGame.WithLevels([$"Levels/{level}"], new TestSetup { Files = [($"Resources/Levels/{level}.prefab", text)] });
        var mistakes = new List<string>();
        game.Level.CheckBuilt((where, what) => mistakes.Add($"{where.Name}: {what}"));
        return mistakes;
    }
}
