/*
 * Offers roles empty hooks to override, of which GameEntity calls BeforeInitialize ahead of its
 * controllers and Initialize after them, and keeps the vision targets that belong to a dead actor.
 */
using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Characters.Actors;

/// <summary>A role plug-in: it adds its own behaviour to the life of an actor.</summary>
public class GameEntityImplementation : Component, IFullInititable
{
    [Data(Required = true), Auto] private GameEntity _gameEntity = null!;

    private readonly List<VisionTarget> _deadVisionTargets = [];

    public GameEntity GameEntity => _gameEntity;
    public virtual CharacterType CharacterType => CharacterType.None;
    public virtual CharacterVitalityVisualType VitalityVisualType => CharacterVitalityVisualType.Hidden;

    /// <summary>
    /// Targets of other types are ignored here; an override that skips the base call leaves
    /// SwitchAlive without its targets.
    /// </summary>
    public virtual void RegisterVisionTarget(VisionTarget target)
    {
        if (target.Info.Type == VisionTargetType.Dead)
        {
            _deadVisionTargets.Add(target);
        }
    }

    public virtual void BeforeInitialize() { }

    public virtual void Initialize() { }

    public virtual void StartMatch() { }

    /// <summary>
    /// False shows the dead targets and true hides them; one registered later keeps its visibility
    /// until the next call.
    /// </summary>
    public virtual void SwitchAlive(bool isAlive) => _deadVisionTargets.ForEach(target => target.SwitchVisibility(!isAlive));

    public virtual void CollideWithTrigger(TriggerBase trigger) { }

    public virtual void SetColorInfo(CharacterColorInfo info) { }

    public virtual void KillCharacter() { }

    public virtual void Dispose() { }
}
