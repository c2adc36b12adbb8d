using Quenlar.Engine.Audio.Mixing;

namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>
/// Mixes the parts of a <see cref="MusicTrack"/> and their echo and reverb a short block of time at a time, so that no buffer of
/// the whole track is made. The notes that recur most are kept once made, up to a budget; the rest are made afresh each time.
/// </summary>
internal sealed class TrackMixer
{
    private const int BlockFrames = 1024;

    // Samples of notes kept once made; about 1 MB.
    private const int KeptBudget = 1 << 18;

    private readonly int _frames;
    private readonly int _loop;
    private readonly EchoLine _echo;
    private readonly ReverbLines _reverb;
    private readonly List<TrackPart> _parts = [];
    private readonly float[] _dry = new float[2 * BlockFrames];
    private readonly float[] _send = new float[2 * BlockFrames];
    private readonly float[] _note = new float[BlockFrames];
    private readonly float[] _layer = new float[BlockFrames];
    private readonly Stack<PlayingNote> _spare = [];

    // Where the echo and reverb stood at the end of the head, for the second mix to go on from.
    private readonly EchoLine _echoAfterHead;
    private readonly ReverbLines _reverbAfterHead;

    // What a tone with no noise is handed; it draws nothing from it.
    private readonly Random _unused = new(0);

    private int _frame;

    // The frames at the start of the loop that the first mix holds on to.
    private int _head;

    /// <param name="frames">How long the mix runs, tails included.</param>
    /// <param name="loop">The frames of the loop, onto whose start the tails are laid.</param>
    public TrackMixer(int frames, int loop, Echo echo, Reverb reverb)
    {
        (_frames, _loop) = (frames, loop);
        (_echo, _reverb) = (new EchoLine(echo), new ReverbLines(reverb));
        (_echoAfterHead, _reverbAfterHead) = (new EchoLine(echo), new ReverbLines(reverb));
    }

    /// <summary>The frames at the start of the loop that the tails are laid onto.</summary>
    public int Wrapped => Math.Clamp(_frames - _loop, 0, _loop);

    public TrackPart AddPart(Instrument instrument, bool sends)
    {
        var part = new TrackPart(instrument, sends);
        _parts.Add(part);
        return part;
    }

    /// <summary>
    /// Mixes the whole track, keeping the first frames of the loop in <paramref name="head"/> with all that rings on past the loop
    /// laid over them, and returns the highest sample of the finished loop. The head holds at least the wrapped frames; where it
    /// ends, the echo and reverb are noted, so that <see cref="Write"/> can go on from there.
    /// </summary>
    public float FindPeak(Span<float> head)
    {
        ChooseKept();
        Restart();
        _head = head.Length / 2;
        var highest = 1e-6f;
        for (var frame = 0; frame < _frames && _loop > 0; frame = _frame)
        {
            if (frame == _head)
            {
                _echo.CopyTo(_echoAfterHead);
                _reverb.CopyTo(_reverbAfterHead);
            }

            var mix = MixNext(Math.Min(BlockFrames, (frame < _head ? _head : _frames) - frame));
            for (var i = 0; i < mix.Length; i += 2)
            {
                var at = 2 * frame + i;
                if (at >= 2 * _loop)
                {
                    head[at % (2 * _loop)] += mix[i];
                    head[(at % (2 * _loop)) + 1] += mix[i + 1];
                }
                else if (at < head.Length)
                {
                    (head[at], head[at + 1]) = (mix[i], mix[i + 1]);
                }
                else
                {
                    highest = MathF.Max(MathF.Max(highest, MathF.Abs(mix[i])), MathF.Abs(mix[i + 1]));
                }
            }
        }

        foreach (var sample in head)
        {
            highest = MathF.Max(highest, MathF.Abs(sample));
        }

        return highest;
    }

    /// <summary>Mixes the rest of the loop again, from where the head that <see cref="FindPeak"/> held ends, scaled and packed.</summary>
    public void Write(float scale, Span<short> store)
    {
        var end = Math.Min(_frames, _loop);
        if (_head < end)
        {
            Restart();
            _echoAfterHead.CopyTo(_echo);
            _reverbAfterHead.CopyTo(_reverb);
            GoTo(_head);
        }

        while (_frame < end)
        {
            var frame = _frame;
            var mix = MixNext(Math.Min(BlockFrames, end - frame));
            for (var i = 0; i < mix.Length; i++)
            {
                store[(2 * frame) + i] = ClipTakes.Pack(mix[i] * scale);
            }
        }

        store[(2 * Math.Max(end, _head))..(2 * _loop)].Clear();
    }

