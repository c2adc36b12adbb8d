/*
 * Checks the framework's small helpers, from index arithmetic, rounding and curves to fog, physics
 * settings and one-shot components. The tests do not depend on each other. Those that need frames,
 * physics, content or other engine state first start a TestHost or TestGame and dispose of it at
 * the end, while plain calculations run without one.
 */
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Framework;

public sealed class UtilityTests
{
    /// <summary>
    /// A run of capitals is one word up to the capital that begins the next, so HUDScreen splits
    /// before its S. A digit starts no new word, and a name already in snake case is unchanged.
    /// </summary>
    [Theory]
    [InlineData("GameScreen", "game_screen")]
    [InlineData("HUDScreen", "hud_screen")]
    [InlineData("ReviveScreen2", "revive_screen2")]
    [InlineData("level_finish", "level_finish")]
    public void Snake_case(string name, string expected) => Assert.Equal(expected, name.ToSnakeCase());

    /// <summary>
    /// Clamping stops at the nearer end, while circling jumps to the opposite one however far the
    /// index is outside. The last result is the remainder without its sign: -7 % 5 is -2, which
    /// gives 2. For int.MinValue the remainder is -3, which gives 3; dropping the sign before
    /// dividing would overflow, as int has no positive counterpart of that value.
    /// </summary>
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

