/*
 * Checks Navigator's path finding and nearest-point search on floors laid out with Yard. FindPath
 * fills the NavPath it is given, so one _path serves repeated searches and its corners must be
 * read before the next call. Walkable ground stops 0.35 short of a floor's edge or an obstacle's
 * face. The last test holds paths, agents and TryFindNearest against one another over seeded
 * random layouts.
 */
using Quenlar.Engine.Navigation;

namespace Quenlar.Engine.Tests.Navigation;

public sealed class PathTests
{
    private readonly NavPath _path = new();

    [Fact]
    public void A_door_cuts_the_path_short_until_it_is_switched_off()
    {
        using var host = new TestHost();
        var door = new Yard(4, 20).Obstacle(Vector3.Zero, 4, 1);
        var (from, to) = (new Vector3(-1, 0, -8), new Vector3(1, 0, 8));

        // The door spans the yard, so the path ends before its near face, at -0.5 - 0.35 = -0.85.
        Navigator.FindPath(from, to, _path);
        Assert.Equal(NavPathStatus.Partial, _path.Status);
        Assert.Equal(-0.85f, _path.Corners[^1].Z, 0.01f);

        door.Enabled = false;
        Assert.True(Navigator.FindPath(from, to, _path));
        Assert.Equal([from, to], _path.Corners);

        door.Enabled = true;
        Assert.False(Navigator.FindPath(from, to, _path));
    }

    [Fact]
    public void Points_off_the_area_find_its_edge_only_when_near_enough()
    {
        using var host = new TestHost();
        _ = new Yard(10, 10);

        // The walkable edge is at 5 - 0.35 = 4.65, which is 1.35 from the point: within a reach of
        // 2, but not of 1.
        Assert.True(Navigator.TryFindNearest(new Vector3(6, 0, 1), 2, out var nearest));
        Assert.True(Vector3.Distance(new Vector3(4.65f, 0, 1), nearest) < 0.01f);
        Assert.False(Navigator.TryFindNearest(new Vector3(6, 0, 1), 1, out _));

        // A goal off the area still gives a partial path, but a start off it gives none.
        Navigator.FindPath(Vector3.Zero, new Vector3(30, 0, 0), _path);
        Assert.Equal(NavPathStatus.Partial, _path.Status);
        Navigator.FindPath(new Vector3(30, 0, 0), Vector3.Zero, _path);
        Assert.Equal(NavPathStatus.None, _path.Status);
    }

    [Theory]
    [InlineData(0.2f, false, true)]
    [InlineData(1f, false, false)]
    [InlineData(1f, true, true)]
    public void A_raised_floor_is_reached_by_a_step_or_a_ramp(float height, bool hasRamp, bool isReached)
    {
        using var host = new TestHost();
        var yard = new Yard(20, 20);
        yard.Floor(new Vector3(0, height, 5), 20, 10);
        if (hasRamp)
        {
            // The ramp climbs 1 over 4 units of depth, so its length is the root of 16 + 1 and its
            // foot lies at z -4. The pitch is negative because a positive one tips forward down.
            var ramp = yard.Floor(new Vector3(6, 0.5f, -2), 3, MathF.Sqrt(17));
            ramp.Transform.EulerAngles = new Vector3(-MathF.Atan(0.25f) * Maths.RadToDeg, 0, 0);
        }

        Assert.Equal(isReached, Navigator.FindPath(new Vector3(0, 0, -2), new Vector3(0, height, 5), _path));
        Assert.Equal(isReached ? height : 0, _path.Corners[^1].Y, 0.01f);
        // The start at z -2 lies level with the ramp's middle, so a path over the ramp must first
        // go back to its foot.
        Assert.Equal(hasRamp, _path.Corners.Any(corner => corner.X > 4.5f && corner.Z < -3.5f));
    }

    [Fact]
    public void Paths_and_agents_never_leave_the_area_of_random_layouts()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            using var host = new TestHost();
            var random = new Random(seed);
            float Between(float min, float max) => min + (max - min) * random.NextSingle();
            // Even seeds give free positions and angles, odd ones whole numbers and right angles,
            // where edges and corners can coincide exactly.
            Vector3 Anywhere() => seed % 2 == 0
                ? new(Between(-10, 10), 0, Between(-15, 15))
                : new(random.Next(-10, 11), 0, random.Next(-15, 16));

            var yard = new Yard(20, 30);
            yard.Floor(Anywhere() + new Vector3(0, Between(0, 0.6f), 0), 5, 5);
            for (var i = 0; i < 30; i++)
            {
                var obstacle = yard.Obstacle(Anywhere(), random.Next(1, 5), 1);
                obstacle.Transform.EulerAngles = new Vector3(0, seed % 2 == 0 ? Between(0, 180) : 90 * random.Next(2), 0);
                obstacle.Enabled = i % 4 != 0;
            }

            var walks = new List<(NavAgent Agent, Vector3 End)>();
            for (var i = 0; i < 20; i++)
            {
                Navigator.TryFindNearest(Anywhere(), 99, out var from);
                var to = Anywhere();
                Navigator.FindPath(from, to, _path);
                foreach (var (a, b) in _path.Corners.Zip(_path.Corners.Skip(1)))
                {
                    Assert.All(Enumerable.Range(0, 21), step => AssertWalkable(Vector3.Lerp(a, b, step / 20f)));
                }

                // The path may be partial, so the agent is expected at its last corner and not at
                // the chosen goal.
                walks.Add((yard.Agent(from, to), _path.Corners[^1]));
            }

            for (var second = 0; second < 25; second++)
            {
                host.Run(1);
                Assert.All(walks, walk => AssertWalkable(walk.Agent.Transform.Position));
            }

            Assert.All(walks, walk => Assert.Equal(0, Planar.Distance(walk.End, walk.Agent.Transform.Position), 0.01f));
        }
    }

    private static void AssertWalkable(Vector3 point) =>
        Assert.True(Navigator.TryFindNearest(point, 1, out var nearest) && Planar.Distance(point, nearest) < 0.005f, $"Off at {point}");
}
