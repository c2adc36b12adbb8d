/*
 * Starts and stops the spin according to the enemy list that SliceWeapon keeps. An enemy entering
 * the trigger reaches CollideCharacter, which lists it if CanAttack agrees and ends in
 * SwitchAttack(true). When the list empties, AllCharactersKilled starts a wait, after which
 * DisableAttack ends the spin unless an enemy has been listed meanwhile. SwitchAttack keeps
 * _isAttack, the animation, the blade object, the looping sound and the effect in step. Each
 * Initialize needs a matching Dispose, which removes the kill handler.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Weapons.Blades;

/// <summary>The spin attack built into a character. It is on while a katana is held, and spins while an enemy is in range.</summary>
public class KatanaWeapon : SliceWeapon
{
    [Data(Required = true), Auto] private Character _character = null!;
    [Data(Required = true)] private Collider _sliceObject = null!;

    /// <summary>Real seconds.</summary>
    [Data] private float _attackDurationAfterAttack;
    [Data] private EffectSpawner? _spinEffect;
    [Data] private float _delayOfSpinEffectDestroy;
    [Data, Range(0, 100, IsAboveMin = true)] private float _additionalEffectScaleFactor = 2.5f;
    [Data, SoundName] private string _attackSound = "";

    private SpawnedEffect? _currentSpinEffect;
    private Routine? _delayToDisableAttackAnimation;
    private bool _isAttack;

    public bool IsAttack => _isAttack;

    protected Character Owner => _character;

    private Transform? SpinEffectSource => _spinEffect?.Info.SourceEffect?.Transform;

    public override void Initialize()
    {
        base.Initialize();
        Object.SetActive(true);
        SwitchAttack(false);
        foreach (var part in _character.RagdollController.Parts)
        {
            if (part.Collider is { } limb)
            {
                // The owner's own limbs would otherwise touch the blade as it spins.
                _sliceObject.Ignore(limb);
            }
        }

        _character.OnCharacterKilled += Deactivate;
    }

    public override void Dispose()
    {
        base.Dispose();
        // Emptying the list may start the delayed stop through AllCharactersKilled, so StopAll has
        // to come later: it cancels that wait and, with nobody listed, ends the spin at once. The
        // effect is destroyed before that, or SwitchAttack would let it linger for its usual
        // delay.
        SwitchAvailability(false);
        _currentSpinEffect?.DestroyEffectImmediate(true);
        _currentSpinEffect = null;
        StopAll();
        Object.SetActive(false);
        _character.OnCharacterKilled -= Deactivate;
    }

    public void SetKatanaSettings(KatanaSettingsInfo settings)
    {
        if (settings.AttackRadius <= 0)
        {
            return;
        }

        var blade = _sliceObject.Transform;
        // The blade's scale is a share of this transform's. With an attack radius of 4 and a slice
        // radius of 3, this transform gets 4 and the blade 0.75 on X and Z. The effect source is
        // scaled too, to 0.3 with the default factor of 2.5, and a spin copies that when it
        // starts.
        var share = settings.SliceRadius / settings.AttackRadius;
        Transform.LocalScale = Transform.LocalScale with { X = settings.AttackRadius, Z = settings.AttackRadius };
        blade.LocalScale = blade.LocalScale with { X = share, Z = share };
        SpinEffectSource?.LocalScale = blade.LocalScale / _additionalEffectScaleFactor;
    }

    public virtual bool CanAttack(Character character) => true;

    public virtual void StopAll()
    {
        _delayToDisableAttackAnimation?.Stop();
        DisableAttack();
    }

    public void DisableAttack()
    {
        if (CollisionCharacters.Count == 0)
        {
            SwitchAttack(false);
        }
    }

    protected override void CollideCharacter(Character character)
    {
        if (CanAttack(character))
        {
            base.CollideCharacter(character);
            // The base call has already listed the character, so this cancels a pending stop
            // without ending a spin in progress.
            StopAll();
            DefaultAttackCollide(character);
        }
    }

    protected override void AllCharactersKilled()
    {
        _delayToDisableAttackAnimation?.Stop();
        _delayToDisableAttackAnimation = StartRoutine(Wait.RealSeconds(_attackDurationAfterAttack), DisableAttack);
    }

    protected virtual void DefaultAttackCollide(Character character) => SwitchAttack(true);

    protected virtual void SlicingAttackCollide(Character character) { }

    protected virtual void SlicingInAirAttackCollide(Character character) { }

    protected virtual void SwitchAttack(bool isAttack)
    {
        _character.AnimationController.SetAttack(isAttack);
        _sliceObject.Object.SetActive(isAttack);
        // Sound and effect change only on a real transition; a second enemy joining the spin must
        // not start the loop again.
        if (isAttack && !_isAttack)
        {
            SoundManager.Instance.PlaySfx(_attackSound, PlaybackSettings.DefaultLoop);
            _currentSpinEffect ??= _spinEffect.TrySpawn();
            _currentSpinEffect?.Effect.Transform.LocalScale = SpinEffectSource!.LocalScale;
        }
        else if (!isAttack && _isAttack)
        {
            SoundManager.Instance.StopControllableSfx(_attackSound, isSafe: false);
            _currentSpinEffect?.DestroyEffect(_delayOfSpinEffectDestroy, true);
            _currentSpinEffect = null;
        }

        _isAttack = isAttack;
    }

    private void Deactivate(Character owner) => Object.SetActive(false);
}
