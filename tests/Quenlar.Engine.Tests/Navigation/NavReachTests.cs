/*
 * Checks which spots NavReach finds reachable from a starting point. Spread floods out from the
 * point and returns false when it finds no footing there, as at z 20; Touches then tells whether
 * the flood came near a given box. A new Spread replaces the last result, while added places and
 * ways stay for later ones. Floors and obstacles come from Yard.
 */
using Quenlar.Engine.Navigation;

namespace Quenlar.Engine.Tests.Navigation;

public sealed class NavReachTests
{
    private static readonly Bounds FarSide = new(new Vector3(0, 0, 6), Vector3.Zero);

    [Fact]
    public void A_gap_stops_the_walk_until_a_plank_spans_it_and_a_leap_goes_one_way_only()
    {
        using var host = new TestHost();
        var yard = new Yard(4, 4);
        yard.Floor(new Vector3(0, 0, 6), 4, 4);
        var reach = new NavReach();

        Assert.True(reach.Spread(Vector3.Zero, _ => false));
        Assert.False(reach.Touches(FarSide, 0.1f));

        // The floors end at z 2 and begin again at z 4. The way leads only from the pad to the
        // landing place, so the far side is reached while the return stays shut until the plank is
        // added.
        var pad = reach.AddPlace(new Bounds(new Vector3(0, 0, 1.5f), new Vector3(0.5f)), 0.4f);
        reach.AddWay(pad, reach.AddPlace(new Bounds(new Vector3(0, 0, 6.5f), Vector3.Zero), 0.5f));
        reach.Spread(Vector3.Zero, _ => false);
        Assert.True(reach.Touches(FarSide, 0.1f));
        reach.Spread(FarSide.Center, _ => false);
        Assert.False(reach.Touches(new Bounds(Vector3.Zero, Vector3.Zero), 0.1f));

        reach.AddPlace(new Bounds(new Vector3(0, 0, 3), new Vector3(2, 0.3f, 2)), 0.5f);
        reach.Spread(FarSide.Center, _ => false);
        Assert.True(reach.Touches(new Bounds(Vector3.Zero, Vector3.Zero), 0.1f));
        Assert.False(reach.Spread(new Vector3(0, 0, 20), _ => false));
    }

    [Fact]
    public void One_can_step_down_off_a_higher_floor_but_not_up_onto_it()
    {
        using var host = new TestHost();
        var yard = new Yard(4, 4);
        // The floors meet at z 2, with a drop of 0.8 between them.
        yard.Floor(new Vector3(0, 0.8f, 4), 4, 4);
        var (low, high) = (new Bounds(Vector3.Zero, Vector3.Zero), new Bounds(new Vector3(0, 0.8f, 4), Vector3.Zero));
        var reach = new NavReach();

        reach.Spread(high.Center, _ => false);
        Assert.True(reach.Touches(low, 0.1f));

        reach.Spread(low.Center, _ => false);
        Assert.False(reach.Touches(high, 0.1f));
    }

    [Fact]
    public void An_obstacle_bars_the_way_unless_it_may_be_passed()
    {
        using var host = new TestHost();
        var yard = new Yard(4, 12);
        var door = yard.Obstacle(Vector3.Zero, 4, 1);
        var reach = new NavReach();
        var beyond = new Bounds(new Vector3(0, 0, 5), Vector3.Zero);

        reach.Spread(new Vector3(0, 0, -5), _ => false);
        Assert.False(reach.Touches(beyond, 0.1f));

        // The predicate picks out obstacles that may be passed, so the same door no longer bars
        // the way.
        reach.Spread(new Vector3(0, 0, -5), obstacle => obstacle == door);
        Assert.True(reach.Touches(beyond, 0.1f));
    }
}
