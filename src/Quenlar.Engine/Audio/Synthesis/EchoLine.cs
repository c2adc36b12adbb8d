namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>The repeats of an <see cref="Echo"/> in flight, so that a sound can pass through it a piece at a time.</summary>
internal sealed class EchoLine(Echo echo)
{
    private readonly float _feedback = echo.Feedback;
    private readonly float[] _line = echo.Feedback == 0 ? [] : new float[2 * Math.Max(StereoBuffer.Frames(echo.Time), 1)];
    private int _at;

    /// <summary>Adds the repeats of the next left and right samples of the source to the target, which may be the same samples.</summary>
    public void Run(ReadOnlySpan<float> source, Span<float> target)
    {
        if (_feedback == 0)
        {
            return;
        }

        var (line, feedback, at) = (_line, _feedback, _at);
        for (var i = 0; i + 1 < source.Length; i += 2)
        {
            var (left, right) = (line[at], line[at + 1]);
            line[at] = (source[i + 1] + right) * feedback;
            line[at + 1] = (source[i] * 0.5f + left) * feedback;
            target[i] += left;
            target[i + 1] += right;
            at = at + 2 == line.Length ? 0 : at + 2;
        }

        _at = at;
    }

    public void CopyTo(EchoLine other)
    {
        _line.CopyTo(other._line, 0);
        other._at = _at;
    }

    /// <summary>Silences the line, to run a sound through it again.</summary>
    public void Clear()
    {
        Array.Clear(_line);
        _at = 0;
    }
}
