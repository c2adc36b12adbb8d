namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>One note of a <see cref="NotePattern"/>. Its pitch is in hertz, 0 for a plain hit; its start and length are in steps.</summary>
public readonly record struct Note(int Step, int Steps, float Pitch, float Strength)
{
    /// <summary>The ratio between two pitches that many semitones apart.</summary>
    public static float Interval(float semitones) => semitones == 0 ? 1 : MathF.Pow(2, semitones / 12);

    /// <summary>Reads names such as C4, F#2 and Bb5.</summary>
    public static bool TryParsePitch(string name, out float hertz)
    {
        hertz = 0;
        var semitone = name.Length is 2 or 3 && name[0] != ' ' ? "C D EF G A B".IndexOf(name[0]) : -1;
        if (semitone < 0 || !char.IsAsciiDigit(name[^1]) || (name.Length == 3 && name[1] is not ('#' or 'b')))
        {
            return false;
        }

        semitone += name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        hertz = 440 * Interval(semitone - 9 + 12 * (name[^1] - '4'));
        return true;
    }
}
