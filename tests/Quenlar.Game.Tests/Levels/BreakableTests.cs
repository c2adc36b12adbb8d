/*
 * Builds small levels from inline YAML, breaks an object in them and watches what follows over
 * simulated time. Breaking is reached by three routes: a direct TriggerBreak, a hero entering a
 * trigger collider, and a fall into a DestroyBreakable volume. The last test then follows the
 * fragments from the break until the object is gone.
 */
using Quenlar.Game.Levels.Breakables;

namespace Quenlar.Game.Tests.Levels;

public class BreakableTests
{
    [Fact]
    public void What_hangs_on_a_breakable_falls_when_it_breaks_and_is_smashed_below()
    {
        // Hook's joint points at Load, which has a body of its own and so would fall if nothing
        // held it. Grinder lies straight below at x 5, so the fall ends in it.
        using var game = TestGame.InLevel("""
            children:
              Hook: { from: Breakables/Vase, at: [8, 6, 0], CustomBreakable: { joint: ../Load } }
              Load: { from: Breakables/Crate, at: [5, 4, 0], Rigidbody: {}, BallJoint: {} }
              Grinder: { at: [5, 1, 0], layer: Trigger, BoxCollider: { size: [2, 1, 2], isTrigger: true }, DestroyBreakable: {} }
            """);
        var load = game.Find<BreakableObject>("Load");
        // A second unbroken proves that Load really hangs; without it, a load that fell at once
        // would pass too.
        game.Run(1);
        Assert.False(load.IsBroken);

        game.Find<BreakableObject>("Hook").TriggerBreak();

        game.RunUntil(() => load.IsBroken, seconds: 2);
    }

    [Fact]
    public void A_breakable_that_is_a_volume_breaks_when_it_is_entered()
    {
        using var game = TestGame.InLevel("children: { Box: { from: Breakables/Crate, at: [5, 0, 0], BoxCollider: { isTrigger: true } } }");
        var box = game.Find<BreakableObject>("Box");
        Assert.False(box.IsBroken);

        game.MoveHeroTo(5, 0);

        Assert.True(box.IsBroken);
    }

    [Fact]
    public void Fragments_take_over_the_scale_start_at_rest_and_freeze_before_they_vanish()
    {
        using var game = TestGame.InLevel("""
            children:
              Box:
                from: Breakables/Crate
                at: [5, 0, 0]
                scale: 2
                BreakableObject: { adaptiveScale: true, explosiveForce: 0, waitForRemoveRigid: 0.5 }
            """);
        var box = game.Find<BreakableObject>("Box");

        box.TriggerBreak();

        Assert.NotEmpty(box.FragmentsRigidbodies);
        Assert.Equal(Vector3.One, box.Transform.LocalScale);
        // The box itself is back at scale 1, so its scale of 2 has moved to the fragments, as 1.9.
        // An explosiveForce of 0 leaves them at rest.
        Assert.All(box.FragmentsRigidbodies, body => Assert.Equal((1.9f, Vector3.Zero), (body.Transform.LocalScale.X, body.Velocity)));
        // 0.6 s is just past the waitForRemoveRigid of 0.5 s.
        game.Run(0.6f);
        Assert.All(box.FragmentsRigidbodies, body => Assert.True(body.IsKinematic));
        game.RunUntil(() => !box.Exists, seconds: 2);
    }
}
