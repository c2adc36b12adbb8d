using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Ai.BossStates;

/// <summary>What a boss does during a stage. It is never done, so only any-time rows lead out of it.</summary>
public abstract class PatrolBossBotStateBase(BotStateTransition transition) : BossBotStateBase(transition)
{
    public override BotState BotState => BotState.DefaultPatrolBoss;

    public override bool CanEntry => true;

    public override void StateEntry()
    {
        base.StateEntry();
        GameEntity.ContinueAttack();
        Hero?.ContinueAttack();
        SwitchManualRotation(false);
        if (AutoDamage.UseStealthModeByDefault)
        {
            AutoDamage.IsStealth = true;
        }
    }

    protected void StartPatrol()
    {
        AutoDamage.ResetDistanceAttack();
        Boss.PatrolController.SwitchableActive(true);
        Boss.PatrolController.RefreshPatrol(CurrentBossStateInfo.PatrolPoints, CurrentBossStateInfo.WaitTime);
        Boss.PatrolController.ContinuePatrol();
    }

    /// <summary>Holds the weapon level and ahead, whether or not anyone is in sight.</summary>
    protected void SwitchBlindAim(bool isAiming)
    {
        Movement.IsRotateUpperBodyNoTarget = isAiming;
        Movement.IsRotateUpperBody = isAiming;
    }

    protected void FireBlind(bool isStopFire)
    {
        if (CurrentWeapon is { } weapon)
        {
            GameEntity.WeaponController.PrepareFireNoTarget(weapon.Info.DelayToFire, isStopFire);
        }
    }
}
