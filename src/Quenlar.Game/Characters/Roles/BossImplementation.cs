/*
 * Holds the data of a staged boss fight and answers the boss's health and targeting events.
 * Initialize subscribes the two handlers and Dispose takes them off again, so the calls must stay
 * paired, or a handler would run twice or outlive its use. The stages and CurrentIndex are only
 * stored here, for other code to read and advance.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Ai.Patrols;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;

namespace Quenlar.Game.Characters.Roles;

/// <summary>Makes an enemy a boss: a name, and the stages that its fight goes through.</summary>
public sealed class BossImplementation : GameEntityImplementation
{
    [Data(Required = true), Auto] private Character _character = null!;
    [Data(Required = true), Auto(Search.Below)] private PatrolController _patrolController = null!;
    [Data] private float _delayAfterHit = 1;
    [Data] private float _hitForce;
    [Data, Count(1)] private List<BossStateInfo> _bossStateInfos = [];
    [Data] private SceneObject? _selectEnemyEffect;
    [Data] private string _bossName = "";

    public PatrolController PatrolController => _patrolController;
    public float DelayAfterHit => _delayAfterHit;
    public float HitForce => _hitForce;
    public List<BossStateInfo> BossStateInfos => _bossStateInfos;
    public string BossName => _bossName;

    /// <summary>The present stage, which the boss's states advance.</summary>
    public int CurrentIndex { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        _character.CharacterVitalityController.OnHealthChanged += CryOut;
        _character.AutoDamageController.OnSwitchTargeting += LookAhead;
    }

    public override void KillCharacter()
    {
        base.KillCharacter();
        _selectEnemyEffect?.SetActive(false);
    }

    public override void Dispose()
    {
        base.Dispose();
        _character.CharacterVitalityController.OnHealthChanged -= CryOut;
        _character.AutoDamageController.OnSwitchTargeting -= LookAhead;
    }

    private void CryOut(float health)
    {
        // The blow that brings health to zero makes no sound here.
        if (health <= 0)
        {
            return;
        }

        // HasFlag also matches damage that combines Slice with other kinds. Such a hit plays the
        // character's own cutting sound, if it has one, and never falls back to the random sounds
        // below.
        if (_character.CharacterVitalityController.LastDamageInfo.DamageType.HasFlag(DamageType.Slice))
        {
            _character.CuttingKill3dSound?.Play(loop: false);
        }
        else
        {
            SoundManager.Instance.PlaySfx(_character.KillSounds.GetRandomElement());
        }
    }

    /// <summary>
    /// The event's value is ignored, so the look is reset both when targeting starts and when it
    /// ends.
    /// </summary>
    private void LookAhead(bool isTargeting) => _character.MovementController.ResetDefaultLook();
}

/// <summary>Where a boss stands and patrols during one stage.</summary>
public sealed class BossStateInfo
{
    [Data] public Transform StatePoint { get; set; } = null!;
    [Data] public List<SceneObject> PatrolPoints { get; set; } = [];
    [Data] public float WaitTime { get; set; }
}
