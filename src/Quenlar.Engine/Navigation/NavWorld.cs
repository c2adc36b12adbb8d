namespace Quenlar.Engine.Navigation;

/// <summary>The enabled surfaces, and the agents that walk on them.</summary>
internal sealed class NavWorld : IFrameSystem
{
    private readonly Crowd _crowd = new();

    public static NavWorld Current => Runtime.Current.Get<NavWorld>();

    // After physics has written its poses and before the update hooks, which so see agents exactly where they are.
    public FramePhase Phase => FramePhase.Pointer;

    public List<NavSurface> Surfaces { get; } = [];

    /// <summary>Disabled agents too: they are stood in the way.</summary>
    public List<NavAgent> Agents { get; } = [];

    public NavPoint? Nearest(Vector3 point)
    {
        NavPoint? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var surface in Surfaces)
        {
            if (surface.Mesh.Nearest(point) is { } found && Vector3.Distance(found.Position, point) is var distance && distance <= least)
            {
                (nearest, least) = (found, distance);
            }
        }

        return nearest;
    }

    /// <summary>Where someone at this point stands on the walkable area, if he is near enough to it.</summary>
    public NavPoint? Place(Vector3 point) =>
        Nearest(point) is { } found && Planar.Distance(found.Position, point) <= Navigator.Reach ? found : null;

    public bool IsInUse(NavMesh mesh)
    {
        foreach (var surface in Surfaces)
        {
            if (surface.Mesh == mesh)
            {
                return true;
            }
        }

        return false;
    }

    public void Run()
    {
        var seconds = Time.DeltaTime;
        if (seconds <= 0 || Agents.Count == 0)
        {
            return;
        }

        _crowd.Gather(Agents);
        foreach (var agent in Agents)
        {
            if (agent.IsActiveAndEnabled)
            {
                agent.Walk(seconds, _crowd);
            }
        }
    }
}
