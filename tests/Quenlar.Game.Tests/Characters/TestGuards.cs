/*
 * Builds the level that the guard tests share, and gives them short ways to hurt a character and
 * to read its health. Start puts the caller's settings into the level text, so vitality must be an
 * inline mapping such as { hitCount: 3 }. Hit and Health go through the character's vitality
 * controller, so they serve for the hero as well.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;

namespace Quenlar.Game.Tests.Characters;

/// <summary>A level with one unarmed guard, six metres ahead of the hero and looking away.</summary>
internal static class TestGuards
{
    public static TestGame Start(out Character guard, string vitality = "{}", int armor = 0)
    {
        // With two dollar signs only doubled braces are filled in, and single ones stay part of
        // the level text. Tests count on the health of 100 given here.
        var game = TestGame.InLevel($$"""
            children:
              Spare: { from: Characters/Guard, at: [15, 0, 15] }
              Guard:
                from: Characters/Guard
                at: [0, 0, 6]
                CharacterVitalityController: {{vitality}}
                EnemyImplementation:
                  enemyInfo:
                    levelSettings:
                      { health: 100, armor: {{armor}}, vitalityVisualType: AlwaysVisible,
                        healthBarTemplate: Ui/Health/GuardBar, armorBarTemplate: Ui/Health/ArmorBar }
            """);
        guard = game.Find<Character>("Guard");
        return game;
    }

    /// <summary>
    /// Tells whether the damage was accepted. The force points along Vectors.Forward, whichever way
    /// the character faces.
    /// </summary>
    public static bool Hit(this Character character, DamageType type, float damage, float force = 0) =>
        character.CharacterVitalityController.TryDamage(
            new DamageInfo { DamageType = type, Damage = damage, Force = force, ForceDirection = Vectors.Forward });

    public static float Health(this Character character) => character.CharacterVitalityController.HealthVitality.CurrentValue;
}
