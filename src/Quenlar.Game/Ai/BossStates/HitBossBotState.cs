/*
 * Entered when the boss's vitality stops taking bullet damage. Entry makes the boss immune, and a
 * frame later Reel halts both fighters, advances the stage and pushes the body. After the delay
 * SetOff sends the boss to the new stage's point and allows the exit. The immunity is left on for
 * the run, and BossRunsAwayBotState lifts it on its own exit.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Ai.BossStates;

/// <summary>The boss reels from a hit, out of harm's way, and moves on to its next stage.</summary>
public sealed class HitBossBotState(BotStateTransition transition) : BossBotStateBase(transition)
{
    public override BotState BotState => BotState.HitBoss;

    public override bool CanEntry => Vitality is { CanBulletDamage: false };

    public override void StateEntry()
    {
        base.StateEntry();
        if (GameEntity is not Character { IsAlive: true } boss)
        {
            return;
        }

        AutoDamage.SetDistanceAttack(0);
        Movement.Implementation.SwitchActivity(false);
        AutoDamage.IsStealth = false;
        boss.CharacterVitalityController.SetIgnoreDamage(true);
        NextFrame(() => Reel(boss));
    }

    private void Reel(Character boss)
    {
        boss.VisualController.SwitchShine(true);
        StopPatrol();
        boss.StopAttack();
        CurrentWeapon?.StopFire();
        Hero?.StopAttack();

        // Must come before the target is read, because CurrentBossStateInfo follows the index:
        // with three stages, a hit in stage 0 makes the boss run to the point of stage 1.
        Boss.CurrentIndex = Boss.BossStateInfos.ClampIndexCircle(CurrentIndex + 1);
        var target = (CurrentBossStateInfo.StatePoint ?? Movement.ControlPoint).Position;
        SwitchManualRotation(true);
        Movement.RotateToPoint(target);

        BossAnimation?.Hit(true);
        var push = boss.CharacterVitalityController.LastDamageInfo.ForceDirection * Boss.HitForce;
        boss.RagdollController.AddForceBody(push, Boss.DelayAfterHit);
        After(Boss.DelayAfterHit, () => SetOff(target));
    }

    private void SetOff(Vector3 target)
    {
        BossAnimation?.Hit(false);
        // The same point the boss was turned to in Reel, so the run starts in the direction it
        // already faces.
        Movement.FullMovingToPoint(target, -1);
        Movement.Implementation.SwitchActivity(true);
        CanExit = true;
    }
}
