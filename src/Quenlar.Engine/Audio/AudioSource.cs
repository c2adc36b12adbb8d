using Quenlar.Engine.Audio.Mixing;

namespace Quenlar.Engine.Audio;

/// <summary>Plays clips, with no position in the world. It follows real time whether or not anything can be heard.</summary>
public sealed class AudioSource : Component
{
    [Data] private AudioMixer? _mixer;
    [Data] private string _group = "Master";
    [Data] private bool _playOnEnable;

    private readonly List<Playback> _playbacks = [];
    private AudioGroup? _output;
    private bool _isPaused;

    [Data(Main = true)] public AudioClip? Clip { get; set; }
    [Data] public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    [Data] public bool Loop { get; set; }
    [Data] public bool Mute { get; set; }

    /// <summary>The mixer group played into; with none the sound goes straight out.</summary>
    public AudioGroup? Output
    {
        get => _output ??= _mixer?.FindGroup(_group);
        set => _output = value;
    }

    public bool IsPlaying => _playbacks.Count > 0 && !_isPaused;

    private static AudioSystem Sound => Runtime.Current.Get<AudioSystem>();

    /// <summary>Starts <see cref="Clip"/>, in place of whatever was playing.</summary>
    public void Play(float startSeconds = 0)
    {
        Stop();
        Begin(Clip, 1, startSeconds, canLoop: true);
    }

    /// <summary>Plays a clip once, on top of whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1) => Begin(clip, volume, 0, canLoop: false);

    public void Pause() => _isPaused = _playbacks.Count > 0;

    public void Resume() => _isPaused = false;

    public void Stop()
    {
        foreach (var playback in _playbacks)
        {
            playback.Voice?.Stop();
        }

        _playbacks.Clear();
        _isPaused = false;
    }

    protected override void OnEnable()
    {
        Sound.Sources.Add(this);
        if (_playOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Sound.Sources.Remove(this);
    }

    internal void Advance(float seconds)
    {
        for (var i = _playbacks.Count - 1; i >= 0; i--)
        {
            var playback = _playbacks[i];
            var loops = Loop && playback.CanLoop;
            if (playback.Voice is { } voice)
            {
                var level = Output?.Level ?? new AudioLevel();
                voice.Steer(Mute ? 0 : Volume * playback.Volume * level.Gain, level.LowPass, loops, _isPaused);
            }

            playback.Time += _isPaused ? 0 : seconds;
            if (loops)
            {
                playback.Time = Maths.Repeat(playback.Time, playback.Length);
            }
            else if (playback.Time >= playback.Length && !_isPaused)
            {
                // The output runs a little behind the clock, so the voice is left to reach its own end.
                _playbacks.RemoveAt(i);
                continue;
            }

            _playbacks[i] = playback;
        }
    }

    private void Begin(AudioClip? clip, float volume, float startSeconds, bool canLoop)
    {
        if (clip is not null && IsActiveAndEnabled)
        {
            _playbacks.Add(new Playback(Sound.Mix?.Start(clip, startSeconds), clip.Length, volume, canLoop, startSeconds));
        }
    }

    private record struct Playback(Voice? Voice, float Length, float Volume, bool CanLoop, float Time);
}
