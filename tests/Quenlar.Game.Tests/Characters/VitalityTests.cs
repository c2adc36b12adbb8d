/*
 * Checks what a hit does to health, armour and the bars that show them, and how a death is
 * reported. Most tests start a guard with 100 health through TestGuards, with a hit count, armour
 * or accepted damage types set for the case, and the others use the hero. They hurt the character
 * through Hit or the vitality controller, then compare the exact value left, the kill type or the
 * number of bars.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Ui.Health;

namespace Quenlar.Game.Tests.Characters;

public sealed class VitalityTests
{
    [Fact]
    public void Hits_are_refused_by_type_during_the_bullet_cooldown_and_while_damage_is_ignored()
    {
        using var game = TestGuards.Start(out var guard, "{ applyDamageType: [Bullet, Explosion] }");

        Assert.False(guard.Hit(DamageType.None, 10));
        // Obstacle is not in the guard's list of accepted types.
        Assert.False(guard.Hit(DamageType.Obstacle, 10));
        Assert.True(guard.Hit(DamageType.Bullet, 10));
        Assert.False(guard.Hit(DamageType.Bullet, 10));
        // The second bullet comes in the same frame as the first and is refused, but the cooldown
        // does not hold up an explosion.
        Assert.True(guard.Hit(DamageType.Explosion, 10));
        game.Run(0.15f);
        Assert.True(guard.Hit(DamageType.Bullet, 10));
        guard.CharacterVitalityController.SetIgnoreDamage(true);
        Assert.False(guard.Hit(DamageType.Explosion, 10));
        // Three hits of 10 were accepted, the bullet, the explosion and the later bullet: 100 - 30
        // = 70.
        Assert.Equal(70, guard.Health());
    }

    [Fact]
    public void Armour_merges_and_takes_a_whole_hit_but_not_a_one_shot()
    {
        using var game = TestGuards.Start(out var guard, armor: 30);
        var vitality = guard.CharacterVitalityController;

        vitality.AddArmorVitality(new VitalityInfo(40, 25), isInitialize: false);
        // The armour merges into one entry that stands at 40, not at the 55 that 30 and 25 would
        // add up to.
        Assert.Equal(40, Assert.Single(vitality.ArmorVitalities).CurrentValue);
        // One bar for health and one for the merged armour.
        Assert.Equal(2, guard.GetAllInChildren<CharacterHealthBar>().Count);

        guard.Hit(DamageType.Explosion, 90);
        game.Step();
        // The hit of 90 exceeds the armour by 50, but that rest is dropped: the armour goes and
        // health stays at 100.
        Assert.Equal((100, 0), (guard.Health(), vitality.ArmorVitalities.Count));
        Assert.Single(guard.GetAllInChildren<CharacterHealthBar>());

        vitality.AddArmorVitality(new VitalityInfo(40, 40), isInitialize: false);
        // Without a hit count this kills at once, past full armour and full health.
        vitality.SliceHitDamage(Vectors.Forward);
        Assert.Equal((false, CharacterKillType.Cutting), (guard.IsAlive, vitality.KilledType));
    }

    [Fact]
    public void With_a_hit_count_every_hit_costs_the_same()
    {
        using var game = TestGuards.Start(out var guard, "{ hitCount: 3 }");

        guard.Hit(DamageType.Explosion, 1);
        guard.CharacterVitalityController.SliceHitDamage(Vectors.Forward);
        // A third of 100 is rounded up to 34, so two hits leave 100 - 68 = 32 and the third kills.
        // The damage of 1 plays no part, and a slice, deadly without a hit count, costs the same
        // as any hit.
        Assert.Equal(32, guard.Health());
        guard.Hit(DamageType.Explosion, 1);
        Assert.False(guard.IsAlive);
    }

    [Fact]
    public void Every_counted_cut_is_heard()
    {
        using var game = TestGuards.Start(out var guard, "{ hitCount: 3 }");
        guard.Hit(DamageType.Slice, 1);
        // The first cut's sound must have ended, or the check below could hear it instead of the
        // second one.
        game.RunUntil(() => !IsHeard() && guard.CharacterVitalityController.CanBulletDamage);

        guard.Hit(DamageType.Slice, 1);

        Assert.True(IsHeard());

        static bool IsHeard() => Scene.FindAll<AudioSourceUnit>().Any(unit => unit.IsPlaying && unit.Name.EndsWith("blade_cut"));
    }

    [Fact]
    public void A_shot_guard_dies_once_and_is_thrown_to_the_floor()
    {
        using var game = TestGuards.Start(out var guard);
        List<CharacterKillType> deaths = [];
        guard.OnCharacterKilled += dead => deaths.Add(dead.CharacterVitalityController.KilledType);

        guard.Hit(DamageType.Bullet, 100, force: 200);
        game.Run(3);
        // Killing and disposing of a guard already dead must not report another death.
        game.Kill(guard);
        guard.Dispose();

        var hips = guard.RagdollController.Hips.Position;
        // The handler reads the kill type during the event, when it is still None; HealthEnd is
        // there only afterwards.
        Assert.Equal([CharacterKillType.None], deaths);
        Assert.Equal(CharacterKillType.HealthEnd, guard.CharacterVitalityController.KilledType);
        Assert.InRange(hips.Y, 0.05f, 0.4f);
        Assert.InRange(hips.Z, 6.3f, 9);
    }

    [Fact]
    public void The_hero_can_still_die_after_a_perk_has_replaced_its_health()
    {
        using var game = TestGame.InLevel();
        var (hero, deaths) = (game.Hero, 0);
        // Subscribed before the perk, so the test also shows that the handler outlives the change
        // of health.
        hero.OnCharacterKilled += _ => deaths++;

        PlayerHealthResourceHandler.Instance.AddResource(50);
        hero.Hit(DamageType.Explosion, 75);
        // Half is left after 75, so the full value is now 150, and the second 75 brings it to
        // exactly zero.
        Assert.Equal(0.5f, game.Hero.CharacterVitalityController.VitalityRoot.Transform.FindDeep("Current")!.Object.Get<Image>()!.Fill);
        hero.Hit(DamageType.Explosion, 75);

        Assert.Equal(1, deaths);
    }

    [Fact]
    public void Armour_that_the_hero_arrives_with_has_a_bar()
    {
        using var game = TestGame.InLevel();
        PlayerArmorResourceHandler.Instance.AddResource(20);

        game.Kill(game.Hero);
        game.Level.RevivePlayer();

        // The hero is read again after the revival, and has a bar for health and one for the
        // armour added before the death.
        Assert.Equal(2, game.Hero.GetAllInChildren<CharacterHealthBar>().Count);
    }

    [Fact]
    public void Bars_go_with_the_ingame_ui_and_a_hit_does_not_bring_them_back()
    {
        using var game = TestGuards.Start(out var guard);
        var bars = guard.CharacterVitalityController.VitalityRoot.Object;

        game.Levels.IsIngameUiActive = false;
        // The hit lands while the bars are hidden and must not show them.
        guard.Hit(DamageType.Explosion, 10);
        Assert.False(bars.ActiveSelf);
        game.Levels.IsIngameUiActive = true;
        Assert.True(bars.ActiveSelf);
    }

    [Fact]
    public void A_death_volume_kills_who_walks_into_it()
    {
        using var game = TestGame.InLevel("""
            children:
              Pit: { at: [5, 0, 0], layer: Trigger, BoxCollider: { size: 2, isTrigger: true }, DeathCollision: {} }
            """);
        var hero = game.Hero;

        game.MoveHeroTo(5, 0);

        // No step follows the move, so the volume must have killed the hero by the time MoveHeroTo
        // returns.
        Assert.Equal((false, CharacterKillType.Ragdoll), (hero.IsAlive, hero.CharacterVitalityController.KilledType));
    }
}
