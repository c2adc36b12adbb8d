/*
 * Opens a door once, with its animations, objects, colliders, obstacle and sound. PlayerTrigger
 * asks the subclass's CanOpen and hands the answer to TryOpen, which a subclass may extend or call
 * itself when something other than the hero's approach opens the door. IsOpen only ever turns
 * true.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Levels.Doors;

/// <summary>A door that tries to open when the hero comes up to it.</summary>
public abstract class OpenDoorTrigger : TriggerBase
{
    public static readonly int OpenTriggerName = Animator.Hash("Open");

    [Data, Auto(Search.Below)] private Animator[] _doorAnimations = [];
    [Data] private SceneObjectsSwitcher _openObjectsSwitcher = new();
    [Data] private Collider[] _collidersForDisableInSuccess = [];
    [Data, Auto(Search.Below)] private NavObstacle? _doorObstacle;
    [Data, SoundName] private string _openDoorSound = "";

    public bool IsOpen { get; private set; }

    /// <summary>Asking may tell the player what is missing.</summary>
    protected abstract bool CanOpen { get; }

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        TryOpen(CanOpen);
    }

    protected virtual void TryOpen(bool isSuccess)
    {
        // A refusal returns before DisableTrigger, so this attempt does not use the trigger up. A
        // door that is already open plays nothing a second time.
        if (!isSuccess || IsOpen)
        {
            return;
        }

        IsOpen = true;
        DisableTrigger();
        foreach (var animator in _doorAnimations)
        {
            animator.SetTrigger(OpenTriggerName);
        }

        _openObjectsSwitcher.SwitchActivity(true);
        foreach (var collider in _collidersForDisableInSuccess)
        {
            collider.Enabled = false;
        }

        if (_doorObstacle is not null)
        {
            _doorObstacle.Enabled = false;
        }

        SoundManager.Instance.PlaySfx(_openDoorSound);
    }
}
