using Quenlar.Game.Ai.Bots;

namespace Quenlar.Game.Ai.Searching;

/// <summary>A search that begins where the target was last seen.</summary>
public sealed class FindingLastTargetBotState(BotStateTransition transition) : FindingAnybodyBotState(transition)
{
    public override BotState BotState => BotState.FindingLastTarget;

    protected override void FindNearestZone(Vector3 position) => base.FindNearestZone(Targets.LastTargetPosition);
}
