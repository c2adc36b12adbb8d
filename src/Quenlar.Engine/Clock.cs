namespace Quenlar.Engine;

/// <summary>A runtime's clocks; <see cref="Time"/> is their public face.</summary>
internal sealed class Clock
{
    // A tiny step must not freeze the game under its own backlog.
    private const float MostStepsInAFrame = 32;

    private float _frameDelta;
    private bool _isInPhysicsStep;

    public float Scale { get; set; } = 1;

    public float PhysicsStep { get; set; } = 0.02f;

    public float MaxDelta { get; set; } = 1f / 3;

    public double GameTime { get; private set; }

    public double RealTime { get; private set; }

    public float RealDelta { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>Counted in steps rather than seconds, so that slow motion shortening the step causes no burst of them.</summary>
    public float StepsOwed { get; private set; }

    public float Delta => _isInPhysicsStep ? PhysicsStep : _frameDelta;

    public void Advance(float realDelta)
    {
        FrameCount++;
        RealDelta = realDelta;
        RealTime += realDelta;
        _frameDelta = MathF.Min(realDelta * Scale, MaxDelta);
        GameTime += _frameDelta;
        if (PhysicsStep > 0)
        {
            StepsOwed = MathF.Min(StepsOwed + (_frameDelta / PhysicsStep), MostStepsInAFrame);
        }
    }

    public bool TryBeginPhysicsStep()
    {
        _isInPhysicsStep = StepsOwed >= 1 && PhysicsStep > 0 && Scale > 0;
        StepsOwed = _isInPhysicsStep ? StepsOwed - 1 : StepsOwed % 1;
        return _isInPhysicsStep;
    }
}
