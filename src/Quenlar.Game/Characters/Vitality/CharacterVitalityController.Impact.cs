using MonetizationFramework.SoundManager;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Vitality;

// What a hit does to the body: pushes, paint and sounds.
public partial class CharacterVitalityController
{
    private const float PushSeconds = 1;
    private const int DeathImpulseFrames = 3;

    /// <summary>Takes the death impulse when the hit names no body.</summary>
    [Data(Required = true)] private Rigidbody _damagedRigidbody = null!;

    /// <summary>The share of a hit's force that pushes a survivor. A pushed body is frozen afterwards, so the hero's is 0.</summary>
    [Data] private float _aliveForceMutiplier = 0.1f;

    [Data] private List<KillSoundInfo> _killSoundInfos = [];
    [Data] private HapticImpact _hitImpactFeedback;
    [Data] private EffectSpawner? _bloodEffect;
    [Data] private EffectSpawner? _sliceBloodEffect;

    private readonly List<Routine> _stopDrippingRoutines = [];

    public Rigidbody DamagedRigidbody => _damagedRigidbody;

    /// <summary>Throws the dead body, in the way that suits how it died.</summary>
    public void AddForce(Vector3 force)
    {
        if (_killedType is CharacterKillType.HealthEnd or CharacterKillType.Ragdoll)
        {
            // A bullet usually strikes the body that the character walked with, which no longer moves.
            var body = _lastDamageInfo.DamagedRigidbody is { Exists: true, IsKinematic: false } struck ? struck : _damagedRigidbody;
            body.AddForce(force, DeathImpulseFrames, ForceMode.Impulse);
        }
        else if (_killedType == CharacterKillType.Cutting && Exists)
        {
            GetAllInChildren<Rigidbody>().ForEach(body => body.AddForce(force, ForceMode.Impulse));
        }
    }

    private void Recoil(DamageInfo info)
    {
        _character.AnimationController.Flinch();
        if (_aliveForceMutiplier > 0)
        {
            _character.RagdollController.AddForceBody(_aliveForceMutiplier * info.Force * info.ForceDirection, PushSeconds);
        }
    }

    private void Fall(DamageInfo info)
    {
        if (_killedType == CharacterKillType.None)
        {
            KilledType = CharacterKillType.HealthEnd;
        }

        if (info.DamageType.HasFlag(DamageType.Slice))
        {
            SwitchKnifeTargets(true);
        }

        _character.RagdollController.SetActiveRagdoll(true);
        DelayManager.Instance.ExecuteInOneFrame(() => AddForce(info.ForceDirection * info.Force));
    }

    private void Bleed(DamageInfo info)
    {
        if (info.DamageType.HasFlag(DamageType.Bullet))
        {
            if (Paint.Spawn(_bloodEffect, _character.CharacterColor) is { } blood)
            {
                // A forced kill comes with no point of impact.
                var point = info.HitPoint == Vector3.Zero ? _character.CenterPoint.Position : info.HitPoint;
                blood.Transform.SetPose(point, Rotations.Look(-info.ForceDirection));
                blood.Transform.LocalScale = Transform.LocalScale;
                Paint.StopDrippingLater(blood, _bloodEffect!, _stopDrippingRoutines);
            }
        }
        else if (info.DamageType.HasFlag(DamageType.Slice))
        {
            Paint.Spawn(_sliceBloodEffect, _character.CharacterColor)?.Transform
                .SetPose(_character.RagdollController.Hips.Position, Rotations.Look(info.ForceDirection));
        }
    }

    private void PlayKillSound(CharacterKillType killType)
    {
        if (_killSoundInfos.Find(info => info.KillTypes.Contains(killType)) is { } match)
        {
            SoundManager.Instance.PlaySfx(match.Sounds.GetRandomElement());
        }
    }

    /// <summary>The sounds, one of which goes with these kinds of death.</summary>
    public sealed class KillSoundInfo
    {
        [Data] public List<CharacterKillType> KillTypes { get; set; } = [];
        [Data, SoundName] public List<string> Sounds { get; set; } = [];
    }
}
