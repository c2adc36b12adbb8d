namespace Quenlar.Engine.Audio;

/// <summary>One mood of a mixer: changes of volume and low-pass cut-offs, by group name.</summary>
[AssetFile(".snapshot")]
public sealed class AudioSnapshot : Asset
{
    [Data] private Dictionary<string, float> _volume = [];
    [Data] private Dictionary<string, float> _lowPass = [];

    internal AudioLevel LevelOf(string group) =>
        new(_volume.GetValueOrDefault(group), MathF.Max(_lowPass.GetValueOrDefault(group, AudioLevel.Unfiltered), 10));
}
