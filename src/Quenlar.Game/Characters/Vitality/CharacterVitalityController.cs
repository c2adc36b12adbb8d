using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Bodies;
using Quenlar.Game.Levels;

namespace Quenlar.Game.Characters.Vitality;

/// <summary>A character's health and armour. All damage in the game comes in through <see cref="TryDamage"/>.</summary>
public partial class CharacterVitalityController : Component, IFullInititable, IDamagedObject
{
    [Data(Required = true), Auto] private Character _character = null!;
    [Data, Auto] private CharacterLocalSlicer? _characterSlicerSampleFast;
    [Data] private DamageType _applyDamageType;

    /// <summary>After a bullet or a blade, others of either kind are ignored for this long.</summary>
    [Data] private float _delayBetweenBulletHits = 0.1f;

    /// <summary>If above 0, it takes exactly this many hits to use up the health, however hard they are.</summary>
    [Data, Range(0, 1000)] private int _hitCount;

    /// <summary>The limbs through which a knife kill may cut.</summary>
    [Data] private List<KnifeTarget> _violenceSliceableAsyncs = [];

    private readonly List<VitalityInfo> _armorVitalities = [];
    private VitalityInfo _healthVitality = new(1, 1);
    private List<KnifeTarget> _knifeSliceableAsyncs = [];
    private DamageInfo _lastDamageInfo;
    private CharacterKillType _killedType;
    private Routine? _bulletDamageRoutine;
    private bool _isIgnoreDamage;
    private bool _isInitialized;

    public event Action<float>? OnHealthChanged;
    public event Action? OnDamaged;
    public event Action? OnKilled;

    public bool IsAlive => _healthVitality.IsAlive;
    public bool CanBulletDamage { get; private set; } = true;
    public DamageInfo LastDamageInfo => _lastDamageInfo;
    public CharacterLocalSlicer? CharacterSlicerSampleFast => _characterSlicerSampleFast;

    /// <summary>When above 0, the hits that take the whole health; otherwise the damage counts.</summary>
    public int HitCount => _hitCount;

    /// <summary>The last is on top and takes the next hit.</summary>
    public IReadOnlyList<VitalityInfo> ArmorVitalities => _armorVitalities;

    public VitalityInfo HealthVitality
    {
        get => _healthVitality;
        set
        {
            UnwatchHealth();
            _healthVitality = value;
            if (_isInitialized)
            {
                WatchHealth();
            }
        }
    }

    /// <summary>Setting it plays the sound of that kind of death.</summary>
    public CharacterKillType KilledType
    {
        get => _killedType;
        set
        {
            _killedType = value;
            PlayKillSound(value);
        }
    }

    public float DelayBetweenSlices
    {
        get => _characterSlicerSampleFast?.DelayBetweenSlices ?? 0;
        set => _characterSlicerSampleFast?.DelayBetweenSlices = value;
    }

    /// <summary>True while a cut would leave the character in two halves but alive.</summary>
    public bool WouldSurviveCut =>
        IsAlive && (!Accepts(DamageType.Slice) || (_hitCount > 0 && CountedHitDamage < _healthVitality.CurrentValue));

    private float CountedHitDamage => MathF.Ceiling(_healthVitality.StartValue / _hitCount);

    private static LevelBase? Level => LevelBase.Current;

    public virtual void Initialize()
    {
        _isInitialized = true;
        _characterSlicerSampleFast?.OnCharacterSlicerDead += DieOfCut;
        WatchHealth();
        InitializeBars();

        // Blades cut through a body only once it is dead; until then they deal hits.
        _knifeSliceableAsyncs = GetAllInChildren<KnifeTarget>(includeInactive: true);
        SwitchKnifeTargets(false);
    }

    public void SetIgnoreDamage(bool isIgnore) => _isIgnoreDamage = isIgnore;

    public void AddHealthVitality(VitalityInfo vitality)
    {
        if (Level is { IsLevelFinished: true })
        {
            return;
        }

        HealthVitality = vitality;
        Rebind(_healthBar, vitality);
    }

    public void AddArmorVitality(VitalityInfo vitality, bool isInitialize)
    {
        if (Level is { IsLevelFinished: true })
        {
            return;
        }

        var index = _armorVitalities.FindIndex(armor => armor.VitalityType == vitality.VitalityType);
        if (index < 0)
        {
            _armorVitalities.Add(vitality);
            AddArmorBar(vitality, isAnimate: !isInitialize);
            return;
        }

        var old = _armorVitalities[index];
        _armorVitalities[index] = new VitalityInfo(vitality.StartValue, old.CurrentValue + vitality.CurrentValue, old.VitalityType);
        Rebind(BarOf(old), _armorVitalities[index]);
    }

