namespace Quenlar.Engine.Audio;

/// <summary>One channel of a mixer. Sound passes through it and then through its parents.</summary>
public sealed class AudioGroup
{
    [Data] private string? _parent;

    private AudioLevel _from = new();
    private AudioLevel _to = new();

    /// <summary>Decibels. Snapshots add to it.</summary>
    [Data] public float Volume { get; internal set; }

    /// <summary>The name under which code may set <see cref="Volume"/>.</summary>
    [Data] public string? ExposedAs { get; private set; }

    public string Name { get; private set; } = "";
    public AudioMixer Mixer { get; private set; } = null!;
    public AudioGroup? Parent { get; private set; }

    /// <summary>The effect of this group and its parents together, right now.</summary>
    public AudioLevel Level
    {
        get
        {
            var (own, above) = (SnapshotLevel, Parent?.Level ?? new AudioLevel());
            return new AudioLevel(Volume + own.Volume + above.Volume, MathF.Min(own.LowPass, above.LowPass));
        }
    }

    internal string? ParentName => _parent;

    private AudioLevel SnapshotLevel => AudioLevel.Lerp(_from, _to, Mixer.TransitionProgress);

    internal void Attach(AudioMixer mixer, string name, AudioGroup? parent) => (Mixer, Name, Parent) = (mixer, name, parent);

    internal void HeadFor(AudioLevel level) => (_from, _to) = (SnapshotLevel, level);
}
