namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>A tone placed in a <see cref="SoundEffect"/>: played once, or as a little run of notes.</summary>
public sealed class SoundLayer : Tone
{
    [Data] private float _start;
    [Data] private float _pan;
    [Data] private NotePattern? _notes;

    // Seconds for each step of the notes.
    [Data] private float _step = 0.08f;

    // Seconds for which a single sustained tone is held.
    [Data] private float _hold = 0.3f;

    internal float End => Hits.Select(hit => hit.Start + LengthFor(hit.Held)).DefaultIfEmpty().Max();

    private IEnumerable<(float Start, float Held, Note Note)> Hits =>
        _notes?.Notes.Select(note => (_start + note.Step * _step, note.Steps * _step, note)) ?? [(_start, _hold, new Note(0, 1, 0, 1))];

    internal void AddTo(StereoBuffer buffer, float shift, Random random)
    {
        foreach (var (start, held, note) in Hits)
        {
            buffer.Add(ToneRenderer.Render(this, note.Pitch, held, shift, random), start, note.Strength, _pan);
        }
    }
}