    public virtual bool TryDamage(DamageInfo info)
    {
        if (!IsAlive || !Accepts(info.DamageType) || !TryStartCooldown(info.DamageType))
        {
            return false;
        }

        _lastDamageInfo = info;
        if (_armorVitalities.Count == 0 || info.IsOneShot)
        {
            DamageHealth(info);
        }
        else
        {
            DamageArmor(_armorVitalities[^1], info.Damage);
        }

        OnDamaged?.Invoke();
        if (IsAlive)
        {
            Recoil(info);
        }
        else
        {
            Fall(info);
        }

        Haptics.Impact(_hitImpactFeedback);
        Bleed(info);
        return true;
    }

    public virtual void ForceKill(CharacterKillType killType, DamageType damageType) =>
        ForceKill(killType, new DamageInfo { DamageType = damageType });

    public void ForceKill(CharacterKillType killType, DamageInfo info)
    {
        if (IsAlive)
        {
            KilledType = killType;
            TryDamage(info with { IsOneShot = true, Damage = _healthVitality.CurrentValue });
        }
    }

    public void SliceHitDamage(Vector3 direction) =>
        TryDamage(new DamageInfo { DamageType = DamageType.Slice, IsOneShot = true, ForceDirection = direction });

    /// <summary>Cuts the character in two along the knife's plane, through one of the limbs marked for it.</summary>
    public void Slice(Knife knife)
    {
        if (WouldSurviveCut || _violenceSliceableAsyncs.FindAll(each => each.Exists).GetRandomElement() is not { } limb)
        {
            SliceHitDamage(_characterSlicerSampleFast?.SliceDirection ?? Vector3.Zero);
            return;
        }

        _character.MovementController.SwitchActivity(false, shouldChangePhysics: true);
        _character.AnimationController.Kill();
        _character.RagdollController.SetActiveRagdoll(true);
        knife.Transform.Position = limb.Transform.Position;

        // The body has already gone limp, so even a cut that misses has to kill.
        limb.Slice(knife, _ => DieOfCut());
    }

    public void Dispose()
    {
        _isInitialized = false;
        _bulletDamageRoutine?.Stop();
        _characterSlicerSampleFast?.OnCharacterSlicerDead -= DieOfCut;
        UnwatchHealth();
        DisposeBars();
    }

    public void LevelDisposed()
    {
        _characterSlicerSampleFast?.Dispose();
        Paint.Cancel(_stopDrippingRoutines);
    }

    private bool Accepts(DamageType type) => !_isIgnoreDamage && type != DamageType.None && _applyDamageType.HasFlag(type);

    private bool TryStartCooldown(DamageType type)
    {
        if (_delayBetweenBulletHits <= 0 || (type & (DamageType.Bullet | DamageType.Slice)) == 0)
        {
            return true;
        }

        if (!CanBulletDamage)
        {
            return false;
        }

        CanBulletDamage = false;
        _bulletDamageRoutine = DelayManager.Instance.ExecuteInTime(_delayBetweenBulletHits, () => CanBulletDamage = true);
        return true;
    }

    private void DamageHealth(DamageInfo info)
    {
        var isSlice = info.DamageType.HasFlag(DamageType.Slice);

        // A forced cut has made its sound already; but every cut that is only counted must be heard, not just the first.
        if (isSlice && (_killedType != CharacterKillType.Cutting || _hitCount > 0))
        {
            KilledType = CharacterKillType.Cutting;
        }

        _healthVitality.Damage(_hitCount > 0 ? CountedHitDamage : isSlice || info.IsOneShot ? _healthVitality.CurrentValue : info.Damage);
    }

    private void DamageArmor(VitalityInfo armor, float damage)
    {
        armor.Damage(damage);
        ShowDamage(armor.LastDamage, _armorDamageColor);
        if (!armor.IsAlive)
        {
            RemoveArmorVitality(armor);
        }
    }

    private void RemoveArmorVitality(VitalityInfo armor)
    {
        _armorVitalities.Remove(armor);
        RemoveArmorBar(armor);
    }

    private void DieOfCut()
    {
        // A bullet a moment ago is no reason to outlive being halved.
        CanBulletDamage = true;
        var slicer = _characterSlicerSampleFast!;
        ForceKill(
            CharacterKillType.Cutting,
            new DamageInfo { DamageType = DamageType.Slice, Force = slicer.SliceForce, ForceDirection = slicer.SliceDirection });
    }

    private void SwitchKnifeTargets(bool isEnabled) => _knifeSliceableAsyncs.ForEach(target => target.Enabled = isEnabled);

    private void WatchHealth()
    {
        _healthVitality.OnValueChanged += HealthChanged;
        _healthVitality.OnEmpty += HealthEmptied;
    }

    private void UnwatchHealth()
    {
        _healthVitality.OnValueChanged -= HealthChanged;
        _healthVitality.OnEmpty -= HealthEmptied;
    }

    private void HealthChanged(float value)
    {
        ShowDamage(_healthVitality.LastDamage, _healthDamageColor);
        OnHealthChanged?.Invoke(value);
    }

    private void HealthEmptied(VitalityInfo health) => OnKilled?.Invoke();
}
