using Quenlar.Game.Ai.Patrols;
using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Movement;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Ai.Bots;

/// <summary>One state of one bot. It lives as long as the bot and may be entered many times.</summary>
public abstract class BotStateBase : IFullInititable
{
    private readonly List<Routine> _timers = [];
    private readonly BotSettings _botSettings;

    protected BotStateBase(BotStateTransition transition)
    {
        Transition = transition;
        BotImplementation = transition.BotImplementation;
        GameEntity = BotImplementation.GameEntity;
        _botSettings = BotImplementation.Settings;
        MoveSpeed = Movement.MoveSpeed;
        RotationSpeed = Movement.RotationSpeed;
    }

    public abstract BotState BotState { get; }

    /// <summary>The state is done, so an ordinary row may take the bot out of it.</summary>
    public bool CanExit { get; protected set; }

    public abstract bool CanEntry { get; }

    protected static LevelBase Level => LevelsManager.Instance.CurrentLevel;

    protected BotStateTransition Transition { get; }

    protected BotImplementation BotImplementation { get; }

    protected GameEntity GameEntity { get; }

    protected float MoveSpeed { get; set; }

    protected float RotationSpeed { get; set; }

    protected BotSettings Settings => _botSettings;

    protected CharacterMovementController Movement => GameEntity.MovementController;

    protected CharacterTargetController Targets => GameEntity.TargetController;

    protected AutoDamageController AutoDamage => GameEntity.AutoDamageController;

    protected PatrolController Patrol => BotImplementation.PatrolController;

    /// <summary>None for a bot that cannot be hurt.</summary>
    protected CharacterVitalityController? Vitality => (GameEntity as Character)?.CharacterVitalityController;

    public virtual void StateEntry()
    {
        Initialize();
        CanExit = false;
        Movement.CurrentMoveSpeed = MoveSpeed;
        Movement.CurrentRotationSpeed = RotationSpeed;
    }

    public virtual void StateExit() => Dispose();

    public virtual void UpdateState(float deltaTime)
    {
    }

    public virtual void Initialize()
    {
    }

    /// <summary>Runs when the state is left, and when the bot is disposed while in it.</summary>
    public virtual void Dispose()
    {
        foreach (var timer in _timers)
        {
            timer.Stop();
        }

        _timers.Clear();
    }

    /// <summary>Calls back after a span of game time, unless the state has been left or the bot disposed by then.</summary>
    protected Routine After(float seconds, Action callback) => Keep(DelayManager.Instance.ExecuteInTime(seconds, callback));

    protected void NextFrame(Action callback) => Keep(DelayManager.Instance.ExecuteInOneFrame(callback));

    /// <summary>Ties a routine to this stay in the state.</summary>
    protected Routine Keep(Routine routine)
    {
        _timers.RemoveAll(static timer => !timer.IsRunning);
        _timers.Add(routine);
        return routine;
    }

    protected void AllowExit() => CanExit = true;

    /// <summary>On, the bot turns on the spot toward its rotation target; off, it faces the way it walks.</summary>
    protected void SwitchManualRotation(bool isManual) => Movement.Implementation.IsManualControlRotate = isManual;

    protected void FaceTarget()
    {
        if (Targets.VisionTargetInfo.Point is { } point)
        {
            Movement.RotateToPoint(point.Position);
        }
    }

    protected T? FindImplementation<T>() where T : GameEntityImplementation => GameEntity.Implementations.OfType<T>().FirstOrDefault();
}
