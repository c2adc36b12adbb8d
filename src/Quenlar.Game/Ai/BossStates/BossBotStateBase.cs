using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Animations;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Characters.Weapons;

namespace Quenlar.Game.Ai.BossStates;

/// <summary>A state that needs the boss's stages. Every bot builds these states, but only a boss may enter them.</summary>
public abstract class BossBotStateBase : BotStateBase
{
    protected BossBotStateBase(BotStateTransition transition)
        : base(transition)
    {
        Boss = FindImplementation<BossImplementation>()!;
        BossAnimation = GameEntity.AnimationController.Implementation as BossAnimationImplementation;
    }

    /// <summary>None while he is dead, since a dead hero's sight must stay off.</summary>
    protected static GameEntity? Hero => Level.Player.GameEntity is { IsAlive: true } hero ? hero : null;

    protected BossImplementation Boss { get; }

    protected BossAnimationImplementation? BossAnimation { get; }

    protected int CurrentIndex => Boss.CurrentIndex;

    protected BossStateInfo CurrentBossStateInfo => Boss.BossStateInfos[CurrentIndex];

    protected WeaponBase? CurrentWeapon => GameEntity.WeaponController.CurrentWeapon;

    protected void StopPatrol()
    {
        Boss.PatrolController.BreakPatrol();
        Boss.PatrolController.SwitchableActive(false);
    }
}
