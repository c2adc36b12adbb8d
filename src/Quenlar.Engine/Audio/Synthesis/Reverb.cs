namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>A room: the seconds it takes to fall silent, and how much of it is heard.</summary>
public readonly record struct Reverb(float Time, float Amount)
{
    private const float Brightness = 0.55f;

    // Keeps dying samples away from the tiny numbers that processors are slow at.
    private const float Floor = 1e-15f;

    internal float Tail => Amount > 0 ? MathF.Max(Time, 0) : 0;

    // Primes, so that the reflections never pile up on one another.
    private static ReadOnlySpan<int> Delays => [601, 773, 971, 1187, 1409, 1657, 1931, 2213];

    /// <summary>Adds the room's answer to the source to the target, which may be the same samples.</summary>
    internal void Apply(float[] source, float[] target)
    {
        if (Tail == 0)
        {
            return;
        }

        var lines = new float[Delays.Length][];
        Span<float> losses = stackalloc float[Delays.Length];
        Span<float> heard = stackalloc float[Delays.Length];
        Span<int> cursors = stackalloc int[Delays.Length];
        for (var line = 0; line < lines.Length; line++)
        {
            lines[line] = new float[Delays[line]];
            losses[line] = MathF.Pow(0.001f, Delays[line] / (Time * AudioClip.SampleRate));
        }

        for (var i = 0; i < source.Length; i += 2)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                heard[line] += (lines[line][cursors[line]] * losses[line] - heard[line]) * Brightness;
                sum += heard[line];
            }

            // Each line feeds all the others through a reflection, which scatters the sound without adding energy.
            for (var line = 0; line < lines.Length; line++)
            {
                var input = (line & 2) == 0 ? source[i + (line & 1)] : -source[i + (line & 1)];
                lines[line][cursors[line]] = input + heard[(line + 1) % lines.Length] - sum * 2 / lines.Length + Floor;
                cursors[line] = cursors[line] + 1 == Delays[line] ? 0 : cursors[line] + 1;
            }

            target[i] += (heard[0] + heard[2] - heard[4] - heard[6]) * Amount / 2;
            target[i + 1] += (heard[1] - heard[3] - heard[5] + heard[7]) * Amount / 2;
        }
    }
}
