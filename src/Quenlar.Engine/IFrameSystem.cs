namespace Quenlar.Engine;

/// <summary>Runtime state that runs every frame from the moment <see cref="Runtime.Get{T}"/> makes it.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Run();
}
