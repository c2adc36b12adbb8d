using Quenlar.Game.Levels.Plans;

namespace Quenlar.Game.Tests.Levels;

public sealed class FloorPlanTests
{
    private const string Yard = """
        from: Levels/Base
        FloorPlan:
          theme: Themes/Harbour
          legend: { x: Props/Glow }
          rows: |
            ...^^^...
            ...^^^...
            .........
            .........
            .........
            x.#####..
            ....c....
            .........
            .~~...LL.
            .........
            ..._.....
        children:
          Start: { at: [4, 0, 2] }
          Exit: { at: [4, 0, 30] }
          Stairs: { from: Props/Stairs, at: [4, 0, 7.5] }
        """;

    [Fact]
    public void Walls_and_cover_stop_sight_and_bullets_but_gaps_do_not()
    {
        using var game = Start();

        foreach (var height in new[] { 0.45f, 1.3f })
        {
            Assert.Equal(1.5f, Reach(new Vector3(4, height, 2), Vector3.UnitZ), 2);
            Assert.Equal(2.5f, Reach(new Vector3(3, height, 2), Vector3.UnitZ), 2);
            Assert.Equal(1.5f, Reach(new Vector3(4, height, 2), Vector3.UnitX), 2);
            Assert.Equal(float.PositiveInfinity, Reach(new Vector3(4, height, 2), -Vector3.UnitX));
        }

        static float Reach(Vector3 from, Vector3 direction) =>
            PhysicsQuery.Raycast(from, direction, out var hit, 20, LayerMask.Of("Default")) ? hit.Distance : float.PositiveInfinity;
    }

    [Theory]
    [InlineData(1.5f, 0, 0, 1, 1.5f, 1.15f)] // a fenced gap, met in the middle of its long side
    [InlineData(5, 1, 0, -1, 5, -0.15f)] // the plan's edge
    [InlineData(7, 1, 1, -1, 8.15f, -0.15f)] // its corner
    [InlineData(6.5f, 1, 0, 1, 6.5f, 1.15f)] // long cover, met in its middle
    [InlineData(4, 6, 0, 1, 4, 10.15f)] // up the stairs, to the edge of the raised floor
    public void The_hero_runs_as_far_as_the_floor_goes(float x, float z, float towardX, float towardZ, float endX, float endZ)
    {
        using var game = Start();
        game.MoveHeroTo(x, z);

        game.Steer(towardX, towardZ);
        game.Run(2.5f);

        Assert.InRange(Vector3.Distance(game.Hero.Transform.Position.Flat(), new Vector3(endX, 0, endZ)), 0, 0.15f);
        Assert.True(game.Hero.IsAlive);
    }

    [Fact]
    public void A_fall_through_an_open_gap_is_deadly()
    {
        using var game = Start();

        game.MoveHeroTo(3, 0);

        game.RunUntil(() => !game.Hero.IsAlive, seconds: 3);
    }

    [Fact]
    public void Paths_go_round_walls_and_up_stairs()
    {
        using var game = Start();
        var path = new NavPath();

        Assert.True(Navigator.FindPath(new Vector3(4, 0, 2), new Vector3(4, 0.8f, 10), path));

        Assert.InRange(path.Length, 10, 15);
    }

    [Fact]
    public void A_template_stands_in_its_column_and_its_row_counted_from_the_bottom()
    {
        using var game = Start();

        Assert.Equal(new Vector3(0, 0, 5), game.Find<SpriteRenderer>("Pool").Transform.Position.Flat());
    }

    [Theory]
    [InlineData(1, 2, true)] // a gap
    [InlineData(8, 7, true)] // under the floor's edge
    [InlineData(-40, 60, true)] // far outside
    [InlineData(6, 7, false)] // well under the floor
    public void Water_lies_wherever_it_could_be_seen(float x, float z, bool isWater)
    {
        using var game = Start();
        var pieces = game.Find<MeshRenderer>("Piece").Transform.Parent!.Object.GetAllInChildren<MeshRenderer>();
        var water = pieces.Single(each => each.Material?.Shader == ShaderKind.Water).Mesh!;

        var triangles = water.Triangles.ToArray().Select(index => water.Vertices[index].Position.Flat()).Chunk(3);

        Assert.Equal(isWater, triangles.Any(corners => Bounds.Around(corners).Contains(new Vector3(x, 0, z))));
    }

    [Theory]
    [InlineData("..?..", "the theme has no character '?'")]
    [InlineData("..o..", "no prop fits at column 2 of row 0")]
    [InlineData("#####", "the plan has no floor")]
    public void Mistakes_in_a_drawing_are_reported(string rows, string mistake)
    {
        var plan = ("Plan.prefab", $"FloorPlan: {{ theme: Themes/Foundry, rows: '{rows}' }}");
        using var game = TestGame.WithLevels([""], new TestSetup { Files = [plan] });
        List<string> reports = [];

        Assets.Load<FloorPlan>("Plan")!.Check(reports.Add);

        Assert.Equal([mistake], reports);
    }

    [Theory]
    [InlineData(300, 100, null)]
    [InlineData(301, 1, "Plan.prefab:1: the plan has 301 rows, more than the 300 that any level may have")]
    [InlineData(3, 101, "Plan.prefab:1: row 1 of the plan, counted from the top, is 101 characters wide, more than the 100 that any level may be")]
    public void A_drawing_larger_than_any_level_is_named_as_it_loads(int rows, int columns, string? mistake)
    {
        var drawing = string.Join(@"\n", Enumerable.Repeat(new string('.', columns), rows));
        var plan = ("Plan.prefab", $"FloorPlan: {{ theme: Themes/Foundry, rows: \"{drawing}\" }}");
        using var game = TestGame.WithLevels([""], new TestSetup { Files = [plan] });

        Assert.NotNull(Assets.Load<FloorPlan>("Plan"));

        Assert.Equal(mistake is null ? [] : [mistake], game.TakeErrors());
    }

    private static TestGame Start() =>
        TestGame.InLevel("Levels/Planned", new TestSetup { Files = [("Resources/Levels/Planned.prefab", Yard)] });
}
