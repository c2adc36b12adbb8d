/*
 * Links the hero to the player's resource handlers, so that health, armour and weapon follow the
 * values held there. BeforeInitialize hands the bar templates and the first health and armour to
 * the vitality controller; Initialize then equips and dresses the hero and subscribes to the
 * handlers and to LevelsManager. Later refreshes run the same HealthRefresh, ArmorRefresh and
 * WeaponRefresh with isInitialize false, which lets perk effects play. Dispose has to undo each
 * subscription made in Initialize. The nav agent stays off until AutoMoveToPoint takes over from
 * the movement controller.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Effects;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Ui.Health;

namespace Quenlar.Game.Characters.Roles;

/// <summary>The hero: health, armour, weapon and skin come from the player's resources, and follow them.</summary>
public sealed class PlayerImplementation : CharacterImplementation
{
    /// <summary>
    /// Initialize turns this into a dictionary, so two entries of one type make it throw. An
    /// IdleEffect entry has to exist, because Initialize switches that group off without checking
    /// for it.
    /// </summary>
    [Data] private List<PlayerObjectInfo> _playerObjectInfos = [];
    [Data] private EffectSpawner? _stepEffect;
    [Data(Required = true), Auto] private CharacterKeyCardController _keyCardController = null!;

    /// <summary>Only for the automatic walk to the finish.</summary>
    [Data(Required = true), Auto] private NavAgent _navMeshAgent = null!;

    [Data] private CharacterHealthBarBase? _healthBarTemplate;
    [Data] private CharacterHealthBarBase? _armorBarTemplate;
    [Data] private CharacterVitalityVisualType _vitalityVisualType = CharacterVitalityVisualType.VisibleOnDamage;

    /// <summary>If set, held in place of the saved weapon.</summary>
    [Data] private WeaponSettings? _startWeapon;

    /// <summary>If set, worn in place of the saved skin.</summary>
    [Data] private HeroSkinReward? _startSkin;

    [Data] private SceneObjectsSwitcher _visualSwitcher = new();

    private Dictionary<PlayerObjectActivityType, List<SceneObject>> _currentPlayerObjects = [];
    private PlayerEffectsImplementation? _playerEffectsImplementation;
    private SpawnedEffect? _spawnedStepEffect;
    /// <summary>
    /// Starts as Hidden, so VitalityVisualType reports Hidden while BeforeInitialize adds health
    /// and armour. Initialize then replaces it with the value from LevelsManager.
    /// </summary>
    private CharacterVitalityVisualType _globalVitalityType = CharacterVitalityVisualType.Hidden;

    public CharacterKeyCardController KeyCardController => _keyCardController;
    public SceneObjectsSwitcher VisualSwitcher => _visualSwitcher;
    public LevelBase? CurrentLevel => LevelBase.Current;
    public override CharacterType CharacterType => CharacterType.Player;

    /// <summary>
    /// None in the global type means no override: with None there and VisibleOnDamage in the hero's
    /// own field the result is VisibleOnDamage, while a global Hidden wins over whatever the field
    /// says.
    /// </summary>
    public override CharacterVitalityVisualType VitalityVisualType =>
        _globalVitalityType == CharacterVitalityVisualType.None ? _vitalityVisualType : _globalVitalityType;

    private CharacterVitalityController Vitality => Character.CharacterVitalityController;

    public override void BeforeInitialize()
    {
        base.BeforeInitialize();
        _playerEffectsImplementation = Character.CharacterEffectsController.Implementation as PlayerEffectsImplementation;
        Vitality.HealthBarTemplate = _healthBarTemplate;
        Vitality.ArmorBarTemplate = _armorBarTemplate;
        HealthRefresh(isInitialize: true);
        ArmorRefresh(isInitialize: true);
        Character.AutoDamageController.UseStealthMode = true;
        Character.AutoDamageController.UseStealthModeByDefault = true;
    }

    public override void Initialize()
    {
        base.Initialize();
        _keyCardController.Initialize();
        _currentPlayerObjects = _playerObjectInfos.ToDictionary(info => info.Type, info => info.Objects);
        WeaponRefresh(isInitialize: true);
        Dress();
        _keyCardController.RemoveCards(spawnEffect: false);
        Character.MovementController.IsRotateUpperBody = true;

        PlayerHealthResourceHandler.Instance.OnRefresh += HealthChanged;
        PlayerArmorResourceHandler.Instance.OnRefresh += ArmorChanged;
        PlayerWeaponResourceHandler.Instance.OnRefresh += WeaponChanged;
        PlayerExtraLifeResourceHandler.Instance.OnRefresh += ExtraLifeChanged;
        SwitchNavMesh(false);
        SwitchIdleEffectActivity(false);

        var levels = LevelsManager.Instance;
        // The events report changes, so after each subscription the present value is also applied
        // by hand; otherwise a god mode that is already on would be missed until its next change.
        levels.OnPlayerGodModeChanged += Vitality.SetIgnoreDamage;
        Vitality.SetIgnoreDamage(levels.IsPlayerGodMode);
        levels.OnPlayerVitalityTypeChanged += ApplyGlobalVitalityType;
        ApplyGlobalVitalityType(levels.PlayerVitalityVisualType);
    }

    public override void StartMatch()
    {
        base.StartMatch();
        // Also true when there is no current level, so the idle effect is held back just in the
        // level where perks are bought.
        if (CurrentLevel is not { IsPurchaseLevel: true })
        {
            SwitchIdleEffectActivity(true);
        }
    }

    public override void SetColorInfo(CharacterColorInfo info)
    {
        base.SetColorInfo(info);
        // The effect of the former colour goes first, or each change of colour would leave one
        // more effect on the hero.
        _spawnedStepEffect?.DestroyEffectImmediate(true);
        _spawnedStepEffect = null;
        if (_stepEffect is null)
        {
            return;
        }

        _stepEffect.Info.SourceEffect = info.StepEffect;
        _spawnedStepEffect = EffectsUtils.Spawn(_stepEffect);
        if (_spawnedStepEffect?.Effect.Transform is { } placed)
        {
            placed.LocalPosition = Vector3.Zero;
            placed.LocalRotation = Quaternion.Identity;
        }
    }

    public void SwitchNavMesh(bool isActive) => _navMeshAgent.Enabled = isActive;

    public void SwitchIdleEffectActivity(bool isActive) => SwitchPlayerObjectActivity(isActive, PlayerObjectActivityType.IdleEffect);

    public void SwitchPlayerObjectActivity(bool isActive, PlayerObjectActivityType type) =>
        _currentPlayerObjects[type].ForEach(each => each.SetActive(isActive));

    /// <summary>
    /// With isInverse the same list undoes itself: an entry with IsActive true gives true ^ true,
    /// so its group is switched off, and one with false is switched on.
    /// </summary>
    public void SwitchPlayerObjectActivity(List<PlayerObjectSwitchInfo> infos, bool isInverse) =>
        infos.ForEach(info => SwitchPlayerObjectActivity(info.IsActive ^ isInverse, info.Type));

    /// <summary>Takes the hero out of the player's hands and walks there.</summary>
    public void AutoMoveToPoint(Vector3 point)
    {
        // The movement controller goes off before the agent comes on, so that two movers do not
        // steer the hero at once. The destination is given last, once the agent is enabled.
        Character.MovementController.SwitchActivity(false, shouldChangePhysics: false);
        Character.MovementController.SetMoveSpeed(_navMeshAgent.Velocity, animationSpeed: 1);
        _navMeshAgent.Warp(_navMeshAgent.Transform.Position);
        SwitchNavMesh(true);
        _navMeshAgent.Destination = point;
    }

    public override void KillCharacter()
    {
        base.KillCharacter();
        _keyCardController.RemoveCards(spawnEffect: false);
        SwitchIdleEffectActivity(false);
        SwitchNavMesh(false);
    }

    public override void Dispose()
    {
        base.Dispose();
        _keyCardController.Dispose();
        // The handlers are reached through static instances, so a subscription left behind would
        // keep this hero referenced and call it after disposal.
        PlayerHealthResourceHandler.Instance.OnRefresh -= HealthChanged;
        PlayerArmorResourceHandler.Instance.OnRefresh -= ArmorChanged;
        PlayerWeaponResourceHandler.Instance.OnRefresh -= WeaponChanged;
        PlayerExtraLifeResourceHandler.Instance.OnRefresh -= ExtraLifeChanged;
        LevelsManager.Instance.OnPlayerGodModeChanged -= Vitality.SetIgnoreDamage;
        LevelsManager.Instance.OnPlayerVitalityTypeChanged -= ApplyGlobalVitalityType;
    }

    private void Dress()
    {
        if (_startSkin is null)
        {
            Character.VisualController.Refresh();
        }
        else
        {
            Character.VisualController.SetSkin(_startSkin.SkinInfo, shouldChangeColor: false);
        }
    }

    private void HealthChanged() => HealthRefresh(isInitialize: false);

    private void ArmorChanged() => ArmorRefresh(isInitialize: false);

    private void WeaponChanged() => WeaponRefresh(isInitialize: false);

    /// <summary>
    /// Unlike the other perks this does not go through PerkEffects, so it plays at every refresh,
    /// in any level.
    /// </summary>
    private void ExtraLifeChanged() => _playerEffectsImplementation?.PlayAddExtraLifeEffect();

    private void HealthRefresh(bool isInitialize)
    {
        var health = PlayerHealthResourceHandler.Instance;
        // Replaces the whole health pool, with DefaultValue as its start and CurrentValue as what
        // is left. The controller ignores this once the level is finished.
        Vitality.AddHealthVitality(new VitalityInfo(health.DefaultValue, health.CurrentValue));
        PerkEffects(isInitialize)?.PlayAddHealthEffect();
    }

    private void ArmorRefresh(bool isInitialize)
    {
        var armor = PlayerArmorResourceHandler.Instance;
        // At zero or less nothing is added, and armour already worn stays. Otherwise the
        // controller adds CurrentValue to what is left of the same type: 30 left and a refresh of
        // 50 give 80.
        if (armor.CurrentValue > 0)
        {
            Vitality.AddArmorVitality(new VitalityInfo(armor.DefaultValue, armor.CurrentValue), isInitialize);
            PerkEffects(isInitialize)?.PlayAddArmorEffect();
        }
    }

    private void WeaponRefresh(bool isInitialize)
    {
        Character.WeaponController.SetWeapon(_startWeapon ?? PlayerWeaponResourceHandler.Instance.Weapon);
        PerkEffects(isInitialize)?.PlayAddWeaponEffect();
    }

    /// <summary>The effects, but only for a perk that has just been bought.</summary>
    private PlayerEffectsImplementation? PerkEffects(bool isInitialize) =>
        !isInitialize && CurrentLevel is { IsPurchaseLevel: true, IsLevelFinished: false } ? _playerEffectsImplementation : null;

    private void ApplyGlobalVitalityType(CharacterVitalityVisualType type)
    {
        // Set before the next line, because VitalityVisualType is computed from it; passing the
        // property on turns None into the hero's own type.
        _globalVitalityType = type;
        Vitality.ApplyVitalityVisualType(VitalityVisualType);
    }
}
