/*
 * Paints its wires as active at the start and waits for PlayerTrigger, which repaints them,
 * disposes of the linked obstacles and movers, opens the doors and spawns the effect. Nothing here
 * switches any of it back.
 */
using Quenlar.Game.Levels.Doors;
using Quenlar.Game.Levels.Effects;
using Quenlar.Game.Levels.Movers;
using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Levels.Traps;

/// <summary>A floor switch that stops its traps and movers and opens its doors.</summary>
public sealed class DeactivateObstacle : TriggerBase
{
    [Data] private List<ObstacleTriggerBase> _obstacles = [];
    [Data] private List<MovingObjectByPoints> _movingObjects = [];
    [Data] private List<ButtonDoorTrigger> _doors = [];
    [Data] private Animator? _animator;
    [Data] private List<MeshRenderer> _wires = [];
    [Data] private Material? _active;
    [Data] private Material? _inactive;
    [Data] private EffectSpawner? _deactivateEffect;

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        _animator?.SetTrigger("Activate");
        PaintWires(_inactive);
        // Skips empty entries and obstacles that no longer exist. Dispose is used because
        // Deactivate alone would let a DamageTrigger with a delay book its next switch and come
        // back on.
        foreach (var obstacle in _obstacles.Where(obstacle => obstacle is { Exists: true }))
        {
            obstacle.Dispose();
        }

        _movingObjects.ForEach(mover => mover.Dispose());
        _doors.ForEach(door => door.Open());
        _deactivateEffect?.Spawn();
    }

    protected override void OnStart()
    {
        base.OnStart();
        PaintWires(_active);
    }

    private void PaintWires(Material? material) => _wires.ForEach(wire => wire.Material = material);
}
