using Quenlar.Game.Ai.Patrols;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Roles;

namespace Quenlar.Game.Levels;

// Mistakes that show only once the level has been built as the game builds it. The workbench's check asks for them.
public partial class LevelBase
{
    /// <summary>Everyone, the hero's arrival included, stands on the walkable area, and so does every point that a bot walks to.</summary>
    /// <param name="report">Takes the object that is wrong, or whose original is, and what is wrong with it.</param>
    public void CheckBuilt(Action<SceneObject, string> report)
    {
        CheckGround(_startupController.SpawnContainerPoint.Object, _playerSpawnPoint.Position, "the hero's arrival", report);
        foreach (var entity in _characters.Where(entity => entity != _player.GameEntity))
        {
            CheckGround(entity.Object, entity.Transform.Position, entity.Name, report);
            entity.Object.GetInChildren<PatrolController>(includeInactive: true)?.CheckRoute(report);
            foreach (var (stage, info) in entity.Implementations.OfType<BossImplementation>().SelectMany(boss => boss.BossStateInfos.Index()))
            {
                foreach (var point in info.PatrolPoints.Where(point => point is { Exists: true }))
                {
                    CheckGround(point, point.Transform.Position, $"stage {stage + 1} of {entity.Name}'s patrol", report);
                }
            }
        }
    }

    internal static void CheckGround(SceneObject where, Vector3 point, string what, Action<SceneObject, string> report)
    {
        if (!Navigator.TryFindNearest(point, Navigator.Reach, out _))
        {
            var distance = Navigator.TryFindNearest(point, float.MaxValue, out var ground) ? Vector3.Distance(point, ground) : float.PositiveInfinity;
            report(where, $"{what} at {Format(point)} is {distance:0.#} m from the walkable area");
        }
    }

    private static string Format(Vector3 point) => FormattableString.Invariant($"[{point.X:0.##}, {point.Y:0.##}, {point.Z:0.##}]");
}
