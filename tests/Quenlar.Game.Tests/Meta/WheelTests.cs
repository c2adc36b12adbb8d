/*
 * Spins a small wheel built from prefab text and checks where it stops, how far it turns and how
 * jackpots are held back. Setup turns a string of letters into slices, Create copies and
 * initializes the wheel, and Spin taps the button and waits for the stop. TestWheel records the
 * decided index and the stopped index in separate lists, because the decision falls when the spin
 * starts and the stop comes many frames later. The lose streak lives in the saved preferences, so
 * tests that share a save folder share it across games.
 */
using MonetizationFramework.WheelOfFortune;

namespace Quenlar.Game.Tests.Meta;

public sealed class WheelTests
{
    /// <summary>
    /// With 8 slices of 45 degrees and 3 full turns, going from 6 to 2 passes 4 slices: 1080 + 4 *
    /// 45 = 1260. From 3 to 3 nothing is added to the 1080.
    /// </summary>
    [Theory]
    [InlineData(6, 2, 1260)]
    [InlineData(3, 3, 1080)]
    public void A_spin_turns_forward_ignores_a_second_start_and_stops_with_its_slice_on_top(int start, int target, float degrees)
    {
        using var game = new TestGame(Setup("........"));
        var wheel = Create(start);

        var turned = 0f;
        var last = wheel.Transform.LocalRotation;
        wheel.StartSpin(target);
        wheel.StartSpin(0);
        Assert.Equal([target], wheel.Decisions);
        while (wheel.IsSpinning)
        {
            // The turn is summed frame by frame, since the final rotation alone cannot tell 1260
            // degrees from 180.
            turned += Rotations.Angle(last, wheel.Transform.LocalRotation);
            last = wheel.Transform.LocalRotation;
            game.Step();
        }

        Assert.Equal([target], wheel.Stops);
        Assert.Equal(degrees, turned, tolerance: 1);
        // A slice spans 45 degrees from its own right axis, so its middle lies 22.5 degrees on.
        // That direction, taken into world space, must point up.
        var halfSlice = Rotations.Euler(new Vector3(0, 0, 22.5f));
        var middle = wheel.WheelSlices[target].Transform.TransformDirection(halfSlice.Rotate(Vectors.Right));
        Assert.True(Vectors.Angle(Vectors.Up, middle) < 0.1f);
    }

    [Fact]
    public void After_a_jackpot_three_spins_miss_it_even_across_restarts()
    {
        using var saves = new TempFolder();
        var results = "";
        for (var run = 1; run <= 6; run++)
        {
            // Each run has its own seed but the same saves, so six games of two spins form one row
            // of twelve results, and a streak often has to survive a restart.
            using var game = new TestGame(Setup("JJJJJJJ.") with { Saves = saves, Seed = run });
            var wheel = Create(-1);
            // Slice 7 is the only one without a jackpot, so any other index counts as J.
            results += Spin(game, wheel) == 7 ? '.' : 'J';
            results += Spin(game, wheel) == 7 ? '.' : 'J';
        }

        // The first check wants a jackpot right after exactly three misses, so the hold does end.
        // The second forbids fewer than three between jackpots: "J..J" would fail.
        Assert.Contains("J...J", results);
        Assert.DoesNotMatch(@"J\.{0,2}J", results);
    }

    [Fact]
    public void A_spin_is_drawn_counted_and_reported_in_the_frame_that_starts_it()
    {
        using var saves = new TempFolder();
        using (var game = new TestGame(Setup("JJJJJJJ.") with { Saves = saves }))
        {
            var wheel = Create(0);
            // A streak of 0 is below the minimum of 3, so jackpots are barred and the draw can
            // only give slice 7, whatever the seed.
            Saves.Preferences.Save(BaseWheel<TestSlice, TestWheelConfiguration, BaseWheelSliceConfiguration>.LOSE_STREAK_COUNTER, 0);

            // The game is quit while the wheel is still turning.
            wheel.StartSpin(-1);
            Assert.Equal([7], wheel.Decisions);
            Assert.True(wheel.IsSpinning);
        }

        using (new TestGame(Setup("JJJJJJJ.") with { Saves = saves }))
        {
            // The miss was counted although the wheel never stopped, so quitting during a spin
            // cannot undo it.
            Assert.Equal(1, Saves.Preferences.LoadCount(BaseWheel<TestSlice, TestWheelConfiguration, BaseWheelSliceConfiguration>.LOSE_STREAK_COUNTER));
        }
    }

    /// <summary>
    /// The streak rule would bar all four slices here. The spins must still choose one, or the wait
    /// in Spin would not end with a stop.
    /// </summary>
    [Fact]
    public void A_wheel_of_nothing_but_jackpots_still_stops()
    {
        using var game = new TestGame(Setup("JJJJ"));
        var wheel = Create(0);

        Spin(game, wheel);
        Spin(game, wheel);

        Assert.Equal(2, wheel.Stops.Count);
    }

    /// <param name="slices">A letter for each slice: J is a jackpot.</param>
    private static TestSetup Setup(string slices) => new()
    {
        Files =
        [
            ("Slice.prefab", "TestSlice: {}"),
            ("Wheel.prefab", $$"""
                from: Ui/Kit/Screen
                children:
                  Spin: { from: Ui/Kit/GreenButton, Button: "Disc:TestWheel.StartSpin(-1)" }
                  Disc:
                    TestWheel:
                      wheelSliceTemplate: Slice
                      wheelConfiguration:
                        slicesCount: {{slices.Length}}
                        sliceConfigurations: [{{string.Join(", ", slices.Select(SliceOf))}}]
                        rotationStartSpeed: 30
                        timesToRotate: 3
                        curve: [0, 0.8]
                        useMinLoseStreakForExceptional: true
                        minLoseStreak: 3
                """),
        ],
    };

    private static string SliceOf(char letter) => letter == 'J' ? "{ exceptionalReward: true }" : "{}";

    /// <summary>
    /// Initialize must run before the first spin, as it sets the slice the wheel starts from.
    /// </summary>
    private static TestWheel Create(int startIndex)
    {
        var wheel = Assets.Load<SceneObject>("Wheel")!.Copy().GetInChildren<TestWheel>()!;
        wheel.Initialize(startIndex);
        return wheel;
    }

    /// <summary>
    /// The prefab wires the button to StartSpin(-1), which leaves the choice of slice to the wheel.
    /// The result is the latest recorded stop.
    /// </summary>
    private static int Spin(TestGame game, TestWheel wheel)
    {
        game.Tap("Spin");
        game.RunUntil(() => !wheel.IsSpinning, seconds: 10);
        return wheel.Stops[^1];
    }

    internal sealed class TestWheelConfiguration : BaseWheelConfiguration<BaseWheelSliceConfiguration>;

    internal sealed class TestSlice : BaseWheelSlice<BaseWheelSliceConfiguration>
    {
        public override void Initialize(BaseWheelSliceConfiguration config, int wheelIndex) { }
    }

    internal sealed class TestWheel : BaseWheel<TestSlice, TestWheelConfiguration, BaseWheelSliceConfiguration>
    {
        public List<int> Stops { get; } = [];

        public List<int> Decisions { get; } = [];

        protected override void OnSpinDecided(int index) => Decisions.Add(index);

        protected override void OnStoppedOnIndex(int index) => Stops.Add(index);
    }
}
