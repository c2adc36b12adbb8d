using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Levels.Triggers;

/// <summary>Something in a level that reacts when a character walks into it.</summary>
public class TriggerBase : Component
{
    [Data, Auto(Search.Self)] private Collider _triggerCollider = null!;
    [Data] private bool _shouldDisableAfterTrigger;
    [Data] private bool _shouldDisableObjectAfterTrigger;
    [Data] private SceneObjectsSwitcher _activeObjects = new();
    [Data, SoundName] private string[] _collisionSounds = [];
    [Data, SoundName] private string[] _playerCollisionSounds = [];

    private PlayerImplementation _player = null!;
    private bool _isFirstCollide = true;

    public Collider TriggerCollider => _triggerCollider;

    protected static LevelBase Level => LevelsManager.Instance.CurrentLevel;

    /// <summary>The hero who last entered.</summary>
    protected PlayerImplementation Player => _player;

    /// <summary>True until the end of the frame in which the hero first enters.</summary>
    protected bool IsFirstCollide => _isFirstCollide;

    /// <summary>A shot has hit it.</summary>
    public virtual void TryActivate() { }

    /// <summary>Any character has entered. For the hero, <see cref="PlayerTrigger"/> follows.</summary>
    public virtual void Trigger(Character character) => React(_collisionSounds);

    public virtual void PlayerTrigger()
    {
        _player = Level.Player;
        React(_playerCollisionSounds);
        if (_isFirstCollide)
        {
            DelayManager.Instance.ExecuteInEndOnFrame(() => _isFirstCollide = false);
        }
    }

    /// <summary>Reaches only the first trigger of an object.</summary>
    public virtual void ExitTrigger(Character character) { }

    public virtual void DisableTrigger()
    {
        if (_triggerCollider is not null)
        {
            _triggerCollider.Enabled = false;
        }
    }

    public virtual void DisableObject() => Object.SetActive(false);

    protected override void OnDrawDebug()
    {
        if (_triggerCollider is SphereCollider sphere)
        {
            DebugLines.Sphere(sphere.Bounds.Center, sphere.Bounds.Size.X / 2, Color.White);
        }
        else if (_triggerCollider is not null)
        {
            DebugLines.Box(_triggerCollider.Bounds.Center, _triggerCollider.Bounds.Size, Color.White);
        }
    }

    private void React(string[] sounds)
    {
        if (_shouldDisableAfterTrigger)
        {
            DisableTrigger();
        }

        if (_shouldDisableObjectAfterTrigger)
        {
            _activeObjects.SwitchActivity(false);
        }

        if (sounds.Length > 0)
        {
            SoundManager.Instance.PlaySfx(sounds.GetRandomElement());
        }
    }
}
