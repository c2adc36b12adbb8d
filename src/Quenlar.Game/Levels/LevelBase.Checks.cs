using Quenlar.Game.Ai.Patrols;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Framework.Utilities;
using Quenlar.Game.Levels.Doors;

namespace Quenlar.Game.Levels;

// Mistakes that show only once the level has been built as the game builds it. The workbench's check asks for them.
public partial class LevelBase
{
    // Below this, what a character stands in is a step or the floor itself.
    private const float StepClearance = 0.3f;

    /// <summary>What counts as in someone's way: walls, cover, fences, and what the level puts on the floor.</summary>
    private static readonly string[] SolidLayers = [LayerNames.Default, LayerNames.GroundLowEffects, LayerNames.Fence, LayerNames.Breakable];

    /// <summary>
    /// Everyone, the hero's arrival included, stands on the walkable area and clear of walls and props, and so does every point that a
    /// bot walks to; and the hero can get from the start to the exit, or to the boss.
    /// </summary>
    /// <param name="report">Takes the object that is wrong, or whose original is, and what is wrong with it.</param>
    public void CheckBuilt(Action<SceneObject, string> report)
    {
        var arrival = _startupController.SpawnContainerPoint.Object;
        var isStartOnGround = CheckGround(arrival, _playerSpawnPoint.Position, "the hero's arrival", report);
        var hero = _player.Object.Get<CapsuleCollider>();
        CheckRoom(arrival, hero, _playerSpawnPoint.Position, "the hero's arrival", report);
        foreach (var entity in _characters.Where(entity => entity != _player.GameEntity))
        {
            CheckGround(entity.Object, entity.Transform.Position, entity.Name, report);
            CheckRoom(entity.Object, entity.Object.Get<CapsuleCollider>(), entity.Transform.Position, entity.Name, report);
            entity.Object.GetInChildren<PatrolController>(includeInactive: true)?.CheckRoute(report);
            foreach (var (stage, info) in entity.Implementations.OfType<BossImplementation>().SelectMany(boss => boss.BossStateInfos.Index()))
            {
                foreach (var point in info.PatrolPoints.Where(point => point is { Exists: true }))
                {
                    CheckGround(point, point.Transform.Position, $"stage {stage + 1} of {entity.Name}'s patrol", report);
                }
            }
        }

        if (isStartOnGround && !IsPurchaseLevel)
        {
            CheckGoal(hero?.Radius ?? 0, hero?.Height ?? 0, report);
        }
    }

    /// <returns>Whether the point is on the walkable area.</returns>
    internal static bool CheckGround(SceneObject where, Vector3 point, string what, Action<SceneObject, string> report)
    {
        if (Navigator.TryFindNearest(point, Navigator.Reach, out _))
        {
            return true;
        }

        var distance = Navigator.TryFindNearest(point, float.MaxValue, out var ground) ? Vector3.Distance(point, ground) : float.PositiveInfinity;
        report(where, $"{what} at {Format(point)} is {distance:0.#} m from the walkable area");
        return false;
    }

    private static string Format(Vector3 point) => FormattableString.Invariant($"[{point.X:0.##}, {point.Y:0.##}, {point.Z:0.##}]");

    /// <summary>A character's body, above the height of a step, must not stand in anything solid that is not a character's.</summary>
    private static void CheckRoom(SceneObject where, CapsuleCollider? body, Vector3 feet, string what, Action<SceneObject, string> report)
    {
        if (body is null)
        {
            return;
        }

        var scale = body.Transform.WorldScale;
        var radius = body.Radius * MathF.Max(scale.X, scale.Z);
        var bottom = feet + new Vector3(0, (body.Center.Y * scale.Y) - (body.Height * scale.Y / 2) + StepClearance + radius, 0);
        var length = (body.Height * scale.Y) - StepClearance - (2 * radius);
        var solids = new List<Collider>();
        PhysicsQuery.Sync();
        PhysicsQuery.OverlapCapsule(bottom, length, radius, solids, LayerMask.Of(SolidLayers));
        if (solids.Find(solid => solid.GetInParents<GameEntity>() is null) is { } wall)
        {
            report(where, $"{what} at {Format(feet)} stands inside {wall.Object.Path.Split('/', 2)[^1]}");
        }
    }

    /// <summary>The exit, or on a boss level the boss, must be within the hero's reach.</summary>
    private void CheckGoal(float heroRadius, float heroHeight, Action<SceneObject, string> report)
    {
        var reach = new LevelReach(this, heroRadius, heroHeight);
        reach.Spread(_playerSpawnPoint.Position);
        var (goal, what) = IsBossLevel && _boss?.GameEntity.Object.Get<CapsuleCollider>() is { } boss
            ? (boss, "the boss")
            : ((Collider)_finishController.FinishTrigger.TriggerCollider, "the exit");
        if (!reach.Touches(goal))
        {
            var shut = GetAllInChildren<OpenDoorTrigger>().Where(door => !door.IsOpen && !reach.Opens(door))
                .Select(door => door.Object.Name)
                .ToList();
            var doors = shut.Count == 0 ? "" : $"; shut on the way: {string.Join(", ", shut)}";
            report(IsBossLevel ? goal.Object : _finishController.SpawnContainerPoint.Object,
                $"{what} at {Format(goal.Transform.Position)} cannot be reached from the hero's start{doors}");
        }
    }
}
