using Quenlar.Engine.Audio.Mixing;

namespace Quenlar.Engine.Audio;

/// <summary>Keeps the audio sources in time, and feeds the mix if the host has opened one.</summary>
public sealed class AudioSystem : IFrameSystem
{
    private readonly Runtime _runtime = Runtime.Current;

    public AudioSystem() => _runtime.AddPass(FramePhase.Flush, UpdateMix);

    public FramePhase Phase => FramePhase.FrameEnd;

    internal Roster<AudioSource> Sources { get; } = new();

    internal AudioMix? Mix { get; private set; }

    /// <summary>For a host with a sound device, before anything plays. Until then no sample is ever computed.</summary>
    public AudioMix OpenMix() => Mix ??= new AudioMix();

    /// <summary>Renders the clip in the background, so that it is ready the first time it is played.</summary>
    public void Prepare(AudioClip clip) => Mix?.Prepare(clip);

    public void Run()
    {
        foreach (var source in Sources)
        {
            source.Advance(Time.RealDeltaTime);
        }

        UpdateMix();
    }

    private void UpdateMix() => Mix?.Update(_runtime.IsPaused);
}
