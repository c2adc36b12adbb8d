/*
 * Drives one bot by its table of rows. Initialize builds the states, enters None, and only then
 * files the rows under the states they leave. After that, each update either moves the bot to
 * another state or updates the current one, not both, so a new state gets its first UpdateState on
 * a later update. Moves are found by polling: CanExit of the current state and CanEntry of the
 * target.
 */
using Quenlar.Game.Ai.BossStates;
using Quenlar.Game.Ai.GuardStates;
using Quenlar.Game.Ai.Patrols;
using Quenlar.Game.Ai.Searching;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Roles;

namespace Quenlar.Game.Ai.Bots;

/// <summary>A bot's state machine. Every bot has every state; its kind's table says which moves between them are possible.</summary>
public sealed class BotStateTransition : Component, IFullInititable
{
    [Data(Required = true), Auto] private GameEntity _character = null!;
    [Data(Main = true, Required = true)] private EnemyTransitionsSettings _settings = null!;

    private readonly Dictionary<BotState, List<TransitionInfo>> _availableTransitions = [];
    private readonly Dictionary<BotState, BotStateBase> _stateBases = [];
    private BotStateBase? _currentBotState;

    /// <summary>The previous state and the new one.</summary>
    public event Action<BotState, BotState>? OnChangeState;

    public BotImplementation BotImplementation { get; private set; } = null!;

    public BotStateBase? CurrentBotState => _currentBotState;

    public IReadOnlyDictionary<BotState, BotStateBase> StateBases => _stateBases;

    public void Initialize()
    {
        // Must be set before the states are built, since their base constructor reads it from
        // here.
        BotImplementation = _character.Implementations.OfType<BotImplementation>().First();
        TryFillBasesState();
        foreach (var row in _settings.Infos)
        {
            AddTransition(row);
        }
    }

    public void Dispose()
    {
        // Goes through the state's Dispose, not StateExit, so its timers stop but its exit steps
        // do not run.
        _currentBotState?.Dispose();
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (_currentBotState is { } current && !TryChangeState(current))
        {
            current.UpdateState(Time.DeltaTime);
        }
    }

    private void TryFillBasesState()
    {
        // The states are built once and kept for the bot's life, so a repeated call does not enter
        // None again.
        if (_stateBases.Count > 0)
        {
            return;
        }

        AddState(new DummyBotState(this));
        AddState(new AttackBotState(this));
        AddState(new AfterAttackConfuseBotState(this));
        AddState(new FindDeadBotState(this));
        AddState(new FindingAnybodyBotState(this));
        AddState(new FindingLastTargetBotState(this));
        AddState(new PatrolBotState(this));
        AddState(new UnknownAlertBotState(this));
        AddState(new SirenBotState(this));
        AddState(new SirenFindingBotState(this));
        AddState(new SurprisedBotState(this));
        AddState(new BossAttackBotState(this));
        AddState(new HitBossBotState(this));
        AddState(new BossRunsAwayBotState(this));
        AddState(new DefaultPatrolBossBotState(this));
        AddState(new FlamethrowerPatrolBossState(this));
        AddState(new RandomRotatePatrolBossBotState(this));
        AddState(new AttackedBotState(this));
        ChangeState(BotState.None);
    }

    private void AddState(BotStateBase state)
    {
        _stateBases[state.BotState] = state;
        _availableTransitions.TryAdd(state.BotState, []);
    }

    /// <summary>
    /// Files the row under each state it leaves, in table order, which is the order of priority. A
    /// row from Patrol and Siren (1 + 8 = 9) lands in both lists; a row from None lands in None's
    /// alone.
    /// </summary>
    private void AddTransition(BotTransitionInfo row)
    {
        foreach (var (state, transitions) in _availableTransitions)
        {
            if (row.Leaves(state))
            {
                transitions.Add(new TransitionInfo(row.ToState, row.CanEntryInAnyTime));
            }
        }
    }

    /// <summary>
    /// While CanExit is false, only any-time rows are considered. The target must be a single
    /// registered state: a combination of flags has no entry in the dictionary, and the lookup
    /// would throw.
    /// </summary>
    private bool TryChangeState(BotStateBase current)
    {
        var canExit = current.CanExit;
        foreach (var transition in _availableTransitions[current.BotState])
        {
            if ((canExit || transition.CanEntryInAnyTime) && _stateBases[transition.State].CanEntry)
            {
                ChangeState(transition.State);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Exit runs before entry because states change the same movement, stealth and range settings,
    /// and the new state's values must land last. Listeners are called after entry, so
    /// CurrentBotState is already the new one.
    /// </summary>
    private void ChangeState(BotState state)
    {
        var previous = _currentBotState?.BotState ?? BotState.None;
        _currentBotState?.StateExit();
        _currentBotState = _stateBases[state];
        _currentBotState.StateEntry();
        OnChangeState?.Invoke(previous, state);
    }

    private readonly record struct TransitionInfo(BotState State, bool CanEntryInAnyTime);
}
