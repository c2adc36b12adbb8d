/*
 * Builds a wheel from its configuration and turns it to a chosen slice. Initialize must run first,
 * as it creates the random generator, the angles and the slices. StartSpin then settles the result
 * at once, tells the subclass through OnSpinDecided, and leaves SpinWheel to animate frame by
 * frame until OnStoppedOnIndex. CurrentSliceIndex keeps the slice of the last stop during the
 * spin, and both the starting rotation and the distance are measured from it.
 */
namespace MonetizationFramework.WheelOfFortune;

/// <summary>A wheel of fortune: lays out equal slices, spins, and stops with the winning one at the top.</summary>
public abstract class BaseWheel<T, TU, TC> : Component
    where T : BaseWheelSlice<TC>
    where TU : BaseWheelConfiguration<TC>
    where TC : BaseWheelSliceConfiguration
{
    public const float MAX_SINGLE_SLICE_ANGLE = 180;
    public const float FULL_ROTATION = 360;
    public const string LOSE_STREAK_COUNTER = "LoseStreakCounter";

    private const float MinSpeed = 0.1f;

    [Data(Required = true)] protected T wheelSliceTemplate = null!;
    [Data(Required = true)] protected TU wheelConfiguration = null!;

    private Random _random = null!;
    private Routine? _routine;

    public float StartAngle { get; private set; }

    public float SliceAngle { get; private set; }

    public int CurrentSliceIndex { get; private set; }

    public List<T> WheelSlices { get; } = [];

    public bool IsSpinning => _routine is { IsRunning: true };

    /// <param name="startIndex">Negative for a random slice.</param>
    public void Initialize(int startIndex)
    {
        _random = Rng.NewGenerator();
        SliceAngle = FULL_ROTATION / wheelConfiguration.slicesCount;
        // Centres slice 0 on the top: with 8 slices of 45 degrees it starts at (180 - 45) / 2 =
        // 67.5 and ends at 112.5, with 90 in the middle.
        StartAngle = (MAX_SINGLE_SLICE_ANGLE - SliceAngle) * 0.5f;
        CurrentSliceIndex = startIndex < 0 ? GetRandomSliceIndex() : startIndex;

        WheelSlices.ForEach(slice => slice.Object.Destroy());
        WheelSlices.Clear();
        // The list of slice configurations needs at least slicesCount entries, since it is read by
        // index.
        for (var i = 0; i < wheelConfiguration.slicesCount; i++)
        {
            var slice = wheelSliceTemplate.Copy(Transform);
            slice.Transform.LocalPosition = Vector3.Zero;
            slice.Transform.LocalRotation = AboutZ(StartAngle - (SliceAngle * i));
            slice.Initialize(wheelConfiguration.sliceConfigurations[i], i);
            WheelSlices.Add(slice);
        }

        // Slice i was laid i steps clockwise, so turning the wheel back by as many steps brings it
        // to the top.
        Transform.LocalRotation = AboutZ(SliceAngle * CurrentSliceIndex);
    }

    /// <param name="spinToIndex">Negative for a random slice.</param>
    public void StartSpin(int spinToIndex)
    {
        if (!IsSpinning)
        {
            // Drawn, counted and reported in the frame of the call, so that the spin only shows the result.
            var target = spinToIndex < 0 ? GetRandomStopIndex() : spinToIndex;
            OnSpinDecided(target);
            _routine = StartRoutine(SpinWheel(target));
        }
    }

    public int GetRandomSliceIndex() => _random.Next(wheelConfiguration.slicesCount);

    /// <summary>Each draw counts towards the saved lose streak.</summary>
    public int GetRandomStopIndex()
    {
        var index = GetRandomSliceIndex();
        if (!wheelConfiguration.useMinLoseStreakForExceptional)
        {
            return index;
        }

        // With nothing saved the streak counts as complete, so a new player's first draw may be
        // exceptional. With a minimum of 3, a jackpot saves 0, the next three draws save 1, 2 and
        // 3 while refusing jackpots, and the fourth may win again.
        var streak = Saves.Preferences.LoadCount(LOSE_STREAK_COUNTER, wheelConfiguration.minLoseStreak);
        if (streak < wheelConfiguration.minLoseStreak)
        {
            // With only exceptional slices the redraw below would never end, so it is skipped.
            var hasOrdinarySlice = !Enumerable.Range(0, wheelConfiguration.slicesCount).All(IsExceptional);
            while (hasOrdinarySlice && IsExceptional(index))
            {
                index = GetRandomSliceIndex();
            }

            Saves.Preferences.Save(LOSE_STREAK_COUNTER, streak + 1);
        }
        else if (IsExceptional(index))
        {
            Saves.Preferences.Save(LOSE_STREAK_COUNTER, 0);
        }

        return index;
    }

    /// <summary>
    /// Adding slicesCount keeps the remainder from going negative: from slice 6 to slice 1 of 8, (1
    /// - 6 + 8) % 8 = 3 steps, or 135 degrees. The same slice gives 0.
    /// </summary>
    public float GetAdditionalRotation(int targetIndex) =>
        SliceAngle * ((targetIndex - CurrentSliceIndex + wheelConfiguration.slicesCount) % wheelConfiguration.slicesCount);

    /// <summary>The result of a spin that has just begun: the moment to pay what the slice is worth, with the lose streak.</summary>
    protected virtual void OnSpinDecided(int index) { }

    /// <summary>The wheel has stopped there and shows it.</summary>
    protected abstract void OnStoppedOnIndex(int index);

    private static Quaternion AboutZ(float degrees) => Rotations.Euler(new Vector3(0, 0, degrees));

    private bool IsExceptional(int index) => wheelConfiguration.sliceConfigurations[index].exceptionalReward;

    private IEnumerator<Wait> SpinWheel(int target)
    {
        var startSpeed = wheelConfiguration.rotationStartSpeed;
        var total = (wheelConfiguration.timesToRotate * FULL_ROTATION) + GetAdditionalRotation(target);
        var speed = startSpeed;
        var progress = 0f;
        while (progress < total)
        {
            progress += speed;
            // The last frame sets the exact angle of the target, which drops any overshoot and the
            // full turns.
            Transform.LocalRotation = AboutZ(progress < total ? (SliceAngle * CurrentSliceIndex) + progress : SliceAngle * target);
            // The floor keeps the wheel moving to the end even where the curve takes all the speed
            // away.
            speed = Math.Max(MinSpeed, startSpeed - (wheelConfiguration.curve.Evaluate(Maths.Clamp01(progress / total)) * startSpeed));
            yield return Wait.Frame;
        }

        // Set before the call, so that the subclass finds the new slice in CurrentSliceIndex.
        CurrentSliceIndex = target;
        OnStoppedOnIndex(target);
        _routine = null;
    }
}
