/*
 * Checks that values outside the limits declared on a member are refused with the file, line and
 * limit, both by the content check and by an ordinary load. The components at the end carry the
 * attributes under test, and the cases write them, or an object's own position, rotation and
 * scale, into a one-file content set. Further tests pin down the limits themselves and what a
 * member holds once its value has been refused.
 */
namespace Quenlar.Engine.Tests.Content;

public sealed class ValueDomainTests
{
    /// <summary>
    /// Numbers must first be finite as a float: 1e300 overflows and is refused as such, while 1e38
    /// still fits and fails on the range. One line is given per value, even where two axes are out,
    /// as in [1e38, 0, 1e38].
    /// </summary>
    [Theory]
    [InlineData("Tower: { guards: 0 }", "guards must be from 1 to 50, not 0")]
    [InlineData("Tower: { guards: 51 }", "guards must be from 1 to 50, not 51")]
    [InlineData("Tower: { height: 0 }", "height must be above 0 and at most 100, not 0")]
    [InlineData("Tower: { height: -600 }", "height must be above 0 and at most 100, not -600")]
    [InlineData("Tower: { height: 1e300 }", "expected a finite number, not '1e300'")]
    [InlineData("Tower: { height: NaN }", "expected a finite number, not 'NaN'")]
    [InlineData("Tower: { lean: [0, -1, 0] }", "lean must be 0 or more, not -1")]
    [InlineData("Tower: { prices: [3, -2] }", "prices must be 0 or more, not -2")]
    [InlineData("Tower: { stock: [Hay, -5] }", "count must be from 0 to 1000, not -5")]
    [InlineData("Tower: { stock: { count: 2000000000 } }", "count must be from 0 to 1000, not 2e+9")]
    [InlineData("Tower: { floors: [] }", "floors must hold at least 1 item, not 0")]
    [InlineData("Tower: { gates: none }", "gates must not be empty")]
    [InlineData("Tower: { bells: [{ name: Low }, { name: High }, { name: Low }] }", "bells has two items with the name 'Low', and each must have its own")]
    [InlineData("at: [1e38, 0, 1e38]", "at must be from -10000 to 10000, not 1e+38")]
    [InlineData("at: [0, 0, -10001]", "at must be from -10000 to 10000, not -10001")]
    [InlineData("rotation: 1e300", "expected a finite number, not '1e300'")]
    [InlineData("rotation: [0, 4000, 0]", "rotation must be from -3600 to 3600, not 4000")]
    [InlineData("scale: -1", "scale must be from 0 to 1000, not -1")]
    [InlineData("scale: 1e4", "scale must be from 0 to 1000, not 10000")]
    [InlineData("scale: [1, 0, 1]", "scale must be above 0 on each axis, but for a piece of the interface")]
    [InlineData("children: { Flag: { scale: 0 } }", "scale must be above 0 on each axis, but for a piece of the interface")]
    public void A_value_out_of_its_domain_is_named_at_its_line_by_the_check_and_as_the_game_loads_it(string line, string expected)
    {
        var text = $"active: true\n{line}\n";
        Assert.Equal([$"Broken.prefab:2: {expected}"], Check(text));

        // Loads the same text as a game would, so the check and the loader cannot drift apart in
        // what they report.
        using var host = new TestHost(("Broken.prefab", text));
        Assets.Load<SceneObject>("Broken");
        Assert.Equal([$"Broken.prefab:2: {expected}"], host.TakeErrors());
    }

    [Fact]
    public void The_bounds_themselves_and_a_piece_of_the_interface_at_a_scale_of_0_are_in()
    {
        // A scale of 0 is within the range but is accepted here only because Badge has a UiRect;
        // the root, which has none, uses 0.001 as its smallest axis.
        Assert.Empty(Check("""
            at: [10000, 0, -10000]
            rotation: [-3600, 3600, 0]
            scale: [0.001, 1000, 1]
            Tower: { guards: 50, height: 100, lean: 0, prices: [0], stock: [0, 1000], floors: [Cellar], bells: [{ name: Low }, { name: High }] }
            children: { Badge: { scale: 0, UiRect: {} } }
            """));
    }

    [Fact]
    public void A_value_out_of_its_domain_leaves_its_member_at_the_default_but_a_name_given_twice_is_kept()
    {
        using var host = new TestHost(("Broken.prefab", "Tower: { guards: 0, stock: [Hay, -5], floors: [], bells: [{ name: Low }, { name: Low }] }"));

        var tower = Assets.Load<Tower>("Broken")!;

        // One error each for guards, stock, floors and bells. The first three fall back to their
        // defaults of 3, a count of 0 and 'Ground', while both bells stay in the list despite
        // sharing a name.
        Assert.Equal(4, host.TakeErrors().Count);
        Assert.Equal((3, 0, 2), (tower.Guards, tower.Stock.Count, tower.Bells.Count));
        Assert.Equal(["Ground"], tower.Floors);
    }

    [Fact]
    public void The_check_names_a_needed_list_that_is_left_out_where_its_record_is_written()
    {
        // No line holds the missing list, so the report points to where Keep is written and adds
        // the object's name.
        Assert.Equal(["Broken.prefab:1: rooms must hold at least 1 item, not 0 on Broken"], Check("Keep: {}\n"));
    }

    private static List<string> Check(string text) => ContentCheck.Run(
        new RuntimeOptions { Content = ContentFolder.InMemory([("Broken.prefab", text)]), Assemblies = [typeof(Tower).Assembly] }, "Broken.prefab");
}

internal sealed class Tower : Component
{
    [Data, Range(1, 50)] public int Guards { get; private set; } = 3;

    /// <summary>
    /// IsAboveMin shuts out the minimum itself: 0 is refused, while 100 is accepted.
    /// </summary>
    [Data, Range(0, 100, IsAboveMin = true)] public float Height { get; private set; } = 10;

    /// <summary>
    /// The limit holds for each axis, so [0, -1, 0] is refused for its -1. With no maximum given,
    /// the message reads '0 or more'.
    /// </summary>
    [Data, Range(0)] public Vector3 Lean { get; private set; }

    [Data, Range(0)] public List<int> Prices { get; private set; } = [];

    [Data] public TowerStock Stock { get; private set; }

    [Data, Count(1)] public List<string> Floors { get; private set; } = ["Ground"];

    [Data, Unique(nameof(TowerBell.Name))] public List<TowerBell> Bells { get; private set; } = [];

    /// <summary>
    /// The default does not excuse an explicit 'none', which is refused as empty.
    /// </summary>
    [Data(Required = true)] public List<string> Gates { get; private set; } = ["Main"];
}

/// <summary>
/// The property target puts the range on the generated property; without it the attribute would go
/// on the constructor's parameter.
/// </summary>
internal record struct TowerStock(string Goods, [property: Range(0, 1000)] int Count);

internal sealed record TowerBell
{
    public string Name { get; init; } = "";
}

internal sealed class Keep : Component
{
    /// <summary>
    /// The default breaks the member's own minimum of 1, so leaving the list out is a mistake here,
    /// unlike Tower's floors, which start with one item.
    /// </summary>
    [Data, Count(1)] public List<string> Rooms { get; private set; } = [];
}
