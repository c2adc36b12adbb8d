namespace Quenlar.Game.Framework.Timing.CustomUpdate;

/// <summary>Counts a duration and reports each step and the end.</summary>
public interface ITimer
{
    event Action? OnComplete;

    event Action<float>? OnTick;

    void Start();

    void Pause();

    void Resume();

    void Stop();
}
