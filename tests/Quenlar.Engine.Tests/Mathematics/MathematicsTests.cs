/*
 * Checks the rotation and vector helpers, the eases, and how curves and gradients are read from
 * YAML. The maths tests call the helpers directly and compare within small tolerances, through
 * AssertNear for positions and angles. The content tests write a Shape.asset into a TestHost, load
 * it as CurveAndGradient and evaluate the property that the YAML set.
 */
namespace Quenlar.Engine.Tests.Mathematics;

public sealed class MathematicsTests
{
    /// <summary>
    /// Angles are expected within 0 to 360, so 340 must not return as -20. At a pitch of 90 or 270
    /// yaw and roll turn about the same axis, and the rows there expect the whole turn as yaw, with
    /// a roll of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 200, 340)]
    [InlineData(300, 45, 10)]
    [InlineData(90, 70, 0)]
    [InlineData(270, 70, 0)]
    public void Euler_angles_survive_a_round_trip_and_agree_with_looking(float x, float y, float z)
    {
        var rotation = Rotations.Euler(x, y, z);

        AssertNear(new Vector3(x, y, z), Rotations.ToEuler(rotation));
        Assert.True(Rotations.Angle(rotation, Rotations.Look(rotation.Rotate(Vectors.Forward), rotation.Rotate(Vectors.Up))) < 0.01f);
    }

    [Fact]
    public void Turns_follow_the_left_handed_axes()
    {
        AssertNear(Vectors.Right, Rotations.Euler(0, 90, 0).Rotate(Vectors.Forward));
        AssertNear(Vectors.Down, Rotations.Euler(90, 0, 0).Rotate(Vectors.Forward));
        Assert.Equal(90, Vectors.SignedAngle(Vectors.Forward, Vectors.Right, Vectors.Up), 0.01f);
    }

    [Fact]
    public void Degenerate_directions_give_sound_answers()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(0, Vectors.Angle(Vector3.Zero, -Vector3.One));
        Assert.Equal(0, Rotations.Angle(Quaternion.Identity, Rotations.Look(Vector3.Zero)));
        // Looking straight up and turning right round both leave part of the rotation open, so
        // only the resulting direction is checked.
        AssertNear(Vectors.Up, Rotations.Look(Vectors.Up).Rotate(Vectors.Forward));
        AssertNear(Vectors.Left, Rotations.FromTo(Vectors.Right, Vectors.Left).Rotate(Vectors.Right));
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            // Neighbouring samples lie 0.001 apart, so an ease may be steep, but a break of 0.05
            // fails.
            var values = Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f)).ToArray();
            Assert.Equal((0f, 1f), (values[0], values[^1]));
            Assert.True(values.Zip(values[1..], (a, b) => MathF.Abs(a - b)).Max() < 0.05f);
        });
    }

    /// <summary>
    /// A bare number holds at any time, a plain list is spread evenly over 0 to 1, and pairs are
    /// time and value: linear keys (0, 0) and (2, 1) give 0.25 at time 0.5.
    /// </summary>
    [Theory]
    [InlineData("OutQuad", 0.5f, 0.75f)]
    [InlineData("0.3", 7, 0.3f)]
    [InlineData("[0, 1, 0]", 0.5f, 1)]
    [InlineData("[[0, 0], [0.2, 1], [1, 1]]", 0.6f, 1)]
    [InlineData("{ linear: [[0, 0], [2, 1]] }", 0.5f, 0.25f)]
    public void Curves_are_read_from_content(string yaml, float time, float expected)
    {
        using var host = new TestHost(("Shape.asset", $"!CurveAndGradient\ncurve: {yaml}"));

        Assert.Equal(expected, Assets.Load<CurveAndGradient>("Shape")!.Curve.Evaluate(time), 1e-4f);
    }

    /// <summary>
    /// With white at 0.5, a quarter is already halfway there, hence 0.5 and not 0.25.
    /// </summary>
    [Theory]
    [InlineData("[000000, ffffff]", 0.25f)]
    [InlineData("{ 0: 000000, 0.5: ffffff }", 0.5f)]
    [InlineData("[[0, 000000], [0.5, ffffff]]", 0.5f)]
    [InlineData("ff0000", 1)]
    public void Gradients_are_read_from_content(string yaml, float redAtAQuarter)
    {
        using var host = new TestHost(("Shape.asset", $"!CurveAndGradient\ngradient: {yaml}"));

        Assert.Equal(redAtAQuarter, Assets.Load<CurveAndGradient>("Shape")!.Gradient.Evaluate(0.25f).R, 1e-4f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}");

    public sealed class CurveAndGradient : Asset
    {
        [Data] public Curve Curve { get; set; } = Curve.Linear;
        [Data] public Gradient Gradient { get; set; } = Gradient.White;
    }
}
