namespace Quenlar.Engine;

/// <summary>The current runtime's clocks, in seconds. They move once a frame, by what the host supplies.</summary>
public static class Time
{
    /// <summary>Game time since the last frame; inside a physics step, the length of the step.</summary>
    public static float DeltaTime => Clock.Delta;

    public static float RealDeltaTime => Clock.RealDelta;

    public static float GameTime => (float)Clock.GameTime;

    public static float RealTime => (float)Clock.RealTime;

    public static int FrameCount => Clock.FrameCount;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => MathF.Min(Clock.StepsOwed, 1);

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = NotNegative(value);
    }

    /// <summary>Game time per physics step; at 0 no step runs.</summary>
    public static float PhysicsStep
    {
        get => Clock.PhysicsStep;
        set => Clock.PhysicsStep = NotNegative(value);
    }

    /// <summary>The most game time that one frame can take.</summary>
    public static float MaxDelta
    {
        get => Clock.MaxDelta;
        set => Clock.MaxDelta = NotNegative(value);
    }

    private static Clock Clock => Runtime.Current.Clock;

    private static float NotNegative(float value) =>
        float.IsFinite(value) ? MathF.Max(value, 0) : throw new ArgumentOutOfRangeException(nameof(value), value, "Time must be finite.");
}
