namespace Quenlar.Game.Framework.Objects;

/// <summary>How finely physics is simulated. A negative value stands for the current one.</summary>
public record struct PhysicsSetupInfo(float FixedTimeStep, int DefaultSolverIterations, int DefaultSolverVelocityIterations)
{
    public PhysicsSetupInfo()
        : this(-1, -1, -1)
    {
    }

    public static PhysicsSetupInfo Optimized => new(0.05f, 2, 1);

    public static PhysicsSetupInfo Default => new(0.02f, 6, 1);
}

/// <summary>Applies a <see cref="PhysicsSetupInfo"/>.</summary>
public static class PhysicsUtils
{
    /// <summary>Writes the current values back in place of the negative ones.</summary>
    public static void Apply(ref PhysicsSetupInfo info)
    {
        var physics = PhysicsSystem.Current;
        info = new PhysicsSetupInfo(
            info.FixedTimeStep < 0 ? Time.PhysicsStep : info.FixedTimeStep,
            info.DefaultSolverIterations < 0 ? physics.SolverIterations : info.DefaultSolverIterations,
            info.DefaultSolverVelocityIterations < 0 ? physics.SolverVelocityIterations : info.DefaultSolverVelocityIterations);
        (Time.PhysicsStep, physics.SolverIterations, physics.SolverVelocityIterations) = info;
    }
}
