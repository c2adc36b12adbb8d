using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Ai.Patrols;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Movement;

namespace Quenlar.Game.Characters.Roles;

/// <summary>An actor that thinks for itself: it wires the state machine, the patrol and the reaction markers.</summary>
public class BotImplementation : GameEntityImplementation
{
    [Data(Required = true), Auto(Search.Below)] private EnemyReactionController _enemyReaction = null!;
    [Data(Required = true), Auto(Search.Below)] private BotStateTransition _botTransition = null!;
    [Data(Required = true), Auto(Search.Below)] private PatrolController _patrolController = null!;
    [Data(Required = true)] private BotSettings _settings = null!;

    public EnemyReactionController EnemyReaction => _enemyReaction;
    public BotStateTransition BotTransition => _botTransition;
    public PatrolController PatrolController => _patrolController;
    public BotSettings Settings => _settings;

    /// <summary>None if the actor does not walk the navigation mesh.</summary>
    public GameEntityMovementImplementation? GameEntityMovementController { get; private set; }

    /// <summary>Set by every hit taken, and cleared by the state that answers it.</summary>
    public bool IsAttacked { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        GameEntityMovementController = GameEntity.MovementController.Implementation as GameEntityMovementImplementation;
        _patrolController.Initialize();
        _botTransition.Initialize();
        _enemyReaction.Initialize();
        (GameEntity as Character)?.CharacterVitalityController.OnDamaged += NoteAttack;
    }

    public override void Dispose()
    {
        base.Dispose();
        _botTransition.Dispose();
        _enemyReaction.Dispose();
        _patrolController.Dispose();
        (GameEntity as Character)?.CharacterVitalityController.OnDamaged -= NoteAttack;
    }

    private void NoteAttack() => IsAttacked = true;
}