    // Picks up the notes that sound at that frame, part way through.
    private void GoTo(int frame)
    {
        _frame = frame;
        foreach (var part in _parts)
        {
            for (; part.Next < part.Notes.Count && part.Notes[part.Next].Start < frame; part.Next++)
            {
                var note = part.Notes[part.Next];
                if (note.Start + note.Sound.Frames > frame)
                {
                    var playing = Begin(note);
                    for (var at = note.Start; at < frame && note.Sound.Samples is null; at += BlockFrames)
                    {
                        Next(playing, _note.AsSpan(0, Math.Min(BlockFrames, frame - at)));
                    }

                    part.Playing.Add(playing);
                }
            }
        }
    }

    // The notes heard most are kept, since each keeps a whole note's samples for the whole track.
    private void ChooseKept()
    {
        var sounds = _parts.SelectMany(part => part.Sounds).OrderByDescending(sound => sound.Count).ThenBy(sound => sound.Frames);
        var left = KeptBudget;
        foreach (var sound in sounds)
        {
            if (sound.Frames <= left)
            {
                (sound.IsKept, left) = (true, left - sound.Frames);
            }
        }
    }

    private void Restart()
    {
        _frame = 0;
        _echo.Clear();
        _reverb.Clear();
        foreach (var part in _parts)
        {
            part.Next = 0;
            foreach (var playing in part.Playing)
            {
                Release(playing);
            }

            part.Playing.Clear();
        }
    }

    // The dry mix of the next frames, with the echo and reverb of what the parts send them.
    private Span<float> MixNext(int frames)
    {
        var dry = _dry.AsSpan(0, 2 * frames);
        var send = _send.AsSpan(0, 2 * frames);
        dry.Clear();
        send.Clear();
        var end = _frame + frames;
        foreach (var part in _parts)
        {
            for (; part.Next < part.Notes.Count && part.Notes[part.Next].Start < end; part.Next++)
            {
                part.Playing.Add(Begin(part.Notes[part.Next]));
            }

            for (var i = 0; i < part.Playing.Count; i++)
            {
                var playing = part.Playing[i];
                var (note, sound) = (playing.Note, playing.Note.Sound);
                var (from, to) = (Math.Max(note.Start, _frame), Math.Min(note.Start + sound.Frames, end));
                if (to > from)
                {
                    var mono = sound.Samples is { } kept ? kept.AsSpan(from - note.Start, to - from) : Next(playing, _note.AsSpan(0, to - from));
                    StereoBuffer.Add(mono, dry[(2 * (from - _frame))..], note.Left, note.Right);
                    if (part.Sends)
                    {
                        StereoBuffer.Add(mono, send[(2 * (from - _frame))..], note.SendLeft, note.SendRight);
                    }
                }

                if (note.Start + sound.Frames <= end)
                {
                    Release(playing);
                    part.Playing.RemoveAt(i--);
                }
            }
        }

        _echo.Run(send, dry);
        _reverb.Run(send, dry);
        _frame = end;
        return dry;
    }

    private PlayingNote Begin(PlacedNote note)
    {
        var playing = _spare.Count > 0 ? _spare.Pop() : new PlayingNote();
        playing.Note = note;
        if (note.Sound.IsKept && note.Sound.Samples is null)
        {
            // Made whole, the first time it is heard.
            var samples = new float[note.Sound.Frames];
            Start(playing, note.Sound);
            for (var at = 0; at < samples.Length; at += BlockFrames)
            {
                Next(playing, samples.AsSpan(at, Math.Min(BlockFrames, samples.Length - at)));
            }

            note.Sound.Samples = samples;
        }
        else if (!note.Sound.IsKept)
        {
            Start(playing, note.Sound);
        }

        return playing;
    }

    // Each layer draws its noise from where it did when the part made its notes one after another, with one random generator.
    private void Start(PlayingNote playing, TrackSound sound)
    {
        var (layers, draws) = (sound.Instrument.Layers, sound.Draws);
        for (var i = 0; i < layers.Count; i++)
        {
            var (layer, random) = (layers[i], _unused);
            if (ToneRenderer.Draws(layer, sound.Held) is > 0 and var count)
            {
                random = new Random(0);
                for (var drawn = 0; drawn < draws; drawn++)
                {
                    random.NextSingle();
                }

                draws += count;
            }

            if (playing.Layers.Count == i)
            {
                playing.Layers.Add(new ToneRenderer());
            }

            playing.Layers[i].Start(layer, sound.Pitch, sound.Held, 1, random);
        }

        playing.Started = layers.Count;
    }

    // The layers' samples added up, as an instrument's are.
    private Span<float> Next(PlayingNote playing, Span<float> samples)
    {
        samples.Clear();
        for (var layer = 0; layer < playing.Started; layer++)
        {
            var renderer = playing.Layers[layer];
            var count = Math.Min(samples.Length, renderer.Length - renderer.Position);
            if (count > 0)
            {
                var tone = _layer.AsSpan(0, count);
                renderer.Render(tone);
                for (var i = 0; i < count; i++)
                {
                    samples[i] += tone[i];
                }
            }
        }

        return samples;
    }

    private void Release(PlayingNote playing)
    {
        playing.Started = 0;
        _spare.Push(playing);
    }
}
