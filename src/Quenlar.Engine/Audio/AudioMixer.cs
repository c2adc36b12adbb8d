namespace Quenlar.Engine.Audio;

/// <summary>A tree of groups whose levels are set by exposed volumes and by blends of snapshots.</summary>
[AssetFile(".mixer")]
public sealed class AudioMixer : Asset, IChecked
{
    [Data] private Dictionary<string, AudioGroup> _groups = [];

    private double _transitionStart;
    private float _transitionTime;

    internal float TransitionProgress =>
        _transitionTime <= 0 ? 1 : Maths.Clamp01((float)(Time.RealTime - _transitionStart) / _transitionTime);

    public AudioGroup? FindGroup(string name) => _groups.GetValueOrDefault(name);

    /// <summary>False when no group exposes its volume under that name.</summary>
    public bool SetVolume(string exposedName, float decibels)
    {
        var group = FindExposed(exposedName);
        group?.Volume = decibels;
        return group is not null;
    }

    /// <summary>Decibels; null when no group exposes its volume under that name.</summary>
    public float? GetVolume(string exposedName) => FindExposed(exposedName)?.Volume;

    /// <summary>Moves to the weighted average of the snapshots, in real time. With no weight at all, it moves to no snapshot.</summary>
    public void TransitionToSnapshots(ReadOnlySpan<AudioSnapshot> snapshots, ReadOnlySpan<float> weights, float seconds)
    {
        foreach (var (name, group) in _groups)
        {
            var blend = new AudioLevel();
            var total = 0f;
            for (var i = 0; i < snapshots.Length; i++)
            {
                if (weights[i] > 0)
                {
                    total += weights[i];
                    blend = AudioLevel.Lerp(blend, snapshots[i].LevelOf(name), weights[i] / total);
                }
            }

            group.HeadFor(blend);
        }

        (_transitionStart, _transitionTime) = (Time.RealTime, seconds);
    }

    public void Check(Action<string> report)
    {
        foreach (var group in _groups.Values.Where(group => group.ParentName is not null && group.Parent is null))
        {
            report($"the parent of group '{group.Name}' must be a group listed before it");
        }
    }

    protected override void OnLoaded()
    {
        var earlier = new Dictionary<string, AudioGroup>();
        foreach (var (name, group) in _groups)
        {
            group.Attach(this, name, earlier.GetValueOrDefault(group.ParentName ?? ""));
            earlier[name] = group;
        }
    }

    private AudioGroup? FindExposed(string name) => _groups.Values.FirstOrDefault(group => group.ExposedAs == name);
}
