using Quenlar.Workbench.Playing.Dangers;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Tactics;

/// <summary>Searches the next two seconds of runs and waits for the cheapest way to get on with an errand.</summary>
internal sealed class Planner(Terrain terrain, DangerMap dangers, RouteField route)
{
    private const int Directions = 16;
    private const int MostExpansions = 2500;

    /// <summary>Plans that end this near each other at the same time count as one.</summary>
    private const float Grain = 0.3f;

    /// <summary>How much the way that is left weighs against the risks on it. Above 1 the search is quicker and the bot hastier.</summary>
    private const float LeastHaste = 1.15f;
    private const float MostHaste = 2.5f;

    /// <summary>What it is worth to have an errand done within the plan, rather than only to be near it.</summary>
    private const float Eagerness = 3;

    /// <summary>A plan ends with its errand, but the hero is still there for a moment afterwards.</summary>
    private const float GetawayTime = 0.3f;
    private const float ServingRate = 0.2f;
    private const float TurnCost = 0.012f;
    private const float DeckRim = 0.4f;

    private static readonly Vector2[] Headings =
        [.. Enumerable.Range(0, Directions).Select(i => i * MathF.Tau / Directions).Select(a => new Vector2(MathF.Sin(a), MathF.Cos(a)))];

    private readonly List<Node> _nodes = [];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly Dictionary<(int, int, int), float> _cheapest = [];
    private Errand? _errand;
    private float _stride;
    private float _haste;

    /// <param name="errand">Null to do nothing but keep safe.</param>
    /// <returns>The way to run now; zero to stand.</returns>
    public Vector2 Plan(Errand? errand, Vector3 position, Vector2 facing, float speed, float caution)
    {
        (_errand, _stride, _haste) = (errand, speed * Forecast.StepTime, Maths.Lerp(MostHaste, LeastHaste, caution));
        _nodes.Clear();
        _open.Clear();
        _cheapest.Clear();
        var best = new Node(position.OnMap(), position.Y, facing, Step: 0, Served: 0, Cost: 0, FirstMove: Vector2.Zero);
        Expand(best);
        for (var expansions = 0; expansions < MostExpansions && _open.TryDequeue(out var index, out _); expansions++)
        {
            var node = _nodes[index];
            if (node.Step == Forecast.Steps || IsComplete(node) || terrain.Launches.ContainsKey(terrain.CellAt(node.Position)))
            {
                return node.FirstMove == Vector2.Zero ? OverTheLip(position.OnMap()) : node.FirstMove;
            }

            best = node.Step > best.Step ? node : best;
            if (node.Cost <= _cheapest[KeyOf(node)])
            {
                Expand(node);
            }
        }

        return best.FirstMove;
    }

    private static (int, int, int) KeyOf(in Node node) =>
        ((int)MathF.Floor(node.Position.X / Grain), (int)MathF.Floor(node.Position.Y / Grain), (node.Step * 8) + node.Served);

    /// <summary>A cell counts as a launch a little before the hero touches the pad, so waiting there would last for ever.</summary>
    private Vector2 OverTheLip(Vector2 position) => terrain.Launches.TryGetValue(terrain.CellAt(position), out var landing)
        ? Vector2.Normalize(terrain.PointOf(landing) - position)
        : Vector2.Zero;

    private bool IsComplete(in Node node) => node.Served >= _errand?.StepsNeeded;

    private void Expand(in Node node)
    {
        var carried = dangers.Forecast.DeckAt(node.Step, node.Position) is { } deck && deck.Area.DistanceTo(node.Position) < 0
            ? deck.Shift
            : Vector2.Zero;
        Try(node, Vector2.Zero, carried);
        foreach (var heading in Headings)
        {
            Try(node, heading, carried);
        }
    }

    private void Try(in Node from, Vector2 move, Vector2 carried)
    {
        var step = from.Step + 1;
        var position = from.Position + (move * _stride) + carried;
        var halfway = (from.Position + position) / 2;
        var (middle, height) = (HeightAt(from.Step, halfway, out _), HeightAt(step, position, out var footingRate));

        // A hero who is pressed against a wall stands in a cell that counts as part of it.
        middle = from.Step == 0 && middle > from.Height ? from.Height : middle;
        var climb = RouteField.ClimbCost(from.Height, middle) + RouteField.ClimbCost(middle, height);
        var cell = terrain.CellAt(position);
        var remaining = _errand is null ? (terrain.Launches.ContainsKey(cell) ? RouteField.Unreachable : 0) : route[cell];
        if (climb + remaining == RouteField.Unreachable)
        {
            return;
        }

        var facing = move == Vector2.Zero ? from.Facing : move;
        var isServed = _errand?.IsServed(step, position, facing, terrain) == true;
        var toll = (dangers.Tolls[cell] + dangers.Tolls[terrain.CellAt(halfway)]) / 2;
        var rate = (isServed ? ServingRate : 1) + toll + footingRate + dangers.Forecast.RateAt(step, position);
        var fuss = move == Vector2.Zero ? 0 : TurnCost * (1.2f - Vector2.Dot(move, from.Facing));
        var cost = from.Cost + climb + fuss + (rate * Forecast.StepTime);
        var node = new Node(position, height, facing, step, isServed ? from.Served + 1 : 0, cost, from.Step == 0 ? move : from.FirstMove);
        if (IsComplete(node))
        {
            cost += (rate - ServingRate) * GetawayTime;
            node = node with { Cost = cost };
        }

        var key = KeyOf(node);
        if (!_cheapest.TryGetValue(key, out var known) || cost < known)
        {
            _cheapest[key] = cost;
            _open.Enqueue(_nodes.Count, cost + (isServed && (step < Forecast.Steps || IsComplete(node)) ? -Eagerness : remaining * _haste));
            _nodes.Add(node);
        }
    }

    private float HeightAt(int step, Vector2 point, out float footingRate)
    {
        var height = terrain.Heights[terrain.CellAt(point)];
        footingRate = 0;
        if (height != Terrain.Pit || dangers.Forecast.DeckAt(step, point) is not { } deck)
        {
            return height;
        }

        var isMoving = deck.Shift.Length() > 0.02f;
        footingRate = deck.Area.DistanceTo(point) > -DeckRim ? (isMoving ? Prices.Mine : Prices.Brink) : 0;
        return deck.Height;
    }

    /// <param name="Served">For how many steps in a row the errand has been served.</param>
    private readonly record struct Node(
        Vector2 Position, float Height, Vector2 Facing, int Step, int Served, float Cost, Vector2 FirstMove);
}
