namespace Quenlar.Engine.Animation;

/// <summary>An operation that a clip calls when it passes a moment, given in seconds.</summary>
internal readonly record struct ClipEvent(float Time, Binding Call);

/// <summary>Keyframed motion of objects and of their components' values, with events.</summary>
[AssetFile(".clip")]
public class AnimationClip : Asset
{
    [Data] private float _length;
    [Data] private bool? _loop;
    [Data] private KeyEasing _ease;
    [Data] private AnimationClip[] _base = [];
    [Data] private float? _mirror;
    [Data] private bool _flip;
    [Data] private WrittenTracks _tracks = new([]);
    [Data] private Dictionary<float, Binding> _events = [];

    /// <summary>Seconds.</summary>
    public float Length => _length;

    public bool Loops => _loop == true;

    internal ClipTrack[] Tracks { get; private set; } = [];

    internal ClipEvent[] Events { get; private set; } = [];

    /// <summary>The moments that a clip without a stated length has to reach.</summary>
    private protected virtual IEnumerable<float> Moments =>
        [.. _tracks.Items.Select(track => track.LastTime), .. _events.Keys, .. _base.Take(1).Select(clip => clip.Length)];

    /// <summary>The part of the clip, from 0 to 1, that shows after it has been played <paramref name="rounds"/> times.</summary>
    internal float PhaseAt(float rounds) => Loops ? rounds - MathF.Floor(rounds) : Math.Min(rounds, 1);

    protected override void OnLoaded()
    {
        _loop ??= _base.FirstOrDefault()?.Loops;
        if (_length <= 0)
        {
            _length = Moments.DefaultIfEmpty().Max() is > 0 and var last ? last : 1;
        }

        var own = _tracks.Items.GroupBy(track => track.Target, Build).ToList();
        var mirrored = _mirror is { } shift ? own.Select(track => track.Mirrored(shift)) : [];
        var tracks = own.Concat(mirrored).Concat(_base.Reverse().SelectMany(clip => clip.Tracks)).DistinctBy(track => track.Target);
        Tracks = [.. _flip ? tracks.Select(track => track.Mirrored(0)) : tracks];
        Events = [.. _events.Select(entry => new ClipEvent(entry.Key, entry.Value)).OrderBy(clipEvent => clipEvent.Time)];
    }

    /// <summary>Reports what this clip would not find when played on <paramref name="root"/>.</summary>
    public void Check(SceneObject root, Action<string> report)
    {
        var title = string.IsNullOrEmpty(Name) ? "a clip" : $"the clip {Name}";
        foreach (var track in Tracks)
        {
            if (Channel.Open(root.Transform, track.Target, out var fault) is null)
            {
                report($"{title} animates {track.Target}, but {fault}");
            }
        }

        foreach (var clipEvent in Events)
        {
            clipEvent.Call.Check(root, report);
            if (clipEvent.Time > _length)
            {
                report($"{title} ends before its event at {clipEvent.Time}");
            }
        }
    }

    private ClipTrack Build(TrackTarget target, IEnumerable<WrittenTrack> lines) =>
        new(target, [.. lines.Select(line => line.Build(_length, Loops, _ease))], lines.Any(line => line.IsRelative));
}
