namespace Quenlar.Game.Tests.Levels;

public sealed class BuiltLevelCheckTests
{
    [Fact]
    public void A_boss_level_without_its_boss_stops_the_game_with_one_line()
    {
        using var game = TestGame.WithLevels(["""
            from: Levels/BossBase
            children:
              Lookout: { from: Characters/Guard, at: [-12, 0, 12] }
            """]);

        Assert.Equal(["Resources/Levels/Fixture1.prefab: a boss level needs a boss"], game.TakeErrors());
        Assert.NotNull(game.Runtime.Failure);
    }

    [Fact]
    public void Everyone_and_every_point_that_a_guard_walks_to_must_stand_on_the_walkable_area()
    {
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

        Assert.Equal(
            [
                "High: point 1 of Walker's patrol at [-3, 200, 8] is 200 m from the walkable area",
                "Walker: point 3 of Walker's patrol at [60, 0, 6] is 40.4 m from the walkable area",
                "Floater: Floater at [5, 3, 10] is 3 m from the walkable area",
            ],
            mistakes);
    }
}
