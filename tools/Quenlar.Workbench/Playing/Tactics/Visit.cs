using Quenlar.Game.Levels.Triggers;
using Quenlar.Workbench.Playing.Dangers;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Tactics;

/// <summary>Walking into a trigger: a key card, a switch, a button or the exit.</summary>
internal sealed class Visit(TriggerBase trigger) : Errand
{
    private const float Reach = 0.1f;

    private readonly Zone _zone = Zone.Touching(trigger.TriggerCollider, 0) is var zone ? zone with { Radius = zone.Radius - 0.3f } : default;

    public override Component Subject => trigger;

    /// <summary>The exit is switched off until it opens, and is never done with.</summary>
    public override bool IsDone => trigger is not FinishTrigger && !trigger.TriggerCollider.IsActiveAndEnabled;

    public override IEnumerable<int> Places(Terrain terrain) => terrain.CellsTouching(trigger.TriggerCollider, Reach);

    public override bool IsServed(int step, Vector2 position, Vector2 facing, Terrain terrain) => _zone.DistanceTo(position) <= 0;

    public override string ToString() => $"reach {trigger.PlacedName()} at {trigger.Transform.Position.Written()}";
}
