using MonetizationFramework.SoundManager;
using Quenlar.Game.Levels.Effects;
using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Levels.Doors;

/// <summary>A key card that lies in the level.</summary>
public sealed class PickUpKeyCardTrigger : TriggerBase
{
    [Data] private KeyCardType _keyCardType;
    [Data(Required = true), Auto(Search.Below)] private EffectSpawner _triggerEffect = null!;
    [Data, SoundName] private string _triggerSoundName = "";
    [Data] private HapticImpact _collisionImpact;

    public KeyCardType KeyCardType => _keyCardType;

    public override void PlayerTrigger()
    {
        // It lasts until the end of the frame, and a second collider of the hero may reach it before that.
        if (Object.IsDoomed)
        {
            return;
        }

        base.PlayerTrigger();
        Level.PickCard(_keyCardType);
        SoundManager.Instance.PlaySfx(_triggerSoundName);
        EffectsUtils.Spawn(_triggerEffect);
        Haptics.Impact(_collisionImpact);
        Object.Destroy();
    }
}
