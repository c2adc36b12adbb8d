using Quenlar.Engine.Physics;

namespace Quenlar.Engine.Navigation;

/// <summary>Walks its object to a destination. While it walks it has the last word on the position, whatever a rigid body does.</summary>
public sealed class NavAgent : Component
{
    private const float ReplanInterval = 0.2f;
    private const float MinProgress = 0.25f;

    // An object found further than this from where it was left has been put somewhere else, not nudged by physics.
    private const float TeleportDistance = 1;

    /// <summary>While this collider is enabled, others walk around the agent even when it is itself disabled.</summary>
    [Data, Auto(Search.Self)] private Collider? _body;

    private readonly NavPath _path = new();
    private NavPoint? _place;
    private Vector3? _destination;
    private bool _needsPlan;
    private int _plannedVersion;
    private int _nextCorner;
    private float _pace;
    private float _timeAstray;

    [Data] public float Speed { get; set; } = 3.5f;

    [Data] public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second.</summary>
    [Data] public float TurnSpeed { get; set; } = 540;

    [Data] public float Radius { get; set; } = 0.35f;

    [Data] public float StoppingDistance { get; set; }

    /// <summary>Whether the agent turns its object the way it walks.</summary>
    [Data] public bool UpdateRotation { get; set; } = true;

    /// <summary>Halts the agent, which keeps its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Cheap to set every frame. Disabling the agent forgets it.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Transform.Position;
        set
        {
            if (!value.IsFinite())
            {
                Log.Error($"Refused the destination {value}", Object);
                return;
            }

            _needsPlan |= _destination != value;
            _destination = value;
        }
    }

    internal bool IsInTheWay => IsActiveAndEnabled || _body is { IsActiveAndEnabled: true };

    /// <summary>A path from where the agent stands, enabled or not; it does not start walking.</summary>
    /// <returns>Whether the path is complete.</returns>
    public bool FindPath(Vector3 to, NavPath path) => Navigator.FindPath(Transform.Position, to, path);

    /// <summary>Puts the agent on the walkable area at or near a point, at rest and with no destination.</summary>
    /// <returns>False, with nothing moved, when there is no walkable area near.</returns>
    public bool Warp(Vector3 point)
    {
        if (NavWorld.Current.Place(point) is not { } place)
        {
            return false;
        }

        ClearDestination();
        Transform.Position = place.Position;
        return true;
    }

    public void ClearDestination()
    {
        _destination = null;
        Halt();
    }

    internal void Walk(float seconds, Crowd crowd)
    {
        if (IsStopped || _destination is not { } destination || Locate(seconds) is not { } start)
        {
            Halt();
            return;
        }

        if (_needsPlan || _plannedVersion != start.Mesh.Version || _timeAstray > ReplanInterval)
        {
            start.Mesh.Finder.Find(start, destination, _path);
            (_needsPlan, _plannedVersion, _nextCorner, _timeAstray) = (false, start.Mesh.Version, 1, 0);
        }

        var remaining = _nextCorner < _path.Corners.Count
            ? Planar.Distance(start.Position, _path.Corners[_nextCorner]) + _path.LengthFrom(_nextCorner) - StoppingDistance
            : 0;
        _pace = remaining > 0 ? Maths.MoveTowards(_pace, Speed, Acceleration * seconds) : 0;
        var end = Follow(start, MathF.Min(_pace * seconds, remaining + 1e-4f), crowd, out var veered);
        _timeAstray += veered || _timeAstray > 0 ? seconds : 0;
        _needsPlan = _timeAstray > 0 && end.Triangle != start.Triangle;

        _place = end;
        Velocity = (end.Position - start.Position).Flat() / seconds;
        Transform.Position = end.Position;
        if (UpdateRotation && Velocity.LengthSquared() > 0.01f)
        {
            Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, Rotations.Look(Velocity, Vectors.Up), TurnSpeed * seconds);
        }
    }

    protected override void OnCreate() => NavWorld.Current.Agents.Add(this);

    protected override void OnDisable() => ClearDestination();

    protected override void OnDestroy() => NavWorld.Current.Agents.Remove(this);

    private NavPoint? Locate(float seconds)
    {
        var world = NavWorld.Current;
        var position = Transform.Position;
        if (_place is { } place && world.IsInUse(place.Mesh) && place.Mesh.IsOpen(place.Triangle)
            && Vector3.Distance(place.Position, position) <= TeleportDistance + Speed * seconds)
        {
            return place;
        }

        _needsPlan = true;
        return world.Place(position);
    }

    private NavPoint Follow(NavPoint place, float distance, Crowd crowd, out bool veered)
    {
        veered = false;
        while (distance > 0 && _nextCorner < _path.Corners.Count)
        {
            var corner = _path.Corners[_nextCorner];
            var gap = Planar.Distance(place.Position, corner);
            if (gap > distance)
            {
                var heading = (corner - place.Position).Flat() / gap;
                var steered = crowd.Steer(this, place.Position, heading, _path.Corners[^1]);
                var next = place.Mesh.Slide(place, place.Position + steered * distance);

                // A wall can turn a sidestep into a step back. Where there is no room to pass, squeeze by.
                veered = steered != heading && gap - Planar.Distance(next.Position, corner) > distance * MinProgress;
                return veered || steered == heading ? next : place.Mesh.Slide(place, place.Position + heading * distance);
            }

            place = place.Mesh.Slide(place, corner);
            distance -= gap;
            _nextCorner++;
        }

        return place;
    }

    private void Halt()
    {
        _place = null;
        _pace = 0;
        Velocity = Vector3.Zero;
    }
}
