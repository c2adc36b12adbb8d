/*
 * Drives one camera rig through its switches, targets, shakes, zooms and look modes, and compares
 * where it ends up after simulated time. All tests share the setups written in Rig.prefab below,
 * and the expected positions follow from those offsets. xUnit makes a new instance of the class
 * for each test case, so a rig and its game are never carried over to the next.
 */
using Quenlar.Game.Levels.Cameras;

namespace Quenlar.Game.Tests.Levels;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Near is the default, so a test starts from [0, 2, -2] at a pitch of 45. Far and Map have
    /// switchSettings for coming from Near that differ from their own values, which lets a test
    /// tell which of the two were used. This field is set before the constructor's body runs, so
    /// Rig.prefab is there to be loaded.
    /// </summary>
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
                - { type: Map, positionOffset: [0, 20, 0], angle: [80, 0, 0], followSpeed: 30, lookSpeed: 30, switchDuration: 0.2,
                    isOrtographic: true, smoothSpeedsChangeDurationAfterSwitch: 0.5,
                    shouldClampDeltaTime: true, clampFollowDeltaTime: [0, 0.01], clampLookDeltaTime: [0, 0.01],
                    switchSettings: { prevCameraTypes: [Near], switchDuration: 0.2, switchFollowSpeed: 0, switchLookSpeed: 0 } }
                - { type: Level, positionOffset: [0, 3, -4], followSpeed: 30, lookSpeed: 30 }
            CameraTestController: { cameraType: Map }
            children: { Lens: { Camera: {} } }
            """)],
    });

    private readonly CameraController _rig;

    public CameraTests() => _rig = Assets.Load<CameraController>("Rig")!.Copy();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_switch_takes_the_pace_set_for_its_origin_and_cancels_the_one_before()
    {
        // Only Far may report back: Near's switch is replaced before it ends, and Nowhere is no
        // known type, so it neither calls back nor disturbs the switch to Far.
        List<string> done = [];
        _rig.SetNewCameraInfo("Near", () => done.Add("cancelled"));
        _rig.SetNewCameraInfo("Far", () => done.Add("far"));
        _rig.SetNewCameraInfo("Nowhere", () => done.Add("unknown"));

        // 0.6 s is enough for the 0.5 s set for coming from Near, but not for Far's own 2 s.
        _game.Run(0.6f);
        Assert.Equal(["far"], done);
        _game.Run(2);
        Assert.Equal(["far"], done);
        // With switchAxis Y, only the 9 of Far's offset [3, 9, -9] counts; x and z end at 0.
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
        // The target stands 10 m to the side, yet the rig stays put: it keeps the distance it had
        // when the target was set. Below, a step of 1 along z moves it from -2 to -1.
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

    [Fact]
    public void An_orthographic_setup_zooms_by_its_size_and_regains_its_own_speeds_after_the_switch()
    {
        var lens = _rig.CurrentCamera;
        var fieldOfView = lens.FieldOfView;

        _rig.Get<CameraTestController>()!.Refresh();
        _rig.SwitchSize(new TweenInfo { Value = 12, Duration = 1 });
        // Still within Map's switch of 0.2 s, whose follow speed of 0 holds the rig at Near's
        // place. It can only reach [0, 20, 0] later, once its own speed of 30 has come back.
        _game.Run(0.15f);
        AssertAt(0, 2, -2);

        _game.Run(2);
        AssertAt(0, 20, 0);
        Assert.Equal((true, 12, fieldOfView), (lens.Orthographic, lens.OrthographicSize, lens.FieldOfView));

        // The forced size applies at once. The tween to 30 has had no frame yet when the rig is
        // disposed, so a size still at 7 a second later shows that disposing ended it.
        _rig.SwitchSize(new TweenInfo { Value = 7, Duration = 1 }, isForce: true);
        _rig.SwitchSize(new TweenInfo { Value = 30, Duration = 1 });
        _rig.Dispose();
        _game.Run(1);
        Assert.Equal(7, lens.OrthographicSize);
    }

    /// <summary>
    /// From Level's place at [0, 3, -4], the sight at [3, 0, -4] is 3 m to the right and 3 m down:
    /// yaw 90, pitch 45. With the Y axis alone the pitch stays 0. With UseLookForward the sight's
    /// place no longer matters, only its own yaw of 30.
    /// </summary>
    [Theory]
    [InlineData(false, VectorAxis.All, 45, 90)]
    [InlineData(false, VectorAxis.Y, 0, 90)]
    [InlineData(true, VectorAxis.All, 0, 30)]
    public void The_rig_looks_at_its_look_target_or_the_way_that_it_faces(bool useLookForward, VectorAxis axes, float pitch, float yaw)
    {
        var sight = new SceneObject("Sight").Transform;
        sight.SetPose(new Vector3(3, 0, -4), Rotations.Euler(new Vector3(0, 30, 0)));

        _rig.SetNewCameraInfo("Level", setupCallback: () => (_rig.CurrentLookTarget, _rig.UseLookForward) = (sight, useLookForward));
        _rig.CurrentControlledRotationAxis = axes;
        _game.Run(1);

        var expected = Vector3.Transform(Vectors.Forward, Rotations.Euler(new Vector3(pitch, yaw, 0)));
        Assert.InRange(Vector3.Distance(expected, _rig.Transform.Forward), 0, 0.01f);
    }

    [Fact]
    public void The_rig_can_stay_behind_a_turning_target()
    {
        var target = new SceneObject("Target").Transform;
        _rig.CurrentTarget = target;
        _rig.UseTargetForwardForPosition = true;

        target.Rotation = Rotations.Euler(new Vector3(0, 90, 0));
        _game.Run(1);

        // Behind a target that faces +X is -X, so Near's z offset of -2 turns into x. The exact
        // distance is left open, which is why the rig's own X is passed on to the next check.
        Assert.True(_rig.Position.X < -2);
        AssertAt(_rig.Position.X, 2, 0);
    }

    private void AssertAt(float x, float y, float z) => Assert.InRange(Vector3.Distance(new Vector3(x, y, z), _rig.Position), 0, 0.01f);
}
