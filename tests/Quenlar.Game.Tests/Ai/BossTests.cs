/*
 * Plays boss fights in an arena and judges them by health, positions and states. One theory drives
 * a boss through its stages with single shots, another test compares the curator's warning lines
 * with his rockets, and the last theory steers a hero until he wins. Every test builds and
 * disposes of its own game, so only the damage description is shared. The boss is looked up by the
 * name Fight.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Characters.Weapons;

namespace Quenlar.Game.Tests.Ai;

public sealed class BossTests
{
    private static readonly DamageInfo Shot = new() { DamageType = DamageType.Bullet, Damage = 1, ForceDirection = Vector3.UnitZ };

    [Theory]
    [InlineData("Bollard", BotState.DefaultPatrolBoss)]
    [InlineData("Clinker", BotState.FlamethrowerPatrolBoss)]
    [InlineData("Curator", BotState.RandomRotatePatrolBoss)]
    public void Each_hit_sends_the_boss_unhurtable_to_its_next_stage_where_it_is_a_danger(string name, BotState stageState)
    {
        using var game = TestGame.InArena(name);
        var boss = game.Level.Boss!;
        var vitality = game.Find<CharacterVitalityController>("Fight");
        var health = game.Hero.CharacterVitalityController.HealthVitality;

        // The boss starts at stage 0. With three stages 3 % 3 wraps back to 0, with four the last
        // round checks stage 3.
        foreach (var stage in new[] { 1, 2, 3 % boss.BossStateInfos.Count })
        {
            game.MoveHeroTo(5, 0);
            game.Run(1.5f);
            Assert.True(vitality.TryDamage(Shot));
            game.RunUntilState("Fight", BotState.BossRunsAway);
            Assert.False(vitality.TryDamage(Shot));
            game.RunUntilState("Fight", stageState);

            var point = boss.BossStateInfos[stage].StatePoint;
            Assert.Equal(stage, boss.CurrentIndex);
            Assert.InRange(Vector3.Distance(boss.Transform.Position, point.Position), 0, 0.2f);

            var route = boss.BossStateInfos[stage].PatrolPoints;
            // A stage without patrol points has no route to stand on, so the hero goes 3.5 units
            // in front of the stage's own point instead.
            var inHarmsWay = route.Count > 0 ? route[0].Transform.Position : point.Position + point.Forward * 3.5f;
            // Refilled first, so that a drop below 100 can only come from this stage.
            health.CurrentValue = 100;
            game.MoveHeroTo(inHarmsWay.X, inHarmsWay.Z);
            game.RunUntil(() => health.CurrentValue < 100, seconds: 20);
        }
    }

    [Fact]
    public void The_curators_rockets_follow_his_lines_in_order()
    {
        using var game = TestGame.InArena("Curator");
        var line = game.Find<LineRenderer>("Warning");
        game.RunUntil(() => line.Enabled);
        var weapon = game.Level.Boss!.GameEntity.WeaponController.CurrentWeapon!;
        List<float> errors = [];
        weapon.OnFire += () =>
        {
            // The count before adding is the number of the shot: shots 0, 1 and 2 are compared
            // with points 1, 4 and 7, each seen from point 0.
            var drawn = line.PointAt(errors.Count * 3 + 1) - line.PointAt(0);
            errors.Add(Vectors.Angle(drawn.Flat(), weapon.ForwardPoint!.Forward.Flat()));
        };

        game.RunUntil(() => errors.Count == 3, seconds: 3);

        Assert.All(errors, degrees => Assert.InRange(degrees, 0, 4));
    }

    [Theory]
    [InlineData("Bollard", "Katana")]
    [InlineData("Bollard", "Pistol")]
    [InlineData("Clinker", "Katana")]
    [InlineData("Clinker", "Pistol")]
    [InlineData("Curator", "Katana")]
    [InlineData("Curator", "Pistol")]
    public void A_hero_who_gives_chase_beats_the_boss_and_then_walks_to_the_exit_by_himself(string name, string weapon)
    {
        using var game = TestGame.InArena(name);
        var (level, boss, path) = (game.Level, game.Find<Character>("Fight"), new NavPath());
        game.Hero.WeaponController.SetWeapon(Assets.Load<WeaponSettings>($"Weapons/{weapon}")!);

        // At most 600 turns of 10 steps. The loop also ends when the hero dies, and then the check
        // that the boss is dead fails.
        for (var turn = 0; turn < 600 && boss.IsAlive && game.Hero.IsAlive; turn++)
        {
            // He makes for the boss's back, and turns on it once he is behind.
            var offset = game.Hero.Transform.Position - boss.Transform.Position;
            var isBehind = Vector3.Dot(offset.Normalized(), boss.Transform.Forward) < 0;
            // He keeps to the side he is already on, 1.6 units out and one unit back, and so goes
            // round the boss instead of through him.
            var side = boss.Transform.Right * MathF.CopySign(1.6f, Vector3.Dot(offset, boss.Transform.Right));
            var goal = boss.Transform.Position + (isBehind ? Vector3.Zero : side - boss.Transform.Forward);
            Navigator.FindPath(game.Hero.Transform.Position, goal, path);
            var way = (path.Corners.Count > 1 ? path.Corners[1] : goal) - game.Hero.Transform.Position;
            // The small addition keeps the direction from being zero when he stands exactly on his
            // goal.
            game.Steer(way.X + 0.001f, way.Z);
            game.Step(10);
        }

        Assert.False(boss.IsAlive);
        // With the finger lifted nothing steers the hero, so the level can finish only if he walks
        // by himself.
        game.Finger.Release();
        game.RunUntil(() => level.IsLevelFinished, seconds: 15);
    }
}
