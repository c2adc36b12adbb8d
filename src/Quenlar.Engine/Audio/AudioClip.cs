using Quenlar.Engine.Audio.Mixing;

namespace Quenlar.Engine.Audio;

/// <summary>Something that can be played. Its samples are made only when there is an output to hear them on.</summary>
public abstract class AudioClip : Asset
{
    public const int SampleRate = 44100;

    /// <summary>Seconds.</summary>
    public abstract float Length { get; }

    /// <summary>How many slightly different takes there are, played in turn.</summary>
    public virtual int TakeCount => 1;

    /// <summary>Left and right samples in turn. Slow, and safe on any thread.</summary>
    public abstract ArraySegment<float> Render(int take);

    /// <summary>The take in 16 bits, in a store at least as long that <paramref name="storeFor"/> hands out.</summary>
    internal virtual ArraySegment<short> RenderPacked(int take, Func<int, short[]> storeFor)
    {
        var samples = Render(take);
        var store = storeFor(samples.Count);
        for (var i = 0; i < samples.Count; i++)
        {
            store[i] = ClipTakes.Pack(samples[i]);
        }

        return new ArraySegment<short>(store, 0, samples.Count);
    }
}
