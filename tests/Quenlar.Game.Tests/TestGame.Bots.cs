using Quenlar.Game.Ai.Bots;

namespace Quenlar.Game.Tests;

// Watching what guards and bosses have in mind.
public sealed partial class TestGame
{
    public BotState StateOf(string name) => Find<BotStateTransition>(name).CurrentBotState!.BotState;

    /// <summary>A list that gains every state the bot enters from now on.</summary>
    public List<BotState> WatchStates(string name)
    {
        List<BotState> states = [];
        Find<BotStateTransition>(name).OnChangeState += (_, next) => states.Add(next);
        return states;
    }

    public void RunUntilState(string name, BotState state, float seconds = 10)
    {
        var machine = Find<BotStateTransition>(name);
        RunUntil(() => machine.CurrentBotState!.BotState == state, seconds);
    }
}
