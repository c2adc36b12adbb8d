namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>The reflections of a <see cref="Reverb"/> in flight, so that a sound can pass through it a piece at a time.</summary>
internal sealed class ReverbLines
{
    private const float Brightness = 0.55f;

    private const int Count = 8;

    // Keeps dying samples away from the tiny numbers that processors are slow at.
    private const float Floor = 1e-15f;

    private readonly Reverb _reverb;
    private readonly float[][] _lines;
    private readonly float[] _losses;
    private readonly float[] _heard;
    private readonly int[] _cursors;

    public ReverbLines(Reverb reverb)
    {
        _reverb = reverb;
        var count = reverb.Tail == 0 ? 0 : Count;
        (_lines, _losses, _heard, _cursors) = (new float[count][], new float[count], new float[count], new int[count]);
        for (var line = 0; line < count; line++)
        {
            _lines[line] = new float[Delays[line]];
            _losses[line] = MathF.Pow(0.001f, Delays[line] / (reverb.Time * AudioClip.SampleRate));
        }
    }

    // Primes, so that the reflections never pile up on one another.
    private static ReadOnlySpan<int> Delays => [601, 773, 971, 1187, 1409, 1657, 1931, 2213];

    /// <summary>Adds the room's answer to the next left and right samples of the source to the target, which may be the same samples.</summary>
    public void Run(ReadOnlySpan<float> source, Span<float> target)
    {
        if (_lines.Length == 0)
        {
            return;
        }

        var (lines, amount) = (_lines, _reverb.Amount);
        Span<float> losses = stackalloc float[Count];
        Span<float> heard = stackalloc float[Count];
        Span<int> cursors = stackalloc int[Count];
        _losses.CopyTo(losses);
        _heard.CopyTo(heard);
        _cursors.CopyTo(cursors);
        for (var i = 0; i + 1 < source.Length; i += 2)
        {
            var sum = 0f;
            for (var line = 0; line < Count; line++)
            {
                heard[line] += (lines[line][cursors[line]] * losses[line] - heard[line]) * Brightness;
                sum += heard[line];
            }

            // Each line feeds all the others through a reflection, which scatters the sound without adding energy.
            var (scattered, left, right) = (sum * 2 / Count, source[i], source[i + 1]);
            for (var line = 0; line < Count; line++)
            {
                var input = (line & 1) == 0 ? left : right;
                var samples = lines[line];
                var cursor = cursors[line];
                samples[cursor] = ((line & 2) == 0 ? input : -input) + heard[(line + 1) & (Count - 1)] - scattered + Floor;
                cursors[line] = cursor + 1 == samples.Length ? 0 : cursor + 1;
            }

            target[i] += (heard[0] + heard[2] - heard[4] - heard[6]) * amount / 2;
            target[i + 1] += (heard[1] - heard[3] - heard[5] + heard[7]) * amount / 2;
        }

        heard.CopyTo(_heard);
        cursors.CopyTo(_cursors);
    }

    public void CopyTo(ReverbLines other)
    {
        for (var line = 0; line < _lines.Length; line++)
        {
            _lines[line].CopyTo(other._lines[line], 0);
        }

        _heard.CopyTo(other._heard, 0);
        _cursors.CopyTo(other._cursors, 0);
    }

    /// <summary>Silences the room, to run a sound through it again.</summary>
    public void Clear()
    {
        foreach (var line in _lines)
        {
            Array.Clear(line);
        }

        Array.Clear(_heard);
        Array.Clear(_cursors);
    }
}
