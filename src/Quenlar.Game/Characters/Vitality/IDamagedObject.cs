namespace Quenlar.Game.Characters.Vitality;

/// <summary>Something that can be hurt.</summary>
public interface IDamagedObject
{
    /// <returns>Whether the hit was taken.</returns>
    bool TryDamage(DamageInfo info);

    void ForceKill(CharacterKillType killType, DamageType damageType);
}
