using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Weapons;

namespace Quenlar.Game.Characters.Roles;

/// <summary>A shooter with no shot animation to wait for: its weapon may fire whenever it has a target.</summary>
public sealed class TurretImplementation : BotImplementation
{
    [Data(Required = true)] private WeaponSettings _weapon = null!;

    public override CharacterType CharacterType => CharacterType.Turret;

    public override void Initialize()
    {
        base.Initialize();
        GameEntity.WeaponController.SetWeapon(_weapon);
    }

    protected override void OnUpdate()
    {
        if (GameEntity.TargetController.HasTarget)
        {
            GameEntity.AnimationController.CharacterAnimationEventsHandler.ShotAvailable();
        }
    }
}
