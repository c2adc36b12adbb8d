/*
 * Keeps a list of living enemies inside the trigger and watches each for death. OnTriggerEnter
 * adds through CollideCharacter, which subclasses may refuse or extend; leaving, dying or
 * switching the weapon off all remove through RemoveCharacter, which calls AllCharactersKilled
 * when the list becomes empty. Being listed and having PushBody subscribed go together, so both
 * must change in the same place. Initialize may also create a left-hand twin, which Dispose drops
 * or destroys.
 */
using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Characters.Weapons.Blades;

/// <summary>Anything that cuts. It lists the enemies in its trigger, and may have a twin in the left hand.</summary>
public class SliceWeapon : WeaponBase, ITriggerEnterHandler, ITriggerExitHandler
{
    [Data] private KatanaSettingsInfo _katanaSettings;
    [Data] private float _minForce;
    [Data] private float _maxForce;
    [Data] private bool _useTwoWeapons;
    [Data] private WeaponBase? _leftHandWeapon;

    private readonly List<Character> _collisionCharacters = [];
    private WeaponBase? _currentLeftHandWeapon;

    /// <summary>The push for an enemy that dies inside the trigger.</summary>
    public float Force => Rng.Range(_minForce, _maxForce);

    public IReadOnlyList<Character> CollisionCharacters => _collisionCharacters;

    public override void Initialize()
    {
        base.Initialize();
        if (_useTwoWeapons && _leftHandWeapon is not null && WeaponVisualController?.LeftHand is { } leftHand)
        {
            _currentLeftHandWeapon = _leftHandWeapon.Copy(leftHand);
            _currentLeftHandWeapon.Transform.SetLocalPose(Transform.LocalPosition, Transform.LocalRotation);
            _currentLeftHandWeapon.Initialize();
            // Runs only when a twin was created, so a single weapon leaves the spin's reach
            // unchanged.
            WeaponController?.KatanaWeapon?.SetKatanaSettings(_katanaSettings);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        // A twin that is gone, or no longer hangs from this character's left hand, is left alone.
        if (_currentLeftHandWeapon is not { Exists: true } twin || twin.Transform.Parent != WeaponVisualController?.LeftHand)
        {
            return;
        }

        twin.Dispose();
        if (twin.DropDownObstacle is { } obstacle && WeaponController is not null)
        {
            // The twin leaves the hand before it falls, or it would go on following the character.
            twin.Transform.SetParent(WeaponUtils.SpawnRoot);
            obstacle.DropDown(Vector3.Zero);
        }
        else
        {
            twin.Object.Destroy();
        }
    }

    /// <summary>
    /// Removes the twin outright, without the drop or the parent check that Dispose makes.
    /// </summary>
    public override void DestroyAdditionalWeapon()
    {
        base.DestroyAdditionalWeapon();
        _currentLeftHandWeapon?.Dispose();
        _currentLeftHandWeapon?.Object.Destroy();
    }

    public override void SwitchAvailability(bool isAvailable)
    {
        base.SwitchAvailability(isAvailable);
        // Each pass shortens the list by one, so the loop ends, and the last removal calls
        // AllCharactersKilled.
        while (!isAvailable && _collisionCharacters.Count > 0)
        {
            RemoveCharacter(_collisionCharacters[^1]);
        }
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        // The list check keeps a character with several colliders from being added, and subscribed
        // to, twice.
        if (WeaponUtils.CharacterOn(other.Object, LayerNames.Character) is { IsAlive: true, CharacterType: CharacterType.Enemy } enemy
            && !_collisionCharacters.Contains(enemy))
        {
            CollideCharacter(enemy);
        }
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (WeaponUtils.CharacterOn(other.Object, LayerNames.Character) is { } character && _collisionCharacters.Contains(character))
        {
            RemoveCharacter(character);
        }
    }

    protected virtual void CollideCharacter(Character character)
    {
        _collisionCharacters.Add(character);
        character.OnCharacterKilled += PushBody;
    }

    /// <summary>The last listed enemy has died or left.</summary>
    protected virtual void AllCharactersKilled() { }

    private void RemoveCharacter(Character character)
    {
        character.OnCharacterKilled -= PushBody;
        _collisionCharacters.Remove(character);
        if (_collisionCharacters.Count == 0)
        {
            AllCharactersKilled();
        }
    }

    private void PushBody(Character character)
    {
        // Removal comes first because a dead enemy must not keep the list filled; if it was the
        // last, AllCharactersKilled runs before the push.
        RemoveCharacter(character);
        character.CharacterVitalityController.AddForce((character.CenterPoint.Position - Transform.Position).Normalized().Flat() * Force);
    }
}
