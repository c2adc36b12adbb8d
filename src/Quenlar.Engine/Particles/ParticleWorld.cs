namespace Quenlar.Engine.Particles;

/// <summary>Advances the particle systems and ribbons that have something to do, and lists them for drawing.</summary>
public sealed class ParticleWorld : IFrameSystem
{
    public static ParticleWorld Current => Runtime.Current.Get<ParticleWorld>();

    public FramePhase Phase => FramePhase.Particles;

    /// <summary>The systems that are emitting or still have particles.</summary>
    public Roster<ParticleSystem> Systems { get; } = new();

    public Roster<Ribbon> Ribbons { get; } = new();

    public void Run()
    {
        foreach (var system in Systems)
        {
            system.Tick();
        }

        foreach (var ribbon in Ribbons)
        {
            ribbon.Tick();
        }
    }
}
