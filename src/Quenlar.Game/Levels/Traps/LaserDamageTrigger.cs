using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Characters.Weapons.Burning;

namespace Quenlar.Game.Levels.Traps;

/// <summary>A damage zone that also sets the hero on fire.</summary>
public sealed class LaserDamageTrigger : DamageTrigger
{
    [Data] private DamageInfo _ignitionDamage;
    [Data] private float _ignitionDuration = 2;
    [Data, SoundName] private string _damageSound = "";

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();

        // Looked up each time: a revived hero is a new one, while the old body stays in the level.
        Player.Character.RagdollController.Body.Get<LaserIgniterComponent>()?.StartIgnition(_ignitionDamage, _ignitionDuration);
        SoundManager.Instance.PlaySfx(_damageSound);
    }
}
