/*
 * Reads health from the current level's characters for assertions.
 */
using Quenlar.Game.Characters.Vitality;

namespace Quenlar.Game.Tests;

// What traps and coins change.
public sealed partial class TestGame
{
    public float HeroHealth => Hero.CharacterVitalityController.HealthVitality.CurrentValue;

    /// <summary>
    /// Compares with the start value, so fully healed damage passes too.
    /// </summary>
    public bool IsUnhurt(string name) =>
        Find<CharacterVitalityController>(name).HealthVitality is var health && health.CurrentValue == health.StartValue;
}
