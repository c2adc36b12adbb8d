namespace Quenlar.Engine.Audio.Mixing;

/// <summary>The samples of a clip's takes, rendered once and off the main thread.</summary>
internal sealed class ClipTakes(AudioClip clip, Runtime runtime)
{
    private volatile float[][]? _takes;
    private int _isClaimed;
    private int _requests;

    /// <summary>Null until rendered.</summary>
    public float[]? this[int take] => _takes?[take];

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
            _takes = [.. Enumerable.Range(0, clip.TakeCount).Select(clip.Render)];
        }
        catch (Exception exception)
        {
            _takes = [.. Enumerable.Repeat<float[]>([], clip.TakeCount)];
            runtime.Write(LogLevel.Error, $"The sound {clip.Name} could not be made: {exception}");
        }
    }
}
