/*
 * Passes an actor's vision events on as a target to attack, and separately decides when the actor
 * is in its stealth stance. Targets found and lost by the TargetController set TargetPoint and
 * raise OnSwitchTargeting. The stance changes either through a forced SwitchStealthMode or through
 * the physics step, which compares the nearness of foes with the current stance; both end in
 * ApplyStealth, which raises OnSwitchStealth. SetSettings supplies the distance and the delay that
 * these rely on, and Dispose undoes the subscriptions made by Initialize.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Ai.Vision;

/// <summary>Turns what an actor sees into attacking, and keeps it in its stealth stance while a foe is near.</summary>
public sealed class AutoDamageController : Component, IFullInititable
{
    [Data(Required = true), Auto] private GameEntity _character = null!;

    private AutoDamageInfo _currentAutoDamageInfo;
    private float _currentStealthDistance;
    private float _currentSwitchStealthDelay;
    private float _currentPostKillDelay;
    private bool _isFoundTarget;
    private bool _isStealth;
    private Routine? _stealthDelayRoutine;

    public event Action<bool>? OnSwitchTargeting;

    public event Action<bool>? OnSwitchStealth;

    public Transform? TargetPoint { get; private set; }

    public bool IsFoundTarget => _isFoundTarget;

    public float PostKillDelay => _currentPostKillDelay;

    /// <summary><see cref="CustomAutoDamageInfo"/> stands in for the settings of every weapon.</summary>
    public bool IsIgnoreOtherSettings { get; set; }

    public AutoDamageInfo CustomAutoDamageInfo { get; set; }

    /// <summary>The stance follows the nearness of foes.</summary>
    public bool UseStealthMode { get; set; }

    public bool UseStealthModeByDefault { get; set; }

    public List<GameEntity> Characters => LevelsManager.Instance.CurrentLevel.Characters;

    /// <summary>Goes on at once, but off only after the delay of the last <see cref="SwitchStealthMode(bool, float)"/>.</summary>
    public bool IsStealth
    {
        get => _isStealth;
        set
        {
            if (value)
            {
                _stealthDelayRoutine?.Stop();
                ApplyStealth(true);
            }
            else if (_stealthDelayRoutine is not { IsRunning: true })
            {
                LeaveStealth();
            }
        }
    }

    public void Initialize()
    {
        OnSwitchTargeting?.Invoke(false);
        OnSwitchStealth?.Invoke(false);
        _character.TargetController.OnVisionTargetFound += TakeTarget;
        _character.TargetController.OnVisionTargetLose += DropTarget;
    }

    public void Dispose()
    {
        Enabled = false;
        StopAttack();
        _character.TargetController.OnVisionTargetFound -= TakeTarget;
        _character.TargetController.OnVisionTargetLose -= DropTarget;
        _stealthDelayRoutine?.Stop();
    }

    public void SetSettings(AutoDamageInfo info, bool isNewWeapon)
    {
        if (IsIgnoreOtherSettings)
        {
            info = CustomAutoDamageInfo;
        }

        // Only a new weapon's info is kept as the base. With a weapon of range 5,
        // SetDistanceAttack(8) puts 8 into effect while the base stays at 5, ready for
        // ResetDistanceAttack to bring back.
        if (isNewWeapon)
        {
            _currentAutoDamageInfo = info;
        }

        _currentPostKillDelay = info.PostKillDelay;
        _currentStealthDistance = _character.CharacterType == CharacterType.Enemy ? info.DistanceToAttack : info.StealthDistance;
        _character.VisionDrawer.Setup(info);
    }

    public void SetDistanceAttack(float distance) => SetSettings(_currentAutoDamageInfo with { DistanceToAttack = distance }, false);

    public void ResetDistanceAttack() => SetSettings(_currentAutoDamageInfo, false);

    public void SwitchStealthMode(bool isStealth) => SwitchStealthMode(isStealth, PostKillDelay);

    /// <summary>Forcing the stance on suspends the check for nearby foes; giving it up restores that check.</summary>
    public void SwitchStealthMode(bool isStealth, float delay)
    {
        // The delay has to be stored first, because the IsStealth setter reads it when it starts
        // the countdown.
        _currentSwitchStealthDelay = delay;
        UseStealthMode = !isStealth && UseStealthModeByDefault;
        IsStealth = isStealth;
    }

    public void SwitchCharacterVision(bool isVisible)
    {
        _isFoundTarget = isVisible;
        OnSwitchTargeting?.Invoke(isVisible);
    }

    public void StopAttack()
    {
        if (TargetPoint is not null)
        {
            // Raised while TargetPoint is still set, so handlers can read the target that is being
            // given up. Without a target nothing is raised.
            OnSwitchTargeting?.Invoke(false);
            TargetPoint = null;
            _isFoundTarget = false;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!UseStealthMode || IsFoeNear() == _isStealth)
        {
            return;
        }

        if (_isStealth)
        {
            SwitchStealthMode(false);
        }
        else
        {
            // SwitchStealthMode(true) would clear UseStealthMode and so end this check; setting
            // the property alone keeps it going.
            IsStealth = true;
        }
    }

    private bool IsFoeNear()
    {
        var ownType = _character.CharacterType;
        var center = _character.CenterPoint;
        foreach (var other in Characters)
        {
            if (!other.IsAlive || other.CharacterType == ownType)
            {
                continue;
            }

            var offset = other.CenterPoint.Position - center.Position;
            // An enemy counts only foes beside or in front of it: with a distance of 5, a foe 3
            // behind gives a negative dot product and is passed over, while an actor of another
            // type would count it. A foe at exactly 5 is not near.
            if (offset.Length() < _currentStealthDistance && (ownType != CharacterType.Enemy || Vector3.Dot(offset, center.Forward) >= 0))
            {
                return true;
            }
        }

        return false;
    }

    private void TakeTarget(VisionTargetInfo info)
    {
        // An enemy does not attack a body, so TargetPoint and the targeting state stay as they
        // were; actors of other types do take it.
        if (info.Type != VisionTargetType.Dead || _character.CharacterType != CharacterType.Enemy)
        {
            TargetPoint = info.Point;
            SwitchCharacterVision(true);
        }
    }

    private void DropTarget()
    {
        TargetPoint = null;
        SwitchCharacterVision(false);
    }

    private void LeaveStealth()
    {
        if (_currentSwitchStealthDelay > 0)
        {
            _stealthDelayRoutine = DelayManager.Instance.ExecuteInTime(_currentSwitchStealthDelay, () => ApplyStealth(false));
        }
        else
        {
            ApplyStealth(false);
        }
    }

    private void ApplyStealth(bool isStealth)
    {
        _isStealth = isStealth;
        OnSwitchStealth?.Invoke(isStealth);
    }
}
