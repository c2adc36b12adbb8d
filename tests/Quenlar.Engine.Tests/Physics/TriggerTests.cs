/*
 * Checks which trigger events are heard, and in what order, when bodies walk, fly, teleport or are
 * switched on and off. A PhysicsWitness sits on either the zone or the moving body and names the
 * other side in its list. The tests act between steps and then compare the whole list, so a
 * missing, doubled or misplaced event fails them.
 */
using Quenlar.Engine.Physics;
using static Quenlar.Engine.Tests.Physics.Yard;

namespace Quenlar.Engine.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void A_walker_enters_stays_even_asleep_and_leaves()
    {
        using var yard = new Yard();
        var zone = Box("Zone", new Vector3(0, 0.5f, 3), new Vector3(2), isTrigger: true).Object.Add<PhysicsWitness>();
        var walker = Walker(Vector3.Zero);

        yard.Walk(walker, new Vector3(0, 0, 3), seconds: 1);
        // The count is taken once the walker sleeps, so what is added afterwards comes from a
        // sleeping body. At a physics step of 0.02, one second gives 50 stays, with one either way
        // allowed.
        yard.RunUntil(() => walker.IsSleeping);
        var stays = zone.Stays;
        yard.Run(1);
        Assert.InRange(zone.Stays - stays, 49, 51);
        yard.Walk(walker, new Vector3(0, 0, 3), seconds: 1);

        Assert.Equal(["enter Walker", "exit Walker"], zone.Heard);
    }

    [Fact]
    public void Switching_a_volume_on_around_a_body_enters_it_each_time_and_destroying_it_is_silent()
    {
        using var yard = new Yard();
        var body = At("Guard", Vector3.UnitY).Add<Rigidbody>(guard => guard.IsKinematic = true);
        // The collider sits on a child, yet the events are expected on the object that holds the
        // Rigidbody.
        new SceneObject("Torso", body.Transform).Add<SphereCollider>();
        var guard = body.Object.Add<PhysicsWitness>();
        yard.Run(0.1f);

        var zone = Box("Zone", Vector3.UnitY, Vector3.One, isTrigger: true);
        yard.Run(0.1f);
        // Off and on again with no step between must still be heard as an exit and a second enter.
        zone.Enabled = false;
        zone.Enabled = true;
        yard.Run(0.1f);
        zone.Object.Destroy();
        yard.Run(0.1f);

        Assert.Equal(["enter Zone", "exit Zone", "enter Zone"], guard.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fast_bullet_meets_thin_triggers_in_the_order_of_its_flight(bool isKinematic)
    {
        using var yard = new Yard();
        // Created before Near, so events in order of creation would come out wrong.
        Box("Far", new Vector3(0, 1, 7.3f), new Vector3(1, 1, 0.02f), isTrigger: true);
        Box("Near", new Vector3(0, 1, 7), new Vector3(1, 1, 0.02f), isTrigger: true);
        // Its edge is at X 0.2 and the bullet's at 0.05, so the bullet passes clear and must not
        // report it.
        Box("Aside", new Vector3(0.7f, 1, 5), new Vector3(1, 1, 0.02f), isTrigger: true);
        var bullet = Ball(Vector3.UnitY, radius: 0.05f);
        (bullet.IsKinematic, bullet.Object.Layer) = (isKinematic, Layers.IndexOf(isKinematic ? "Bullet" : "Default"));
        // At 150 a step of 0.02 covers 3 units, while the sheets are 0.02 thick and 0.3 apart.
        // Both can be crossed within one step, so the order has to come from the path, not from
        // where the bullet ends up.
        bullet.Velocity = new Vector3(0, 0, 150);
        var witness = bullet.Object.Add<PhysicsWitness>();

        for (var frame = 0; frame < 10; frame++)
        {
            yard.Step();
            if (isKinematic)
            {
                // The kinematic bullet is moved by hand after each step; the other is carried by
                // the physics.
                bullet.Transform.Position += bullet.Velocity * yard.FrameTime;
            }
        }

        Assert.Equal(["enter Near", "enter Far", "exit Near", "exit Far"], witness.Heard);
    }

    [Fact]
    public void Neither_a_teleport_nor_a_pooled_bullet_crosses_what_lies_between()
    {
        using var yard = new Yard();
        var zone = Box("Zone", new Vector3(0, 1, 5), new Vector3(2), isTrigger: true).Object.Add<PhysicsWitness>();
        var walker = Walker(Vector3.Zero);
        var bullet = Ball(new Vector3(0.8f, 1, 0));
        (bullet.IsKinematic, bullet.Object.Layer) = (true, Layers.IndexOf("Bullet"));
        yard.Run(0.1f);

        // The zone spans Z 4 to 6 and X -1 to 1, so straight lines from Z 0 to 10 at X 0 and X 0.8
        // would both cross it.
        walker.Transform.Position = new Vector3(0, 0, 10);
        bullet.Object.SetActive(false);
        // The bullet comes back at its old place and is moved before the next step, as a pooled
        // one would be. Its new flight has to start from where it is put, not from Z 0.
        bullet.Object.SetActive(true);
        bullet.Transform.Position = new Vector3(0.8f, 1, 10);
        yard.Run(0.1f);

        Assert.Empty(zone.Heard);
        AssertNear(new Vector3(0, 0, 10), walker.Position);
    }
}
