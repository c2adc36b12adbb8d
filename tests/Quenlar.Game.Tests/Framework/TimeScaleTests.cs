/*
 * Checks that TimeManager changes the time scale and physics step together, and that frozen bodies
 * recover their former state.
 */
namespace Quenlar.Game.Tests.Framework;

public sealed class TimeScaleTests
{
    [Fact]
    public void A_switch_runs_in_real_time_scales_the_physics_step_and_ends_when_another_starts()
    {
        using var host = new TestHost();
        var scaleAtCallback = 0f;

        TimeManager.Instance.SetTimeScale(TimeChangeInfo.DefaultSlowMo);
        host.Run(0.55f);
        Assert.Equal(0.001f, Time.PhysicsStep, 1e-6f);

        TimeManager.Instance.SetDefault(5, () => scaleAtCallback = Time.Scale);
        // No frame runs after SetDefault, so this call has to end the pending switch first: its
        // callback sees scale 1, and only then does the scale become 0.
        TimeManager.Instance.SetZeroImmediate();
        Assert.Equal((1, 0), (scaleAtCallback, Time.Scale));
    }

    [Fact]
    public void A_body_frozen_twice_moves_again_afterwards()
    {
        using var host = new TestHost();
        var body = new SceneObject("Crate").Add<Rigidbody>();
        body.Object.Add<RigidbodyTimeScaleHandler>();

        TimeManager.Instance.SetZeroImmediate();
        // The second freeze must not record the frozen state as the one to restore, or the body
        // would stay kinematic.
        TimeManager.Instance.SetZeroImmediate();
        Assert.True(body.IsKinematic);

        TimeManager.Instance.SetDefaultImmediate();
        Assert.False(body.IsKinematic);
    }
}
