using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Levels;

namespace Quenlar.Game.Characters.Bodies;

/// <summary>Keeps a character's limbs out of the physics while it is animated, and lets them fall when it dies.</summary>
public sealed class RagdollController : Component, IFullInititable
{
    /// <summary>If empty, every body below the hips.</summary>
    [Data] private List<CharacterPartInfo> _parts = [];

    [Data(Required = true), Auto(Search.Self)] private Character _character = null!;
    [Data(Required = true)] private Rigidbody _hips = null!;

    /// <summary>The body that the character walks with.</summary>
    [Data(Required = true), Auto] private Rigidbody _body = null!;

    [Data] private bool _isRagdollActiveOnStart;

    private LevelBase? _level;

    public List<CharacterPartInfo> Parts => _parts;
    public Rigidbody Hips => _hips;
    public Rigidbody Body => _body;

    public void Fill() => _parts = _hips.GetAllInChildren<Rigidbody>(includeInactive: true)
        .FindAll(body => body.Get<DropDownObstacle>() is null)
        .ConvertAll(body => new CharacterPartInfo(body, body.Get<Collider>(), body.Get<RigidbodyClamper>()));

    public void Initialize()
    {
        SetActiveRagdoll(_isRagdollActiveOnStart);
        _character.OnCharacterKilled += Collapse;
        _level = _character.CharacterType == CharacterType.Player ? null : LevelBase.Current;
        _level?.OnPlayerTookCuttingWeapon += ExposeLimbs;
        if (_body.Get<Collider>() is { } own)
        {
            foreach (var limb in _parts.Select(part => part.Collider).OfType<Collider>())
            {
                own.Ignore(limb);
            }
        }
    }

    public void SetActiveRagdoll(bool isActive)
    {
        foreach (var part in _parts)
        {
            if (part is not { Rigidbody: { Exists: true } body, Collider: { Exists: true } collider })
            {
                continue;
            }

            // A death switches the ragdoll on twice, and the second time must not undo a blade's push in between.
            if (body.IsKinematic)
            {
                body.Velocity = Vector3.Zero;
                body.AngularVelocity = Vector3.Zero;
            }

            body.IsKinematic = !isActive;
            collider.Enabled = isActive;
            body.Interpolate = isActive;
            if (isActive)
            {
                part.RigidbodyClamper?.Enabled = true;
            }
        }
    }

    /// <summary>Pushes a living character, which stays upright and is frozen in place again afterwards.</summary>
    public void AddForceBody(Vector3 force, float duration)
    {
        _body.Frozen = FrozenAxes.Rotation;
        _body.AddForce(force, ForceMode.Impulse);
        DelayManager.Instance.ExecuteInTime(duration, () =>
        {
            if (_body.Exists)
            {
                _body.Frozen = FrozenAxes.All;
            }
        });
    }

    public void Dispose()
    {
        _character.OnCharacterKilled -= Collapse;
        _level?.OnPlayerTookCuttingWeapon -= ExposeLimbs;
    }

    protected override void OnValidate()
    {
        if (_parts.Count == 0 && _hips is not null)
        {
            Fill();
        }
    }

    private void Collapse(Character character)
    {
        character.MovementController.SwitchActivity(false, shouldChangePhysics: true);
        SetActiveRagdoll(true);
    }

    /// <summary>Blades find a living character by its limbs, which are left out of the physics unless the hero carries one.</summary>
    private void ExposeLimbs(bool tookCuttingWeapon)
    {
        foreach (var part in _parts)
        {
            part.Collider?.Enabled = tookCuttingWeapon;
            part.RigidbodyClamper?.Enabled = false;
        }
    }
}

/// <summary>One limb of a ragdoll.</summary>
public readonly record struct CharacterPartInfo(Rigidbody? Rigidbody, Collider? Collider, RigidbodyClamper? RigidbodyClamper);
