/*
 * Carries the volume and loop flag that AudioSourceUnit copies onto its source before playing.
 */
namespace MonetizationFramework.SoundManager;

/// <summary>How loud a clip is played, and whether it repeats.</summary>
public struct PlaybackSettings(bool loop, float volume)
{
    [Data] private float _volume = volume;
    [Data] private bool _loop = loop;

    /// <summary>
    /// Makes new() play at full volume; default(PlaybackSettings) skips this constructor and has a
    /// volume of 0.
    /// </summary>
    public PlaybackSettings()
        : this(loop: false, volume: 1)
    {
    }

    public static PlaybackSettings Default => new();

    public static PlaybackSettings DefaultLoop => new(loop: true, volume: 1);

    public readonly void ApplyTo(AudioSource source) => (source.Volume, source.Loop) = (_volume, _loop);
}
