/*
 * Applies an enemy's settings to its character in two steps. BeforeInitialize fills the vitality
 * and auto-damage controllers, then Initialize subscribes to state changes, hands over the weapon
 * and start pose, and creates the bottom effect and level info. The skin waits for a routine that
 * calls Dress at the end of the frame. Dispose drops the subscription and stops that routine.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Animations;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Levels;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Services.Feedback;
using Quenlar.Game.Ui.Health;

namespace Quenlar.Game.Characters.Roles;

/// <summary>A guard or a boss: a bot that counts as an enemy, and whose death others may hear.</summary>
public sealed class EnemyImplementation : BotImplementation
{
    [Data(Required = true), Auto] private Character _character = null!;
    [Data] private VisionTargetInfo _visionTargetInfoAtKill;
    [Data] private EnemyInfo _enemyInfo = new();
    [Data] private CharacterLevelInfoUiElement? _levelInfoTemplate;

    private SceneObject? _bottomEffect;
    private CharacterLevelInfoUiElement? _levelInfo;
    private Routine? _dressRoutine;

    public HeroSkinReward? StartSkin => _enemyInfo.StartSkin;
    public WeaponSettings? StartWeapon => _enemyInfo.StartWeapon;
    public override CharacterType CharacterType => CharacterType.Enemy;
    public override CharacterVitalityVisualType VitalityVisualType => LevelSettings.VitalityVisualType;

    private EnemyLevelSettings LevelSettings => _enemyInfo.LevelSettings;
    /// <summary>
    /// Null when the character has another kind of animation, and then the start pose calls are
    /// simply skipped.
    /// </summary>
    private EnemyAnimationImplementation? Animation => _character.AnimationController.Implementation as EnemyAnimationImplementation;

    public override void BeforeInitialize()
    {
        base.BeforeInitialize();
        var vitality = _character.CharacterVitalityController;
        vitality.HealthBarTemplate = LevelSettings.HealthBarTemplate;
        vitality.ArmorBarTemplate = LevelSettings.ArmorBarTemplate;
        vitality.HealthVitality = new VitalityInfo(LevelSettings.Health, LevelSettings.Health);
        // With armour of zero or less, no armour vitality is added at all.
        if (LevelSettings.Armor > 0)
        {
            vitality.AddArmorVitality(new VitalityInfo(LevelSettings.Armor, LevelSettings.Armor), isInitialize: false);
        }

        var autoDamage = _character.AutoDamageController;
        autoDamage.IsIgnoreOtherSettings = _enemyInfo.IsIgnoreOtherSettings;
        autoDamage.CustomAutoDamageInfo = _enemyInfo.CustomDamageInfo;
        autoDamage.UseStealthMode = _enemyInfo.UseStealthMode;
        autoDamage.UseStealthModeByDefault = _enemyInfo.UseStealthMode;
    }

    public override void Initialize()
    {
        base.Initialize();
        BotTransition.OnChangeState += EndStartIdle;
        _dressRoutine = DelayManager.Instance.ExecuteInEndOnFrame(Dress);
        // Without a start weapon the weapon controller is left as it is.
        if (StartWeapon is { } weapon)
        {
            _character.WeaponController.SetWeapon(weapon);
        }

        if (_enemyInfo.StartIdleAnimation is { } pose)
        {
            Animation?.SetStartIdleAnimation(pose);
        }

        _bottomEffect = LevelSettings.BottomEffect?.Copy(_character.MovementController.ControlPoint);
        _levelInfo = _levelInfoTemplate?.Copy(_character.CharacterVitalityController.VitalityRoot.Transform);
        _levelInfo?.Initialize(LevelSettings);
        EnemyReaction.SwitchFullActivity(VitalityVisualType == CharacterVitalityVisualType.Hidden);
    }

    public override void KillCharacter()
    {
        base.KillCharacter();
        Haptics.Impact(HapticSettings.Instance.KillEnemyImpact);
        // With no current level nobody is alerted, but the haptic impact has already been given.
        LevelBase.Current?.AlertController.Alert(_visionTargetInfoAtKill, _enemyInfo.AlertRangeAtKill);
    }

    public override void Dispose()
    {
        base.Dispose();
        BotTransition.OnChangeState -= EndStartIdle;
        _dressRoutine?.Stop();
        _bottomEffect?.SetActive(false);
    }

    private void Dress()
    {
        // The routine runs later than Initialize, so the enemy may be gone by then. Without a
        // start skin it keeps the look it has.
        if (Exists && StartSkin is { } skin)
        {
            _character.VisualController.SetSkin(skin.SkinInfo, _enemyInfo.ShouldChangeColor);
        }
    }

    private void EndStartIdle(BotState previous, BotState next)
    {
        // The change from None into the first state leaves the start pose alone. The next change,
        // out of that first state, ends the pose and unsubscribes, so this happens once; removing
        // the handler again in Dispose then has no effect.
        if (previous != BotState.None)
        {
            BotTransition.OnChangeState -= EndStartIdle;
            Animation?.ResetStartIdle();
        }
    }
}
