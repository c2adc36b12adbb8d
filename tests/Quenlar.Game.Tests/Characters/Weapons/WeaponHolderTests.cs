/*
 * Puts weapons in the hands of the hero and of guards and checks what follows: hits, bursts, drops
 * and upgrades. In the range tests the characters aim and fire by themselves while game time runs,
 * and the test only watches health, events or the current weapon. PlayerWeaponsStorage supplies
 * the weapons and their upgrades, and a character's WeaponController holds the one in use.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Characters.Weapons.Guns;
using Quenlar.Game.Framework.PlayerResources;

namespace Quenlar.Game.Tests.Characters.Weapons;

public sealed class WeaponHolderTests
{
    [Theory]
    [InlineData(0.75f)]
    [InlineData(1.5f)]
    public void Every_weapon_that_the_hero_can_own_kills_a_guard_ahead(float distance)
    {
        using var game = ShootingRange.Open("None", "");
        var storage = PlayerWeaponsStorage.Instance;

        foreach (var weapon in storage.Weapons.Concat(storage.WeaponsUpgrades).Where(weapon => weapon.CanDropInPerks))
        {
            // Each weapon gets a fresh guard on a stand of its own. Switching the stand off at the
            // end of the round clears the spot for the next guard.
            var stand = new SceneObject("Stand", game.Level.Transform);
            var guard = Assets.Load<Character>("Dummy")!.Copy(new Vector3(0, 0, distance), Quaternion.Identity, stand.Transform);
            // This guard is copied in after the level has opened, so the test initializes him
            // itself.
            guard.Initialize();
            game.Hero.WeaponController.SetWeapon(weapon);
            game.Run(3);

            Assert.False(guard.IsAlive, $"{weapon.Name} did not kill");
            stand.SetActive(false);
        }
    }

    [Fact]
    public void A_weapon_given_to_a_hidden_hero_stays_in_the_hand()
    {
        using var game = TestGame.InLevel();

        // The weapon arrives while the hero's visuals are off, and must still sit exactly at its
        // holder, at local position zero, once they are back on.
        game.Level.Player.VisualSwitcher.Copy().SwitchActivity(false, isForce: true);
        PlayerWeaponResourceHandler.Instance.AddResource("Pistol");
        game.Level.Player.VisualSwitcher.Copy().SwitchActivity(true, isForce: true);
        game.Run(1);

        Assert.Equal(Vector3.Zero, game.Hero.WeaponController.CurrentWeapon!.Transform.LocalPosition);
    }

    [Theory]
    [InlineData("Pistol", 4)]
    [InlineData("Uzi", 4)]
    [InlineData("Shotgun", 1)]
    [InlineData("RocketLauncher", 1)]
    [InlineData("RocketLauncher", 5)]
    [InlineData("Flamethrower", 3)]
    public void A_guards_weapon_hurts_the_hero_and_not_the_guard(string weapon, int distance)
    {
        // The guard is turned to face the hero, and the Player target type replaces the Dummy's
        // None, without which he would have no one to aim at. The hero is unarmed, so any harm to
        // the guard comes from his own weapon, as with a rocket fired at distance 1.
        using var game = ShootingRange.Open("None", $$"""
            Guard: { from: Dummy, at: [0, 0, {{distance}}], rotation: 180, with: { weapon: Weapons/Guard/{{weapon}} },
              CharacterTargetController: { availableTargetTypes: Player } }
            """);
        var health = game.Hero.CharacterVitalityController.HealthVitality;

        game.RunUntil(() => health.CurrentValue < health.StartValue, seconds: 5);

        Assert.Equal(20, game.HealthOf("Guard"));
    }

    [Fact]
    public void A_burst_under_way_finishes_when_the_target_is_lost_and_no_other_begins()
    {
        // With 1000 health the guard outlives the bursts, so the firing ends through StopAttack
        // and not through his death.
        using var game = ShootingRange.Open("Uzi", "Guard: { from: Dummy, at: [0, 0, 4], with: { health: 1000 } }");
        var gun = (GunBase)game.Hero.WeaponController.CurrentWeapon!;
        var (begun, ended) = (0, 0);
        gun.OnFire += () => begun++;
        gun.EndFireEvent += () => ended++;

        // Stops the attack just as the second burst begins. The 3 seconds that follow leave time
        // for it to end and for a wrong third one to show.
        game.RunUntil(() => begun == 2, seconds: 5);
        game.Hero.StopAttack();
        game.Run(3);

        Assert.Equal((2, 2), (begun, ended));
    }

    [Fact]
    public void A_dead_guards_weapon_is_thrown_to_the_floor()
    {
        // The guard carries an Uzi but has no target types, so he is simply shot by the hero.
        using var game = ShootingRange.Open("Pistol", "Guard: { from: Dummy, at: [0, 0, 4], with: { weapon: Weapons/Guard/Uzi } }");
        var holder = game.Figure("Guard").WeaponController;
        // Taken before the death, because the holder's CurrentWeapon becomes null when the weapon
        // is dropped.
        var weapon = holder.CurrentWeapon!.Transform;

        game.RunUntil(() => holder.CurrentWeapon is null, seconds: 3);
        var droppedAt = weapon.Position;
        game.Run(2);

        Assert.Same(game.Level.IngameSpawnObjectsRoot, weapon.Parent);
        Assert.InRange(weapon.Position.Y, -0.1f, 0.35f);
        // The weapon must travel on along +Z, away from the hero, and not just fall straight down.
        Assert.True(weapon.Position.Z > droppedAt.Z + 0.4f);
    }

    [Fact]
    public void Weapons_are_found_by_name_and_know_their_upgrades()
    {
        using var game = new TestGame();
        var storage = PlayerWeaponsStorage.Instance;
        var (pistol, best) = (storage.GetWeaponByName("Pistol"), storage.GetWeaponByName("Pistol3"));

        Assert.True(pistol.HasUpgrade(best));
        Assert.False(best.HasUpgrade(pistol));
        Assert.False(pistol.HasUpgrade(pistol));
        // The lower-case name must give the first weapon in the storage.
        Assert.Same(storage.Weapons[0], storage.GetWeaponByName("pistol"));
        // Each upgrade must be the very object that the storage returns for its name; a weapon
        // without an upgrade has null there.
        Assert.All(storage.Weapons.Concat(storage.WeaponsUpgrades), weapon =>
            Assert.True(weapon.UpgradeWeapon is null || storage.GetWeaponByName(weapon.UpgradeWeapon.Name) == weapon.UpgradeWeapon));
    }
}
