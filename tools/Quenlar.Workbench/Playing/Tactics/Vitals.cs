using Quenlar.Game.Characters.Actors;

namespace Quenlar.Workbench.Playing.Tactics;

/// <summary>How much a character can still take.</summary>
internal static class Vitals
{
    /// <summary>Health and armour together.</summary>
    public static float Vitality(this Character character)
    {
        var pools = character.CharacterVitalityController;
        return pools.ArmorVitalities.Append(pools.HealthVitality).Sum(pool => Math.Max(0, pool.CurrentValue));
    }
}
