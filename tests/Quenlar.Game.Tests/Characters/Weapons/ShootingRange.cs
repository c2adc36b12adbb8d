using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Bodies;
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Characters.Weapons.Bullets;

namespace Quenlar.Game.Tests.Characters.Weapons;

/// <summary>A bare floor on which the hero stands at the origin and faces +Z, as the guards do.</summary>
public static class ShootingRange
{
    /// <param name="weapon">What the hero is handed; "None" leaves it unarmed.</param>
    /// <param name="children">The level's children, as a YAML map without its braces. A Dummy is a guard, by default unarmed.</param>
    public static TestGame Open(string weapon, string children)
    {
        var level = $$"""
            LevelThirdPerson: { playerTemplate: Unarmed }
            children: { Sentry: { from: Dummy, at: [18, 0, 18] }, {{children.ReplaceLineEndings(" ")}} }
            """;
        var game = TestGame.InLevel(level, new TestSetup
        {
            Files =
            [
                ("Unarmed.prefab", "{ from: Characters/Hero, PlayerImplementation: { startWeapon: { name: Nothing } } }"),
                ("Dummy.prefab", """
                    from: Characters/Guard
                    with: { health: 20, weapon: none }
                    EnemyImplementation: { enemyInfo: { levelSettings: { health: $health }, startWeapon: $weapon, alertRangeAtKill: 0 } }
                    CharacterTargetController: { availableTargetTypes: None }
                    """),
            ],
        });
        game.Equip(weapon);
        return game;
    }

    public static Character Figure(this TestGame game, string name) => game.Find<Character>(name);

    public static float HealthOf(this TestGame game, string name) =>
        game.Figure(name).CharacterVitalityController.HealthVitality.CurrentValue;

    public static void Equip(this TestGame game, string weapon) =>
        game.Hero.WeaponController.SetWeapon(Assets.Load<WeaponSettings>($"Weapons/{weapon}"));

    /// <summary>How many times a body has been cut in two.</summary>
    public static int Cuts(this TestGame game) =>
        game.Level.GetAllInChildren<CharacterLocalSlicer>().Count(half => half.Get<Character>() is null);

    /// <summary>Fires a bullet along +Z, at the height of a chest.</summary>
    public static BulletBase Fire(this TestGame game, string bullet, float x, params Collider[] ignored) =>
        Assets.Load<BulletBase>($"Weapons/Bullets/{bullet}")!
            .Launch(new Vector3(x, 0.9f, 1), Vectors.Forward, CharacterType.Player, ignored);
}
