namespace Quenlar.Engine.Audio.Mixing;

/// <summary>The samples of a clip's takes, rendered once and off the main thread.</summary>
/// <param name="storeFor">Hands out an array for at least that many samples.</param>
internal sealed class ClipTakes(AudioClip clip, Runtime runtime, Func<int, short[]> storeFor)
{
    /// <summary>Samples are kept in 16 bits, which halves the memory they take.</summary>
    public const float FullScale = short.MaxValue;

    private volatile ArraySegment<short>[]? _takes;
    private int _isClaimed;
    private int _requests;

    /// <summary>Null until rendered. A take may be shorter than the array that holds it.</summary>
    public ArraySegment<short>? this[int take] => _takes?[take];

    /// <summary>The array that holds the only take; null until rendered.</summary>
    public short[]? Store => _takes is [var only] ? only.Array : null;

    public static short Pack(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);

    /// <summary>Picks the take to play next, and hurries the rendering if it is still waiting its turn.</summary>
    public int Request()
    {
        if (_requests == 0 && _takes is null)
        {
            Task.Run(Render);
        }

        return _requests++ % clip.TakeCount;
    }

    public void Render()
    {
        if (Interlocked.Exchange(ref _isClaimed, 1) == 1)
        {
            return;
        }

        try
        {
            _takes = [.. Enumerable.Range(0, clip.TakeCount).Select(take => clip.RenderPacked(take, storeFor))];
        }
        catch (Exception exception)
        {
            _takes = [.. Enumerable.Repeat(new ArraySegment<short>([]), clip.TakeCount)];
            runtime.Write(LogLevel.Error, $"The sound {clip.Name} could not be made: {exception}");
        }
    }
}
