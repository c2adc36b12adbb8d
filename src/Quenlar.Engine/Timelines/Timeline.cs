/*
 * Settles a cut-scene's data at load into what playback reads: cues with their ends and fades
 * fixed, and one array of one-off moments. TimelinePlayer walks that array by index, while
 * TimelineActor blends the cues.
 */
using Quenlar.Engine.Animation;
using Quenlar.Engine.Audio;

namespace Quenlar.Engine.Timelines;

/// <summary>Something that happens once on a timeline: a signal, a sound or a marker.</summary>
internal readonly record struct TimelineMoment(float Time, Binding? Signal = null, AudioClip? Sound = null, TimelineMarker? Marker = null);

/// <summary>A cut-scene: a clip that also plays other clips on its actors, sounds and markers.</summary>
[AssetFile(".timeline")]
public sealed class Timeline : AnimationClip
{
    [Data] private ClipCue[] _clips = [];
    [Data] private Dictionary<float, AudioClip[]> _sounds = [];
    [Data] private Dictionary<float, TimelineMarker[]> _markers = [];

    internal IReadOnlyList<ClipCue> Cues => _clips;

    internal TimelineMoment[] OneOffs { get; private set; } = [];

    /// <summary>
    /// A 3 s clip started at 1 with speed 2 gives 2.5; the cue's End is not considered.
    /// </summary>
    private protected override IEnumerable<float> Moments =>
        [.. base.Moments, .. _sounds.Keys, .. _markers.Keys, .. _clips.Select(cue => cue.Start + cue.Clip.Length / cue.Speed)];

    protected override void OnLoaded()
    {
        base.OnLoaded();
        foreach (var cue in _clips)
        {
            // With cues at 0 and 2 on one object, the first ends at 2 and fades out over the
            // second's Fade, so the two cross-fade.
            var next = _clips.Where(other => other.On == cue.On && other.Start > cue.Start).MinBy(other => other.Start);
            (cue.End, cue.FadeOut) = next is not null && next.Start <= cue.End ? (next.Start, next.Fade) : (cue.End, cue.Fade);
        }

        // Must stay sorted, since the player stops at the first later moment; ties keep sounds,
        // signals, markers order.
        OneOffs =
        [
            .. _sounds.SelectMany(entry => entry.Value.Select(sound => new TimelineMoment(entry.Key, Sound: sound)))
                .Concat(Events.Select(signal => new TimelineMoment(signal.Time, signal.Call)))
                .Concat(_markers.SelectMany(entry => entry.Value.Select(marker => new TimelineMoment(entry.Key, Marker: marker))))
                .OrderBy(moment => moment.Time),
        ];
    }
}
