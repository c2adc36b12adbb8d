namespace Quenlar.Game.Ai.Bots;

/// <summary>The moves between states that one kind of bot can make. The first row that applies wins.</summary>
public sealed class EnemyTransitionsSettings : Asset
{
    [Data] public List<BotTransitionInfo> Infos { get; set; } = [];
}

/// <summary>One row of a transition table. An any-time row is taken even while the current state is not done.</summary>
public record struct BotTransitionInfo(BotState FromState, BotState ToState, bool CanEntryInAnyTime)
{
    public readonly bool Leaves(BotState state) => state == BotState.None ? FromState == BotState.None : (FromState & state) != 0;
}
