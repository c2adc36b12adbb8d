/*
 * Repeats the inherited walk in rounds of random points while the level's siren is on alert.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Animations;

namespace Quenlar.Game.Ai.Searching;

/// <summary>A search that lasts exactly as long as the siren.</summary>
public sealed class SirenFindingBotState(BotStateTransition transition) : FindingAnybodyBotState(transition)
{
    public override BotState BotState => BotState.SirenFinding;

    protected override CharacterReactionType ReactionType => CharacterReactionType.Attack;

    public override void UpdateState(float deltaTime)
    {
        base.UpdateState(deltaTime);
        // Written on each update, so it also overrides the exit that a missing or empty zone
        // grants on entry.
        CanExit = !Level.Siren.IsAlert;
    }

    protected override void FinishPath() => StartWalk(null);
}
