using Quenlar.Engine.Audio.Synthesis;

namespace Quenlar.Engine.Audio.Mixing;

/// <summary>Adds up everything that is playing. The game steers it from the main thread; the sound device reads it from its own.</summary>
public sealed class AudioMix
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1 / (0.2f * AudioClip.SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly List<Voice> _starting = [];
    private readonly Dictionary<AudioClip, ClipTakes> _clips = [];
    private (AudioClip? Latest, AudioClip? Previous) _recentTracks;

    // The music last let go, whose samples the next track made takes over once nothing plays them.
    private ClipTakes? _letGo;
    private Task _preparing = Task.CompletedTask;
    private float _limiterGain = 1;
    private bool _isPaused;

    /// <summary>Fills the buffer with left and right samples in turn, all within -1..1. Safe on any thread.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(buffer, _isPaused);
            }

            _voices.RemoveAll(static voice => voice.IsFinished);
            Limit(buffer);
        }
    }

    internal void Prepare(AudioClip clip)
    {
        // One after another, so that a whole library of effects never takes more than one core.
        var takes = TakesOf(clip);
        _preparing = _preparing.ContinueWith(_ => takes.Render(), TaskScheduler.Default);
    }

    internal Voice Start(AudioClip clip, float startSeconds)
    {
        var takes = TakesOf(clip);
        var voice = new Voice(takes, takes.Request(), startSeconds, _lock);
        lock (_lock)
        {
            _starting.Add(voice);
        }

        return voice;
    }

    /// <summary>New voices join here, once their sources have given them a volume.</summary>
    internal void Update(bool isPaused)
    {
        lock (_lock)
        {
            _isPaused = isPaused;
            _voices.AddRange(_starting);
            _starting.Clear();
        }
    }

    /// <summary>An array for a track's samples: the one that the music last let go had, when it is large enough and nothing plays it.</summary>
    internal short[] StoreFor(int length)
    {
        lock (_lock)
        {
            var letGo = _letGo;
            _letGo = null;
            if (letGo?.Store is { } store && store.Length >= length && !IsHeard(letGo))
            {
                return store;
            }
        }

        return new short[length];
    }

    private ClipTakes TakesOf(AudioClip clip)
    {
        if (clip is MusicTrack && clip != _recentTracks.Latest)
        {
            // Music is large: only this track and the one before it are kept.
            if (_recentTracks.Previous is { } oldest && oldest != clip && _clips.Remove(oldest, out var letGo))
            {
                lock (_lock)
                {
                    _letGo = letGo;
                }
            }

            _recentTracks = (clip, _recentTracks.Latest);
        }

        return _clips.TryGetValue(clip, out var takes)
            ? takes
            : _clips[clip] = new ClipTakes(clip, Runtime.Current, clip is MusicTrack ? StoreFor : static length => new short[length]);
    }

    // The caller holds the lock.
    private bool IsHeard(ClipTakes takes) => _voices.Exists(voice => voice.Takes == takes) || _starting.Exists(voice => voice.Takes == takes);

    // Ducks at once under a peak and recovers slowly, so a pile of sounds gets quieter instead of distorted.
    private void Limit(Span<float> buffer)
    {
        for (var i = 0; i + 1 < buffer.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            _limiterGain = MathF.Min(_limiterGain + (1 - _limiterGain) * RecoveryPerSample, Ceiling / MathF.Max(peak, Ceiling));
            buffer[i] *= _limiterGain;
            buffer[i + 1] *= _limiterGain;
        }
    }
}
