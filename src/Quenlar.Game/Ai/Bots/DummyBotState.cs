namespace Quenlar.Game.Ai.Bots;

/// <summary>The state every bot starts in, and leaves by the first row that applies.</summary>
public sealed class DummyBotState(BotStateTransition transition) : BotStateBase(transition)
{
    public override BotState BotState => BotState.None;

    public override bool CanEntry => false;

    public override void StateEntry()
    {
        base.StateEntry();
        CanExit = true;
    }
}
