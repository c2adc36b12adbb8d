using System.Runtime.InteropServices;
using Quenlar.Engine.Audio.Mixing;

namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>A seamless loop of music, made from instruments and note patterns.</summary>
[AssetFile(".music")]
public sealed class MusicTrack : AudioClip, IChecked
{
    [Data, Range(30, 300)] private float _tempo = 120;
    [Data, Range(1, 256)] private int _bars = 4;
    [Data, Range(1, 16)] private int _beatsPerBar = 4;
    [Data] private float _swing;

    // The peak of the finished track; the parts' volumes only set their balance.
    [Data] private float _volume = 0.8f;

    // Its time is in beats.
    [Data] private Echo _echo;
    [Data] private Reverb _reverb;
    [Data(Required = true)] private Dictionary<string, MusicPart> _parts = [];

    public override float Length => _bars * _beatsPerBar * Beat;

    private float Beat => 60 / MathF.Max(_tempo, 1);

    public override ArraySegment<float> Render(int take)
    {
        var mixer = Mixer();
        var samples = new float[2 * StereoBuffer.Frames(Length)];
        var highest = mixer.FindPeak(samples);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= _volume / highest;
        }

        return samples;
    }

    /// <summary>
    /// Mixes the track twice, since its samples can be scaled only once its peak is known. The first time keeps as much of the start
    /// of the loop as fits in floats in the store itself, tails laid over it; the second makes only the rest.
    /// </summary>
    internal override ArraySegment<short> RenderPacked(int take, Func<int, short[]> storeFor)
    {
        var mixer = Mixer();
        var store = storeFor(2 * StereoBuffer.Frames(Length));
        var floats = MemoryMarshal.Cast<short, float>(store.AsSpan());
        var kept = Math.Min(floats.Length / 2, StereoBuffer.Frames(Length));
        var head = kept >= mixer.Wrapped ? floats[..(2 * kept)] : new float[2 * mixer.Wrapped];
        var scale = _volume / mixer.FindPeak(head);

        // Each 16-bit sample lands where the floats have been read already.
        for (var i = 0; i < head.Length; i++)
        {
            store[i] = ClipTakes.Pack(head[i] * scale);
        }

        mixer.Write(scale, store);
        return new ArraySegment<short>(store, 0, 2 * StereoBuffer.Frames(Length));
    }

    public void Check(Action<string> report)
    {
        foreach (var (name, part) in _parts)
        {
            if (part.FindMistake(_bars, _beatsPerBar) is { } mistake)
            {
                report($"part '{name}': {mistake}");
            }
        }
    }

    private TrackMixer Mixer()
    {
        var echo = _echo with { Time = _echo.Time * Beat };
        var length = Length + _parts.Values.Select(part => part.Tail(Beat)).DefaultIfEmpty().Max() + MathF.Max(echo.Tail, _reverb.Tail);
        var mixer = new TrackMixer(StereoBuffer.Frames(length), StereoBuffer.Frames(Length), echo, _reverb);
        foreach (var part in _parts.Values)
        {
            part.PlaceIn(mixer, _bars * _beatsPerBar, Beat, _swing);
        }

        return mixer;
    }
}
