namespace Quenlar.Game.Tests.Framework;

public sealed class UtilityTests
{
    [Theory]
    [InlineData("GameScreen", "game_screen")]
    [InlineData("HUDScreen", "hud_screen")]
    [InlineData("ReviveScreen2", "revive_screen2")]
    [InlineData("level_finish", "level_finish")]
    public void Snake_case(string name, string expected) => Assert.Equal(expected, name.ToSnakeCase());

    [Theory]
    [InlineData(-7, 0, 4, 2)]
    [InlineData(7, 4, 0, 2)]
    [InlineData(int.MinValue, 0, 4, 3)]
    public void Indices_stay_inside_a_list_of_five(int index, int clamped, int circled, int remainder)
    {
        var list = new int[5];

        Assert.Equal((clamped, circled, remainder), (list.ClampIndex(index), list.ClampIndexCircle(index), list.ClampIndexByRemainder(index)));
    }

    [Fact]
    public void Random_picks_respect_their_bounds_and_exclusions()
    {
        using var host = new TestHost();
        List<string> names = ["a", "b"];

        Assert.Equal([1, 2, 3], Enumerable.Range(0, 100).Select(_ => new MinMaxInt(1, 3).RandomValue).Distinct().Order());
        Assert.Equal("b", names.GetRandomElement("a"));
        Assert.Null(names.GetRandomElement(names));
    }

    [Fact]
    public void Sampling_half_a_curve_ends_on_its_last_point_when_the_array_fills_up()
    {
        var curve = new BezierDataInfo(Vector3.Zero, new Vector3(0, 4, 0), new Vector3(4, 0, 0), 5);

        Assert.Equal(new Vector3(1, 2, 0), curve.GetPoint(0.5f));
        Assert.Equal([curve.GetPoint(0.01f), curve.Point3], curve.GetBezierPoints(0.5f));
    }

    [Fact]
    public void A_big_custom_list_grows_by_four()
    {
        var list = new CustomList<int>(0, bigCapacity: 8);

        Enumerable.Range(0, 13).ToList().ForEach(list.Add);

        Assert.Equal((16, 12), (list.Capacity, list[12]));
        Assert.Throws<IndexOutOfRangeException>(() => list[13]);
    }

    [Fact]
    public void Fog_blends_unless_it_is_switched_and_a_new_fog_ends_the_blend()
    {
        using var host = new TestHost();
        var thin = new FogConfiguration { IsFog = true, End = 100 };

        thin.Apply(time: 5);
        (thin with { End = 0 }).Apply(time: 2);
        host.Run(1);
        Assert.Equal(50, RendererUtils.CurrentFogConfiguration.End, 2f);

        thin.Apply();
        host.Run(1);
        Assert.Equal(thin, RendererUtils.CurrentFogConfiguration);
    }

    [Fact]
    public void Followers_smoothers_clampers_and_self_destroyers_do_their_jobs()
    {
        const string Rig = """
            AutoDestroySceneObject: 1
            children:
              Stone: { Rigidbody: {}, SphereCollider: {}, RigidbodyClamper: [[Velocity, 2]] }
              Shadow: { AttachedSceneObject: ../Stone }
              Arm: { TransformInterpolator: { interpolatePositionFactor: 0.25 } }
            """;
        using var host = new TestGame(new() { Files = [("Rig.prefab", Rig)] });
        var rig = Assets.Load<SceneObject>("Rig")!.Copy();
        var (stone, arm) = (rig.GetInChildren<Rigidbody>()!, rig.GetInChildren<TransformInterpolator>()!);
        var isPushed = false;

        stone.AddForce(new Vector3(90, 0, 0), 3, ForceMode.Impulse, () => isPushed = true);
        arm.Interpolate();
        arm.Transform.SetXPosition(4);
        host.Step();
        Assert.Equal(1, arm.Transform.LocalPosition.X);

        host.Run(0.5f);
        Assert.True(isPushed);
        Assert.InRange(stone.Velocity.Length(), 1, 2.3f);
        Assert.Equal(stone.Transform.Position, rig.Transform.Find("Shadow")!.Position);

        host.Run(0.6f);
        Assert.False(rig.Exists);
    }
}
