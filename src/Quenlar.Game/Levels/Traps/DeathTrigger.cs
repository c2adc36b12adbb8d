using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Levels.Effects;
using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Levels.Traps;

/// <summary>Kills any character that enters. With no kill type it only deals its damage.</summary>
public sealed class DeathTrigger : TriggerBase
{
    [Data] private CharacterKillType _killType = CharacterKillType.Splat;
    [Data] private EffectSpawner? _collisionEffect;
    [Data] private DamageInfo _damageInfo;

    public override void Trigger(Character character)
    {
        base.Trigger(character);

        // The copy is moved, not the source: that may be a template which other zones share.
        _collisionEffect?.Spawn()?.Effect.Transform.Position = character.CenterPoint.Position;

        var hit = _damageInfo with { ForceDirection = character.Transform.Position - Transform.Position };
        if (_killType == CharacterKillType.None)
        {
            character.CharacterVitalityController.TryDamage(hit);
        }
        else
        {
            character.CharacterVitalityController.ForceKill(_killType, hit);
        }
    }
}
