namespace Quenlar.Workbench.Playing.Ground;

/// <summary>For every cell, the cost in seconds of the cheapest way to a set of cells, or from one.</summary>
internal sealed class RouteField(Terrain terrain)
{
    public const float Unreachable = float.PositiveInfinity;

    /// <summary>What it costs to go where there may be no way back, so that nothing is left undone on this side.</summary>
    public const float OneWayCost = 8;

    private static readonly (int X, int Z)[] Steps =
    [
        (1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1),
    ];

    private readonly float[] _costs = new float[terrain.Count];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly ILookup<int, int> _launchesTo = terrain.Launches.ToLookup(launch => launch.Value, launch => launch.Key);

    public float this[int cell] => _costs[cell];

    /// <summary>What a change of height costs on top of the walk.</summary>
    public static float ClimbCost(float from, float to) =>
        to == Terrain.Pit || to > from + Terrain.StepHeight ? Unreachable : to < from - (2 * Terrain.StepHeight) ? OneWayCost : 0;

    /// <param name="tolls">For each cell, what a second in it costs on top of that second.</param>
    public void LeadTo(IEnumerable<int> goals, float[] tolls, float speed) => Spread(goals, tolls, speed, isOutward: false);

    public void LeadFrom(int start, float[] tolls, float speed) => Spread([start], tolls, speed, isOutward: true);

    private void Spread(IEnumerable<int> sources, float[] tolls, float speed, bool isOutward)
    {
        Array.Fill(_costs, Unreachable);
        foreach (var source in sources.Where(cell => terrain.WayHeight(cell) != Terrain.Pit))
        {
            Offer(source, 0);
        }

        while (_open.TryDequeue(out var cell, out var cost))
        {
            if (cost > _costs[cell])
            {
                continue;
            }

            if (isOutward && terrain.Launches.TryGetValue(cell, out var landing))
            {
                Offer(landing, cost + OneWayCost);
                continue;
            }

            if (!isOutward && _launchesTo.Contains(cell))
            {
                foreach (var pad in _launchesTo[cell])
                {
                    Offer(pad, cost + OneWayCost);
                }
            }

            Walk(cell, tolls, Terrain.CellSize / speed, isOutward);
        }
    }

    private void Walk(int cell, float[] tolls, float cellTime, bool isOutward)
    {
        var height = terrain.WayHeight(cell);
        if (height == Terrain.Pit)
        {
            return;
        }

        foreach (var (x, z) in Steps)
        {
            var next = cell + (z * terrain.Width) + x;
            var nextHeight = terrain.WayHeight(next);
            if (nextHeight == Terrain.Pit || _costs[next] <= _costs[cell] || (!isOutward && terrain.Launches.ContainsKey(next)))
            {
                continue;
            }

            var time = cellTime * (x != 0 && z != 0 ? MathF.Sqrt(2) : 1);
            var climb = isOutward ? ClimbCost(height, nextHeight) : ClimbCost(nextHeight, height);
            Offer(next, _costs[cell] + climb + (time * (1 + ((tolls[cell] + tolls[next]) / 2))));
        }
    }

    private void Offer(int cell, float cost)
    {
        if (cost < _costs[cell])
        {
            _costs[cell] = cost;
            _open.Enqueue(cell, cost);
        }
    }
}
