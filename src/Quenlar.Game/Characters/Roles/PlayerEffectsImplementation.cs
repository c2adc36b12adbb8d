/*
 * Spawns one effect for each kind of perk through EffectsUtils. PlayerImplementation calls these
 * methods when a player resource refreshes; for health, armour and weapon it does so just for
 * purchases in an unfinished perk level, while the extra life effect has no such condition.
 */
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Roles;

/// <summary>The sparkles around the hero when a perk takes hold.</summary>
public sealed class PlayerEffectsImplementation : CharacterEffectsImplementation
{
    [Data(Required = true)] private EffectSpawner _addHealthEffect = null!;
    [Data(Required = true)] private EffectSpawner _addArmorEffect = null!;
    [Data(Required = true)] private EffectSpawner _addExtraLifeEffect = null!;
    [Data(Required = true)] private EffectSpawner _addWeaponEffect = null!;

    public void PlayAddHealthEffect() => EffectsUtils.Spawn(_addHealthEffect);

    public void PlayAddArmorEffect() => EffectsUtils.Spawn(_addArmorEffect);

    public void PlayAddExtraLifeEffect() => EffectsUtils.Spawn(_addExtraLifeEffect);

    public void PlayAddWeaponEffect() => EffectsUtils.Spawn(_addWeaponEffect);
}
