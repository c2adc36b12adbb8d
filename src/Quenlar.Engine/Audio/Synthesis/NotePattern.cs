/*
 * Turns a line of text into notes with a start and a length in steps. Read hands each word to
 * TryAdd, where the running Steps count is the place of the next note, and TryAddChord adds the
 * notes that start there. One unreadable word refuses the whole pattern.
 */
namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>Notes written as text, one word to a step: <c>C4 . E4+G4 - | x! x? A3:2</c>.</summary>
[Immutable]
public sealed class NotePattern : IContentValue<NotePattern>
{
    private readonly List<Note> _notes = [];
    private readonly List<int> _barLines = [];
    /// <summary>
    /// Index of the first note of the latest word, which a hold lengthens. After a rest it equals
    /// the note count, so a hold there only adds silence.
    /// </summary>
    private int _firstHeld;

    private NotePattern()
    {
    }

    public IReadOnlyList<Note> Notes => _notes;

    /// <summary>The steps at which a | stands.</summary>
    public IReadOnlyList<int> BarLines => _barLines;

    public int Steps { get; private set; }

    public static NotePattern Read(ContentValue value)
    {
        var pattern = new NotePattern();
        var text = value.IsScalar ? value.Text : throw value.Mistake("notes are written as text, such as C4 . E4 -");
        foreach (var word in text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries))
        {
            if (!pattern.TryAdd(word))
            {
                throw value.Mistake($"'{word}' is not a note (C#4), a chord (C4+E4), a hit (x), a rest (.) or a hold (-)");
            }
        }

        // Rests alone pass, as they take steps; bar lines alone do not.
        return pattern.Steps > 0 ? pattern : throw value.Mistake("there are no notes");
    }

    private bool TryAdd(string word)
    {
        if (word == "|")
        {
            _barLines.Add(Steps);
            return true;
        }

        var parts = word.Split(':', 2);
        var steps = 1;
        if (parts.Length == 2 && !(int.TryParse(parts[1], out steps) && steps > 0))
        {
            return false;
        }

        if (parts[0] == "-")
        {
            // Lengthens each note of the chord: after C4+E4, the word -:2 takes both from 1 step
            // to 3.
            for (var i = _firstHeld; i < _notes.Count; i++)
            {
                _notes[i] = _notes[i] with { Steps = _notes[i].Steps + steps };
            }
        }
        else
        {
            _firstHeld = _notes.Count;
            if (parts[0] != "." && !TryAddChord(parts[0], steps))
            {
                return false;
            }
        }

        Steps += steps;
        return true;
    }

    private bool TryAddChord(string chord, int steps)
    {
        var strength = chord.EndsWith('!') ? 1.4f : chord.EndsWith('?') ? 0.5f : 1;
        foreach (var name in chord.TrimEnd('!', '?').Split('+'))
        {
            // A failed parse leaves the pitch at 0, which is what marks x as a plain hit.
            if (!Note.TryParsePitch(name, out var pitch) && name != "x")
            {
                return false;
            }

            _notes.Add(new Note(Steps, steps, pitch, strength));
        }

        return true;
    }
}
