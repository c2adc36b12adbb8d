using Quenlar.Engine.Animation;
using Quenlar.Engine.Audio;

namespace Quenlar.Engine.Timelines;

/// <summary>Plays a cut-scene on the objects below it. They keep their last pose when it ends.</summary>
public sealed class TimelinePlayer : Component, IChecked
{
    [Data(Main = true, Required = true)] private Timeline _timeline = null!;
    [Data] private bool _playOnEnable;
    [Data] private bool _realTime;

    private Rig? _rig;
    private TimelineActor[] _actors = [];
    private AudioSource? _audio;
    private float _position;
    private int _nextMoment;

    public Timeline Timeline => _timeline;

    public bool IsPlaying { get; private set; }

    /// <summary>Silences the timeline's sounds that have not started yet; <see cref="Rebuild"/> cuts off the others.</summary>
    public bool IsAudioMuted { get; set; }

    /// <summary>Seconds from the start. Setting it skips the sounds, signals and markers before that time.</summary>
    public float Position
    {
        get => _position;
        set
        {
            _position = value;
            _nextMoment = _timeline.OneOffs.Count(moment => moment.Time < value);
        }
    }

    /// <summary>Plays on from <see cref="Position"/>, which is the start unless it was set.</summary>
    public void Play()
    {
        Bind();
        IsPlaying = true;
        Pose();
    }

    public void Stop()
    {
        IsPlaying = false;
        Position = 0;
    }

    /// <summary>Cuts off the timeline's sounds and rewinds it, so that changed settings take effect.</summary>
    public void Rebuild()
    {
        _audio?.Stop();
        Position = 0;
    }

    public void Check(Action<string> report)
    {
        _timeline?.Check(Object, report);
        foreach (var cue in _timeline?.Cues ?? [])
        {
            if (Channel.Locate(Transform, cue.On) is { } actor)
            {
                cue.Clip.Check(actor.Object.GetInChildren<Animator>(includeInactive: true)?.Object ?? actor.Object, report);
            }
            else
            {
                report($"the timeline plays a clip on '{cue.On}', which is not under {Name}");
            }
        }

        if (_timeline?.OneOffs.Any(moment => moment.Time > _timeline.Length && moment.Signal is null) == true)
        {
            report("the timeline ends before one of its sounds or markers");
        }
    }

    internal void Advance()
    {
        if (!IsPlaying)
        {
            return;
        }

        _position = Math.Min(_position + (_realTime ? Time.RealDeltaTime : Time.DeltaTime), _timeline.Length);
        Pose();
        while (IsPlaying && _nextMoment < _timeline.OneOffs.Length && _timeline.OneOffs[_nextMoment].Time <= _position)
        {
            Announce(_timeline.OneOffs[_nextMoment++]);
        }

        if (_position >= _timeline.Length)
        {
            IsPlaying &= _timeline.Loops;
            (_position, _nextMoment) = (0, 0);
        }
    }

    protected override void OnEnable()
    {
        Runtime.Current.Get<TimelineSystem>().Players.Add(this);
        if (_playOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Runtime.Current.Get<TimelineSystem>().Players.Remove(this);
        Stop();
    }

    // Targets are found once and kept, since a signal may move an actor to another parent in the middle of the scene.
    private void Bind()
    {
        if (_rig is not null)
        {
            return;
        }

        _rig = new Rig(Transform);
        _rig.Bind(_timeline);
        _actors =
        [
            .. _timeline.Cues.GroupBy(cue => Channel.Locate(Transform, cue.On))
                .Where(cues => cues.Key is not null)
                .Select(cues => new TimelineActor(cues.Key!, cues)),
        ];
    }

    private void Pose()
    {
        _rig!.Add(_timeline, _position / _timeline.Length, 1);
        _rig.CloseLayer(1);
        _rig.Apply();
        foreach (var actor in _actors)
        {
            actor.Pose(_position);
        }
    }

    private void Announce(TimelineMoment moment)
    {
        try
        {
            moment.Signal?.Invoke(Object);
            if (moment.Sound is { } sound && !IsAudioMuted)
            {
                (_audio ??= Object.Add<AudioSource>()).PlayOneShot(sound);
            }

            if (moment.Marker is { } marker)
            {
                foreach (var receiver in Object.Components.OfType<ITimelineReceiver>().ToList())
                {
                    receiver.OnNotify(this, marker);
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Object);
        }
    }
}
