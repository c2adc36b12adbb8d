/*
 * Checks that a pool resets what it takes back and gives each object to a single taker. Each test
 * gets its own TestHost, whose only content is a Pebble prefab of scale 2, so a scale of 2 shows
 * that a reset took place.
 */
using Quenlar.Game.Framework.Pools;

namespace Quenlar.Game.Tests.Framework;

public sealed class PoolTests : IDisposable
{
    private readonly TestHost _host = new(("Pebble.prefab", "scale: 2"));

    private static SceneObject Template => Assets.Load<SceneObject>("Pebble")!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_object_returned_twice_is_reset_and_goes_to_one_taker()
    {
        var pebble = Template.GetFromPool();
        pebble.Transform.LocalScale = Vector3.One;

        pebble.ReturnToPool();
        pebble.ReturnToPool();

        Assert.Equal(("PoolManager/PebblePool/Pebble", false), (pebble.Path, pebble.ActiveSelf));
        Assert.Same(pebble, Template.GetFromPool());
        // The second return must not queue the pebble again, or this taker would share it with the
        // one before.
        Assert.NotSame(pebble, Template.GetFromPool());
        Assert.Equal((new Vector3(2), true), (pebble.Transform.LocalScale, pebble.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_destroyed_object_is_never_handed_out(int framesLater)
    {
        var pebble = Template.GetFromPool();
        pebble.ReturnToPool();

        // The pebble is already in the pool when it is destroyed, so the pool has to pass over it
        // both in the same frame and one step later.
        pebble.Destroy();
        _host.Step(framesLater);

        Assert.NotSame(pebble, Template.GetFromPool());
    }
}
