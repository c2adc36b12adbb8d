/*
 * Builds a Terrain from a level's fixed colliders and keeps it current as they go. The constructor
 * gathers the solids and deadly volumes, measures the whole grid, and only then marks the launch
 * pads, whose cells are found by the measured heights. Update drops solids that no longer stand in
 * the way and measures again just where they stood. Both go through Measure, which writes into the
 * same Terrain, so its holders see the change.
 */
using Quenlar.Engine.Physics;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Framework.Utilities;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Doors;
using Quenlar.Game.Levels.Movers;
using Quenlar.Game.Levels.Traps;
using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Workbench.Playing.Ground;

/// <summary>Measures a level's terrain from its colliders, and again wherever a door opens or a platform drops.</summary>
internal sealed class Surveyor
{
    /// <summary>
    /// A sphere of the hero's radius at this height has its lowest point 0.3 above the floor, so a
    /// step of 0.22 does not count as a wall.
    /// </summary>
    private const float KneeHeight = 0.65f;
    private const float DeadlyMargin = 0.3f;
    private const float LaunchReach = 0.3f;

    /// <summary>Two probes to a cell cannot both fall into the crack between two platforms.</summary>
    private static readonly Vector2 Nudge = new(0.03f, 0.03f);

    private readonly LevelBase _level;
    /// <summary>
    /// Fences are missing here but present in the solids below: they stop the hero, yet leave sight
    /// and bullets free.
    /// </summary>
    private readonly LayerMask _floors = LayerMask.Of(LayerNames.Default, "GroundLowEffects");
    private readonly LayerMask _solids =
        LayerMask.Of(LayerNames.Default, "GroundLowEffects", "Fence", LayerNames.Trigger, LayerNames.Character);

    /// <summary>
    /// The bounds are those from the start, so that the right area can be measured once the solid
    /// has gone or moved.
    /// </summary>
    private readonly Dictionary<Collider, Bounds> _standing;
    private readonly List<Collider> _deadly;
    private readonly List<Collider> _overlaps = [];
    private readonly RayHit[] _hits = new RayHit[8];
    private readonly Bounds _bounds;

    public Surveyor(LevelBase level)
    {
        _level = level;
        _standing = level.GetAllInChildren<Collider>().Where(IsFixture).ToDictionary(solid => solid, solid => solid.Bounds);
        _deadly = level.GetAllInChildren<DeathTrigger>().ConvertAll(trigger => trigger.TriggerCollider);
        // A level without fixtures gets default bounds, as Aggregate would throw on an empty
        // sequence.
        _bounds = _standing.Values.DefaultIfEmpty().Aggregate((all, box) => all.Including(box));
        Terrain = new Terrain(_bounds);
        Measure(_bounds);
        level.GetAllInChildren<MovementTriggerBase>().ForEach(AddLaunch);
    }

    public Terrain Terrain { get; }

    /// <returns>Whether the terrain has changed.</returns>
    public bool Update()
    {
        var gone = _standing.Where(solid => !IsInTheWay(solid.Key)).ToList();
        foreach (var (solid, bounds) in gone)
        {
            // Has to come before Measure, which would otherwise still find the solid standing.
            // Nothing puts a solid back later.
            _standing.Remove(solid);
            Measure(bounds);
        }

        return gone.Count > 0;
    }

    /// <summary>
    /// Characters and moving platforms are left out because they do not stay where they are
    /// measured.
    /// </summary>
    private bool IsFixture(Collider collider) =>
        !collider.IsTrigger && _solids.Contains(collider.Object.Layer) && IsInTheWay(collider)
        && collider.GetInParents<Character>() is null && collider.GetInChildren<MovingPlatform>() is null;

    /// <summary>A door whose cards the hero holds opens on the way, so it is none.</summary>
    private bool IsInTheWay(Collider solid) =>
        solid.IsActiveAndEnabled && solid.GetInChildren<FallingPlatformTrigger>() is not { _IsFalling: true }
        && solid.GetInParents<KeyCardDoorTrigger>()?.OpenConditions.All(need => _level.HasCard(need.Type, need.Count, false)) != true;

    private void Measure(Bounds area)
    {
        // The margin of 0.6 takes in the cells outside the solid from which the hero's body would
        // touch it.
        foreach (var cell in Terrain.CellsIn(area, Terrain.HeroRadius + Terrain.CellSize))
        {
            var point = Terrain.PointOf(cell);
            var top = Terrain.Tops[cell] = Math.Max(TopAt(point + Nudge), TopAt(point - Nudge));
            var height = top;
            // A pit has no finite height to probe at, so its sphere is placed as if the floor were
            // at zero.
            PhysicsQuery.OverlapSphere(point.AtHeight((top == Terrain.Pit ? 0 : top) + KneeHeight), Terrain.HeroRadius, _overlaps, _solids);
            foreach (var solid in _overlaps)
            {
                // Beside a wall 2 high on a floor at 0, the cell's height becomes 2, too high to
                // step onto, while its top stays 0 and does not block sight.
                height = _standing.TryGetValue(solid, out var box) ? Math.Max(height, box.Max.Y) : height;
            }

            // A pit is tested first, since a distance from an infinite depth would mean nothing.
            Terrain.Heights[cell] = height != Terrain.Pit && IsDeadly(point.AtHeight(height)) ? Terrain.Pit : height;
        }
    }

    private float TopAt(Vector2 point)
    {
        // The ray starts 1 above the highest solid and ends 1 below the lowest: for bounds from 0
        // to 4, from 5 down to -1.
        var count = PhysicsQuery.Raycast(point.AtHeight(_bounds.Max.Y + 1), Vectors.Down, _hits, _bounds.Size.Y + 2, _floors);
        foreach (var hit in _hits.AsSpan(0, count))
        {
            // Hits on anything else, such as a moving platform or an opened door, are passed over
            // to reach the fixture beneath.
            if (_standing.ContainsKey(hit.Collider))
            {
                return hit.Point.Y;
            }
        }

        return Terrain.Pit;
    }

    private bool IsDeadly(Vector3 feet) => _deadly.Exists(volume => Vector3.Distance(volume.ClosestPoint(feet), feet) < DeadlyMargin);

    private void AddLaunch(MovementTriggerBase pad)
    {
        // The landing is the cell under the end point of the pad's curve; its height is not used.
        var landing = Terrain.CellAt(pad.GetInChildren<Spline>()!.BezierData.Point3.Position.OnMap());
        foreach (var cell in Terrain.CellsTouching(pad.TriggerCollider, LaunchReach))
        {
            Terrain.Launches[cell] = landing;
        }
    }
}
