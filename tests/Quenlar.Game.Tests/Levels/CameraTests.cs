namespace Quenlar.Game.Tests.Levels;

public sealed class CameraTests : IDisposable
{
    private readonly TestGame _game = new(new TestSetup
    {
        Files = [("Rig.prefab", """
            CameraController:
              defaultCameraType: Near
              cameraInfos:
                - { type: Near, positionOffset: [0, 2, -2], angle: [45, 0, 0], followSpeed: 30, lookSpeed: 30, switchDuration: 1 }
                - { type: Far, positionOffset: [3, 9, -9], angle: [60, 0, 0], followSpeed: 30, lookSpeed: 30, switchDuration: 2,
                    switchAxis: Y,
                    switchSettings: { prevCameraTypes: [Near], switchDuration: 0.5, switchFollowSpeed: 30, switchLookSpeed: 30 } }
            children: { Lens: { Camera: {} } }
            """)],
    });

    private readonly CameraController _rig;

    public CameraTests() => _rig = Assets.Load<CameraController>("Rig")!.Copy();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_switch_takes_the_pace_set_for_its_origin_and_cancels_the_one_before()
    {
        List<string> done = [];
        _rig.SetNewCameraInfo("Near", () => done.Add("cancelled"));
        _rig.SetNewCameraInfo("Far", () => done.Add("far"));
        _rig.SetNewCameraInfo("Nowhere", () => done.Add("unknown"));

        _game.Run(0.6f);
        Assert.Equal(["far"], done);
        _game.Run(2);
        Assert.Equal(["far"], done);
        AssertAt(0, 9, 0);
        Assert.Equal(60, _rig.Transform.EulerAngles.X, 0.1f);
    }

    [Fact]
    public void A_new_target_is_followed_without_a_jump_and_a_shake_dies_away()
    {
        var target = new SceneObject("Target").Transform;
        target.Position = new Vector3(10, 0, 0);
        _rig.CurrentTarget = target;
        _game.Run(0.5f);
        AssertAt(0, 2, -2);

        var shakes = 0;
        _rig.Shake(() => shakes++);
        _game.Step(2);
        Assert.NotEqual(new Vector3(0, 2, -2), _rig.Position);
        target.Position += Vector3.UnitZ;
        _game.Run(1);
        AssertAt(0, 2, -1);
        Assert.Equal(1, shakes);
    }

    private void AssertAt(float x, float y, float z) => Assert.InRange(Vector3.Distance(new Vector3(x, y, z), _rig.Position), 0, 0.01f);
}
