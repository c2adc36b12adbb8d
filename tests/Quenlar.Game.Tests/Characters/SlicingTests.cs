/*
 * Checks how a body is cut in two, first by a hero who runs up with a katana, then by direct calls
 * on the slicer and on the vitality controller. Each test takes its guard from TestGuards and lets
 * a few frames pass between a cut and the check of its outcome. Halves counts the pieces: it finds
 * the slicers in the scene that are marked dead, so a living guard adds nothing to the count.
 */
using Quenlar.Game.Characters.Bodies;
using Quenlar.Game.Characters.Vitality;

namespace Quenlar.Game.Tests.Characters;

public sealed class SlicingTests
{
    [Fact]
    public void Running_up_behind_a_guard_with_the_katana_throws_two_halves_apart_and_onto_the_floor()
    {
        using var game = TestGuards.Start(out var guard);

        game.Steer(0, 1);
        game.RunUntil(() => !guard.IsAlive, seconds: 3);
        game.Finger.Release();
        game.Run(0.4f);
        var halves = Halves().ConvertAll(half => half.GetInChildren<SkinnedMeshRenderer>()!);
        Assert.Equal(2, halves.Count);
        Assert.True(Vector3.Distance(halves[0].Bounds.Center, halves[1].Bounds.Center) > 1);

        game.Run(3);
        Assert.All(halves, half => Assert.InRange(half.Bounds.Center.Y, 0, 0.5f));
        // The guard stood at Z = 6, so a lower bound of 6.3 holds only if both halves flew away
        // from the hero.
        Assert.All(halves, half => Assert.InRange(half.Bounds.Center.Z, 6.3f, 11));
    }

    [Fact]
    public void The_first_cut_kills_even_right_after_a_bullet_and_a_chain_of_halves_takes_three()
    {
        using var game = TestGuards.Start(out var guard);
        var slicer = guard.Get<CharacterLocalSlicer>()!;
        var deaths = 0;
        guard.OnCharacterKilled += _ => deaths++;

        guard.Hit(DamageType.Bullet, 1);
        Assert.True(Cut(0));
        Assert.Equal(CharacterKillType.Cutting, guard.CharacterVitalityController.KilledType);
        // An id cuts once: 0 and 7 are refused when repeated. The 9 is new, yet it is refused too,
        // as the fourth cut.
        Assert.False(Cut(0));
        Assert.True(Cut(7));
        Assert.False(Cut(7));
        Assert.True(Cut(8));
        Assert.False(Cut(9));
        // Each successful cut (0, 7, 8) adds one piece, 1 to 2, 3 and then 4, while the death is
        // reported once.
        Assert.Equal((1, 4), (deaths, Halves().Count));

        bool Cut(int id)
        {
            // Stays false if no answer comes within the three frames, so a refused cut and an
            // unanswered one look alike.
            var isCut = false;
            var middle = slicer.GetInChildren<SkinnedMeshRenderer>()!.Bounds.Center;
            // The plane's distance is the negated height: a mesh centred at 0.9 gives -0.9, a
            // level cut through its middle.
            slicer.Slice(new Plane(Vectors.Up, -middle.Y), id, result => isCut = result.Sliced);
            game.Step(3);
            return isCut;
        }
    }

    [Fact]
    public void Nobody_is_cut_in_two_by_a_blow_that_would_not_kill()
    {
        using var game = TestGuards.Start(out var guard, "{ hitCount: 2, delayBetweenBulletHits: 0 }");
        var knife = new SceneObject("Knife").Add<Knife>();

        guard.Get<Sliceable>()!.Slice(new Plane(Vectors.Up, -0.8f));
        guard.CharacterVitalityController.Slice(knife);
        game.Step(3);
        // With two hits to a life of 100, a hit costs 50, so the two calls above together cost a
        // single hit.
        Assert.Equal((50, 0), (guard.Health(), Halves().Count));

        guard.CharacterVitalityController.Slice(knife);
        game.Step(3);
        Assert.Equal((false, 2), (guard.IsAlive, Halves().Count));
    }

    private static List<CharacterLocalSlicer> Halves() => [.. Scene.FindAll<CharacterLocalSlicer>().Where(slicer => slicer.IsDead)];
}
