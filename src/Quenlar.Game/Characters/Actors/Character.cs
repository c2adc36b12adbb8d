/*
 * Runs the life of an actor with a body, from Initialize through its death to the end of the
 * level. Initialize starts the ragdoll, visual, collision, effect and vitality parts and
 * subscribes to the vitality controller, whose OnKilled leads to Die. Die shows the death through
 * KillCharacter, tells listeners and then calls Dispose, which shuts the parts down. The level
 * subscription outlasts Dispose, so LeaveLevel still cleans up after a character that died
 * earlier.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Characters.Bodies;
using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Characters.Weapons.Burning;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Effects;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Services.Feedback;

namespace Quenlar.Game.Characters.Actors;

/// <summary>An actor with a body: it can be hurt, falls as a ragdoll and leaves paint behind.</summary>
public class Character : GameEntity
{
    private const float SplatPauseLead = 2;
    private const float GroundProbeLift = 0.2f;
    private const float GroundProbeLength = 100;
    private const float GroundClearance = 0.1f;

    [Data, Auto(Search.Below)] private List<VisionTarget> _visionTargets = [];
    [Data] private EffectSpawner? _splatEffect;
    [Data, SoundName] private List<string> _killSounds = [];
    [Data] private Sound3dSfxSource? _cuttingKill3dSound;
    [Data(Required = true), Auto(Search.Below)] private CharacterCollisionController _characterCollisionController = null!;
    [Data(Required = true), Auto(Search.Below)] private CharacterVitalityController _characterVitalityController = null!;
    [Data(Required = true), Auto(Search.Below)] private RagdollController _ragdollController = null!;
    [Data(Required = true), Auto(Search.Below)] private CharacterVisualController _visualController = null!;
    [Data(Required = true), Auto(Search.Below)] private CharacterEffectsController _characterEffectsController = null!;
    [Data] private SceneObjectsSwitcher _aliveSwitcher = new();
    [Data, Auto(Search.Below)] private List<WeaponIteractComponentBase> _iteractComponents = [];

    private Routine? _splatRoutine;
    private LevelBase? _level;
    private bool _isDisposed;

    /// <summary>Raised once, inside the killing hit and before the character is disposed.</summary>
    public event Action<Character>? OnCharacterKilled;

    public CharacterVitalityController CharacterVitalityController => _characterVitalityController;
    public CharacterEffectsController CharacterEffectsController => _characterEffectsController;
    public RagdollController RagdollController => _ragdollController;
    public CharacterVisualController VisualController => _visualController;
    public List<string> KillSounds => _killSounds;
    public Sound3dSfxSource? CuttingKill3dSound => _cuttingKill3dSound;
    /// <summary>
    /// Taken from the first role, so there must be at least one.
    /// </summary>
    public CharacterVitalityVisualType VitalityVisualType => Implementations[0].VitalityVisualType;
    public override bool IsAlive => _characterVitalityController.IsAlive;

    /// <summary>The colour of the paint that this character bleeds.</summary>
    public virtual Color CharacterColor => _characterVitalityController.CharacterSlicerSampleFast?.BloodColor ?? Color.White;

    public override void Initialize()
    {
        var levels = LevelsManager.Instance;
        // Cleared so that a disposed character can be started again and its next Dispose takes
        // effect.
        _isDisposed = false;
        _ragdollController.Initialize();
        levels.OnIngameUiActivityChanged += SwitchBars;
        // The event tells only of changes, so the present state is applied here once.
        SwitchBars(levels.IsIngameUiActive);
        base.Initialize();
        SwitchCharacterAvailability(true, CharacterActivityType.Alive);
        _visionTargets.ForEach(target => target.Initialize());
        _visualController.Initialize();
        _characterCollisionController.Initialize();
        _characterEffectsController.Initialize();
        // Subscribed before the vitality controller starts, so that a kill during its start would
        // also reach Die.
        _characterVitalityController.OnKilled += Die;
        _characterVitalityController.Initialize();
        _iteractComponents.ForEach(component => component.Initialize());

        // Kept in a field so that LeaveLevel unsubscribes from this same level, whatever Current
        // is by then. If there is no current level, nothing is subscribed.
        _level = LevelBase.Current;
        _level?.OnLevelDisposed += LeaveLevel;
    }

    public void SwitchCharacterAvailability(bool isAvailable, CharacterActivityType flags)
    {
        // Either flag switches movement, but only FullInput also starts or disposes the controller
        // below. Move alone thus halts an actor whose controller stays set up.
        if ((flags & (CharacterActivityType.Move | CharacterActivityType.FullInput)) != 0)
        {
            MovementController.SwitchActivity(isAvailable, shouldChangePhysics: true);
        }

        if (flags.HasFlag(CharacterActivityType.FullInput))
        {
            if (isAvailable)
            {
                MovementController.Initialize();
            }
            else
            {
                MovementController.Dispose();
            }
        }

        if (flags.HasFlag(CharacterActivityType.Attack))
        {
            WeaponController.SwitchWeaponAvailability(isAvailable);
        }

        if (flags.HasFlag(CharacterActivityType.Alive))
        {
            Implementations.ForEach(role => role.SwitchAlive(isAvailable));
        }
    }

    /// <summary>A god shines and cannot be seen, but can still be hurt.</summary>
    public override void SwitchGodMode(bool isGod)
    {
        base.SwitchGodMode(isGod);
        foreach (var target in _visionTargets.Where(target => target.Info.Type != VisionTargetType.Dead))
        {
            // Leaving god mode makes only a living character visible again. Targets of type Dead
            // are filtered out above, so god mode leaves them as they are.
            target.SwitchVisibility(!isGod && IsAlive);
        }

        _visualController.SwitchShine(isGod);
    }

    /// <summary>Shows the death; the dying itself is up to the vitality controller.</summary>
    public void KillCharacter(CharacterKillType killType)
    {
        Implementations.ForEach(role => role.KillCharacter());
        // A kill type other than these two shows nothing beyond what the roles do.
        if (killType == CharacterKillType.Cutting)
        {
            SpawnSplat();
        }
        else if (killType == CharacterKillType.Ragdoll)
        {
            AnimationController.Kill();
        }
    }

    public void LocateToGround(Transform target)
    {
        var center = CenterPoint.Position;
        // The probe starts a little above the centre, so that ground level with the centre is
        // still met. With the centre at height 1 over a floor at 0, it starts at 1.2 and puts the
        // target at 0.1, straight below the centre. If it meets no ground, the target stays where
        // it is.
        var from = center + Vectors.Up * GroundProbeLift;
        if (PhysicsQuery.Raycast(from, Vectors.Down, out var hit, GroundProbeLength, LayerMask.Of(LayerNames.Default)))
        {
            target.Position = center with { Y = hit.Point.Y + GroundClearance };
        }
    }

    public void HideCharacter(bool shouldDispose)
    {
        if (shouldDispose)
        {
            Dispose();
        }

        Object.SetActive(false);
    }

    public override void Dispose()
    {
        // Die disposes the character, and HideCharacter may ask for it again later; that second
        // call must not shut the parts down twice.
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        base.Dispose();
        _ragdollController.Dispose();
        _visualController.Dispose();
        _characterCollisionController.Dispose();
        _characterEffectsController.Dispose();
        _characterVitalityController.Dispose();
        _characterVitalityController.OnKilled -= Die;
        LevelsManager.Instance.OnIngameUiActivityChanged -= SwitchBars;
        _visionTargets.ForEach(target => target.SwitchVisibility(false));
        _iteractComponents.ForEach(component => component.Dispose());
    }

    private void SwitchBars(bool isUiActive) => _characterVitalityController.ApplyVitalityVisualType(
        isUiActive ? CharacterVitalityVisualType.None : CharacterVitalityVisualType.Hidden);

    private void Die()
    {
        var killType = _characterVitalityController.KilledType;
        _aliveSwitcher.SwitchActivity(false);
        KillCharacter(killType);
        OnCharacterKilled?.Invoke(this);
        // Listeners have run by now, while the parts were still up. The roles are told after
        // Dispose, which hides every vision target, so whatever they switch in response is not
        // undone by it.
        Dispose();
        SwitchCharacterAvailability(false, CharacterActivityType.Alive);
        SoundManager.Instance.PlaySfx(_killSounds.GetRandomElement());
        if (killType == CharacterKillType.Cutting)
        {
            _cuttingKill3dSound?.Play(loop: false);
        }
    }

    private void SpawnSplat()
    {
        if (Paint.Spawn(_splatEffect, CharacterColor) is { } splat)
        {
            LocateToGround(splat.Transform);
            // Drying is set for a little before the effect's life ends: a LifeTime of 10 gives 8.
            // The routine is kept so that LeaveLevel can stop it.
            _splatRoutine = Paint.DryLater(splat, _splatEffect!.Info.LifeTime - SplatPauseLead);
        }
    }

    private void LeaveLevel()
    {
        // The handler removes itself, as Dispose leaves this subscription in place.
        _level?.OnLevelDisposed -= LeaveLevel;
        _splatRoutine?.Stop();
        _characterVitalityController.LevelDisposed();
    }
}
