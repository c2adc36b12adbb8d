namespace Quenlar.Engine.Navigation;

/// <summary>Lets agents sidestep each other. They veer but never halt, so no two can hold each other up for good.</summary>
internal sealed class Crowd
{
    private const float LookAhead = 2;
    private const float Margin = 0.15f;
    private const float MaxVeer = 2.5f;
    private const int GridSize = 32;

    // A grid of LookAhead-sized cells that wraps around; each cell is a chain through the members.
    private readonly int[] _cells = new int[GridSize * GridSize];
    private readonly List<Member> _members = [];

    public void Gather(List<NavAgent> agents)
    {
        Array.Fill(_cells, -1);
        _members.Clear();
        foreach (var agent in agents)
        {
            if (agent.IsInTheWay)
            {
                var position = agent.Transform.Position;
                ref var first = ref _cells[CellOf(position, 0, 0)];
                _members.Add(new Member(agent, position, agent.Velocity, first));
                first = _members.Count - 1;
            }
        }
    }

    /// <summary>The way to go instead of the heading (a level unit vector); the very same when nobody is in the way.</summary>
    public Vector3 Steer(NavAgent agent, Vector3 position, Vector3 heading, Vector3 goal)
    {
        var right = new Vector3(heading.Z, 0, -heading.X);
        var veer = 0f;
        for (var cell = 0; cell < 9; cell++)
        {
            for (var i = _cells[CellOf(position, cell % 3 - 1, cell / 3 - 1)]; i >= 0; i = _members[i].Next)
            {
                var other = _members[i];
                var clearance = agent.Radius + other.Agent.Radius + Margin;
                var offset = other.Position - position;
                var (ahead, aside) = (Vector3.Dot(offset, heading), Vector3.Dot(offset, right));
                var isInLane = MathF.Abs(aside) < clearance && ahead >= -clearance / 2 && ahead <= LookAhead;
                if (other.Agent == agent || !isInLane || MathF.Abs(offset.Y) > 1)
                {
                    continue;
                }

                // Going round someone who is at the goal or beyond it would mean never arriving.
                var isAtGoal = Planar.Distance(other.Position, goal) < clearance || ahead > Planar.Distance(position, goal);
                var isPullingAway = ahead > clearance && Vector3.Dot(other.Velocity, heading) >= agent.Speed * 0.9f;
                if (!isAtGoal && !isPullingAway)
                {
                    // Head on, everybody keeps right.
                    var side = aside > 0.05f ? -1 : 1;
                    veer += side * (clearance - MathF.Abs(aside)) / MathF.Max(ahead - clearance / 2, 0.25f);
                }
            }
        }

        return veer == 0 ? heading : (heading + right * Math.Clamp(veer, -MaxVeer, MaxVeer)).Normalized();
    }

    private static int CellOf(Vector3 position, int east, int north) =>
        (((int)MathF.Floor(position.X / LookAhead) + east) & (GridSize - 1)) * GridSize
        + (((int)MathF.Floor(position.Z / LookAhead) + north) & (GridSize - 1));

    private readonly record struct Member(NavAgent Agent, Vector3 Position, Vector3 Velocity, int Next);
}
