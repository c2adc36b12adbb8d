namespace Quenlar.Game.Levels.Traps;

/// <summary>A damage zone that also sets the hero on fire.</summary>
public sealed class LaserDamageTrigger : DamageTrigger
{
    [Data] private DamageInfo _ignitionDamage;
    [Data] private float _ignitionDuration = 2;
    [Data, SoundName] private string _damageSound = "";

    private LaserIgniterComponent? _playerLaserIgniterComponent;

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        if (_playerLaserIgniterComponent is not { Exists: true })
        {
            _playerLaserIgniterComponent = Player.Character.RagdollController.Body.Get<LaserIgniterComponent>();
        }

        _playerLaserIgniterComponent?.StartIgnition(_ignitionDamage, _ignitionDuration);
        SoundManager.Instance.PlaySfx(_damageSound);
    }
}
