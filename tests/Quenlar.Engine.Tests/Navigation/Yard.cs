/*
 * Sets up a scene for navigation tests: the constructor lays a first floor around the origin, and
 * further floors, obstacles and agents become children of the one object that holds the
 * NavSurface.
 */
using Quenlar.Engine.Navigation;

namespace Quenlar.Engine.Tests.Navigation;

/// <summary>A navigation surface to put floors, obstacles and agents on.</summary>
internal sealed class Yard
{
    private readonly Transform _root = new SceneObject("Yard").Add<NavSurface>().Transform;

    public Yard(float width, float depth) => Floor(Vector3.Zero, width, depth);

    public NavFloor Floor(Vector3 at, float width, float depth) => Place(at).Add<NavFloor>(floor => floor.Size = new Vector2(width, depth));

    public NavObstacle Obstacle(Vector3 at, float width, float depth) =>
        Place(at).Add<NavObstacle>(obstacle => obstacle.Size = new Vector3(width, 1, depth));

    public NavAgent Agent(Vector3 at, Vector3 destination) => Place(at).Add<NavAgent>(agent => agent.Destination = destination);

    private SceneObject Place(Vector3 at)
    {
        // The position is set before the caller adds a component, so that the component starts out
        // in its place.
        var placed = new SceneObject("Thing", _root);
        placed.Transform.Position = at;
        return placed;
    }
}
