using Quenlar.Engine.Physics;
using Quenlar.Game.Levels.Triggers;
using Quenlar.Workbench.Playing.Dangers;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Tactics;

/// <summary>Walking into a volume: a key card, a switch, a button, a coin or the exit.</summary>
internal sealed class Visit(Collider volume, Func<bool> isDone) : Errand
{
    private const float Reach = 0.1f;

    /// <summary>Well inside the volume, so that the hero does not stop short.</summary>
    private readonly Zone _zone = Zone.Touching(volume, 0).Grown(-0.3f);

    /// <summary>A visit to a trigger that switches itself off once it has served.</summary>
    public Visit(TriggerBase trigger)
        : this(trigger.TriggerCollider, () => !trigger.TriggerCollider.IsActiveAndEnabled)
    {
    }

    public override Component Subject => volume;
    public override bool IsDone => isDone();

    public override IEnumerable<int> Places(Terrain terrain) => terrain.CellsTouching(volume, Reach);

    public override bool IsServed(int step, Vector2 position, Vector2 facing, Terrain terrain) => _zone.DistanceTo(position) <= 0;

    public override string ToString() => $"reach {volume.PlacedName()} at {volume.Transform.Position.Written()}";
}
