using Quenlar.Engine.Animation;

namespace Quenlar.Engine.Timelines;

/// <summary>An object that a timeline plays clips on, over whatever its own animator does.</summary>
internal sealed class TimelineActor
{
    private readonly Animator? _animator;
    private readonly Rig _rig;
    private readonly ClipCue[] _cues;

    public TimelineActor(Transform transform, IEnumerable<ClipCue> cues)
    {
        // Sharing the animator's rig gives the true rest pose, however the actor stands when the cut-scene starts.
        _animator = transform.Object.GetInChildren<Animator>(includeInactive: true);
        _rig = _animator?.Rig ?? new Rig(transform);
        _cues = [.. cues];
        foreach (var cue in _cues)
        {
            _rig.Bind(cue.Clip);
        }
    }

    public void Pose(float time)
    {
        if (_animator is { Exists: true, IsActiveAndEnabled: true })
        {
            _animator.AddLayersToRig();
        }

        foreach (var cue in _cues)
        {
            _rig.Add(cue.Clip, cue.PhaseAt(time), cue.WeightAt(time));
        }

        _rig.CloseLayer(1);
        _rig.Apply();
    }
}