        // Both bounds can be drawn, and a hundred draws make it next to impossible to miss one of
        // three values by chance.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 100).Select(_ => new MinMaxInt(1, 3).RandomValue).Distinct().Order());
        Assert.Equal("b", names.GetRandomElement("a"));
        // Excluding the whole list leaves nothing to pick, and the answer is null instead of an
        // exception.
        Assert.Null(names.GetRandomElement(names));
    }

    [Fact]
    public void Sampling_half_a_curve_ends_on_its_last_point_when_the_array_fills_up()
    {
        var curve = new BezierDataInfo(Vector3.Zero, new Vector3(0, 4, 0), new Vector3(4, 0, 0), 5);

        // The middle of a quadratic curve weighs its points by 0.25, 0.5 and 0.25: x is 0.25 * 4 =
        // 1 and y is 0.5 * 4 = 2.
        Assert.Equal(new Vector3(1, 2, 0), curve.GetPoint(0.5f));
        // Half of five samples leaves room for two. The first is taken at 0.01 and the last is the
        // curve's end point, not its middle.
        Assert.Equal([curve.GetPoint(0.01f), curve.Point3], curve.GetBezierPoints(0.5f));
    }

    [Fact]
    public void A_big_custom_list_grows_by_four()
    {
        var list = new CustomList<int>(0, bigCapacity: 8);

        Enumerable.Range(0, 13).ToList().ForEach(list.Add);

        // Once the capacity is 8 it grows to 12 and then to 16, which the thirteenth item needs.
        Assert.Equal((16, 12), (list.Capacity, list[12]));
        // Index 13 lies within the capacity of 16 but past the 13 items, so the indexer has to
        // check against the count and not against its array.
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
        // One second is half of the two-second blend, and 50 is halfway from 100 to 0. The blend
        // therefore starts from the full thin fog, and the earlier five-second call no longer has
        // a say.
        Assert.Equal(50, RendererUtils.CurrentFogConfiguration.End, 2f);

        thin.Apply();
        // The replaced blend still had a second to go, so running that long shows that it has
        // stopped writing over the new fog.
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
        // Interpolation has to start from the old position before the arm is moved. One step then
        // covers a quarter of the way from 0 to 4, which is 1.
        arm.Interpolate();
        arm.Transform.SetXPosition(4);
        host.Step();
        Assert.Equal(1, arm.Transform.LocalPosition.X);

        host.Run(0.5f);
        Assert.True(isPushed);
        // The clamper limits the speed to 2, and the upper bound allows a little more than that.
        Assert.InRange(stone.Velocity.Length(), 1, 2.3f);
        Assert.Equal(stone.Transform.Position, rig.Transform.Find("Shadow")!.Position);

        // The rig destroys itself after one second. The checks above run at about half a second,
        // while it still exists, and this run goes past the limit.
        host.Run(0.6f);
        Assert.False(rig.Exists);
    }

    /// <summary>
    /// The value before rounding is 1 + ratio * 2. Ratios 0.25 and 0.75 give 1.5 and 2.5, and both
    /// round to 2 because halves go to the even number. Ratio 0.1 gives 1.2, rounded up to 2, and
    /// 0.9 gives 2.8, rounded down to 2. A ratio of 2 gives 5, beyond the maximum of 3.
    /// </summary>
    [Theory]
    [InlineData(0.25f, ValueRoundType.Round, 2)]
    [InlineData(0.75f, ValueRoundType.Round, 2)]
    [InlineData(0.1f, ValueRoundType.RoundUp, 2)]
    [InlineData(0.9f, ValueRoundType.RoundDown, 2)]
    [InlineData(2, ValueRoundType.Round, 5)]
    public void A_ratio_of_one_to_three_is_rounded_and_not_clamped(float ratio, ValueRoundType rounding, int expected) =>
        Assert.Equal(expected, new MinMaxInt(1, 3).ValueByRatio(ratio, rounding));

    [Fact]
    public void Vectors_are_equal_strictly_within_the_accuracy_on_the_chosen_axes()
    {
        var raised = Vector3.Zero.SetY(0.5f);

        // The difference on Y is exactly the accuracy, which does not count as equal. The next
        // check leaves Y out, so nothing differs.
        Assert.False(raised.IsEquals(Vector3.Zero, 0.5f));
        Assert.True(raised.IsEquals(Vector3.Zero, VectorAxis.X | VectorAxis.Z, 0.5f));
    }

    [Fact]
    public void A_setter_reports_only_a_real_change()
    {
        var (color, count, name) = (Color.White, 1, (string?)null);

        // This blue is a different float from 1 but too close to it to count as a change.
        Assert.False(CustomSetPropertyUtility.SetColor(ref color, new Color(1, 1, 0.9999999f, 1)));
        Assert.False(CustomSetPropertyUtility.SetClass(ref name, null));
        Assert.True(CustomSetPropertyUtility.SetStruct(ref count, 2));
        Assert.Equal((Color.White, 2), (color, count));
    }

    [Fact]
    public void A_physics_setup_keeps_the_current_value_of_what_it_leaves_negative()
    {
        using var host = new TestHost();
        var (optimized, partial) = (PhysicsSetupInfo.Optimized, new PhysicsSetupInfo { DefaultSolverIterations = 9 });

        PhysicsUtils.Apply(ref optimized);
        PhysicsUtils.Apply(ref partial);

        // Apply writes the values in force back through its ref argument, so the two fields that
        // partial left negative now hold what optimized had set, 0.05 and 1.
        Assert.Equal(new PhysicsSetupInfo(0.05f, 9, 1), partial);
        Assert.Equal((0.05f, 9), (Time.PhysicsStep, PhysicsSystem.Current.SolverIterations));
    }

    [Fact]
    public void Components_that_act_once_do_so_as_their_object_comes_to_life()
    {
        const string Decal = """
            from: Samples/Pieces/Crate
            MeshRenderer: { material: Art/Materials/Character }
            SortingOrder: { sortingRender: 20, sortingRenderName: Default }
            MaterialCloner: {}
            FrameRateUtility: 30
            TestAddMoney: {}
            """;
        using var game = new TestGame(new() { Files = [("Decal.prefab", Decal)] });
        // The template is only loaded, so its position and material show the state before the
        // components acted, and the copy is compared with it below.
        var template = Assets.Load<MeshRenderer>("Decal")!;

        var decal = template.Object.Copy().Get<MeshRenderer>()!;
        game.Step();

        Assert.Equal(20, decal.SortingOrder);
        Assert.Equal(0.02f, decal.Transform.Position.Y - template.Transform.Position.Y, 0.0001f);
        Assert.NotSame(template.Material, decal.Material);
        Assert.Equal((30, 100), (Display.TargetFrameRate, MainMoneyHandler.Instance.Balance));
    }

    [Fact]
    public void An_object_is_set_down_just_above_the_ground_if_there_is_any()
    {
        // The box is centred on the origin, so its top is at height 1 and it reaches from -2 to 2
        // along X.
        using var game = new TestGame(new() { Files = [("Floor.prefab", "BoxCollider: { size: [4, 2, 4] }")] });
        Assets.Load<SceneObject>("Floor")!.Copy();
        var (coin, ground) = (new SceneObject("Coin").Transform, LayerUtills.GetLayerMask(LayerNames.Default));

        LayerUtills.LocateToNearestLayer(coin, new Vector3(1, 5, 0), ground);
        // There is no floor under X = 9, so this call has to leave the coin where the first one
        // put it, 0.1 above the top. The one assertion below therefore covers both calls.
        LayerUtills.LocateToNearestLayer(coin, new Vector3(9, 5, 0), ground);

        Assert.True(coin.Position.IsEquals(new Vector3(1, 1.1f, 0), 0.01f));
    }

    [Fact]
    public void A_curve_is_drawn_as_its_two_legs_and_a_line_for_each_sample()
    {
        using var host = new TestHost();
        host.Runtime.DrawsDebug = true;

        new BezierDataInfo(Vector3.Zero, new Vector3(0, 4, 0), new Vector3(4, 4, 0), 2).DrawDebugLines();
        DebugUtils.DrawPoint(Vector3.Zero, Color.White);

        // The first two lines are the legs. Each sample line joins the points at the same share of
        // both legs: at 0.25 it goes from height 1 to 4, and at 0.75 from 3 to 4. The last two,
        // from -1 to 1, belong to DrawPoint.
        Assert.Equal([4, 4, 4, 4, 1, 1], DebugLines.Current.Lines.Select(line => line.To.Y));
        Assert.Equal([0, 4, 1, 3, -1, -1], DebugLines.Current.Lines.Select(line => line.From.Y));
    }

    [Fact]
    public void A_parameter_reaches_every_animator_of_a_list()
    {
        const string Motion = "{ bools: [Armed], floats: [Speed], ints: [Pose], states: { Idle: { clip: { length: 1 } } } }";
        using var game = new TestGame(new() { Files = [("Doll.prefab", "Animator: Doll"), ("Doll.animator", Motion)] });
        var template = Assets.Load<Animator>("Doll")!;
        // Two separate copies are needed to show that a call reaches the whole list and not just
        // its first animator.
        Animator[] dolls = [template.Copy(null), template.Copy(null)];
        var helper = new AnimatorUtills.AnimatorHelper();

        helper.AnimatorsSet(dolls, new AnimatorUtills.Bool("Armed", true));
        helper.AnimatorsSet(dolls, new AnimatorUtills.Float("Speed", 1.5f));
        helper.AnimatorsSet(dolls, new AnimatorUtills.Int("Pose", 3));

        Assert.All(dolls, doll => Assert.Equal((true, 1.5f, 3), (doll.GetBool("Armed"), doll.GetFloat("Speed"), doll.GetInteger("Pose"))));
    }
}
