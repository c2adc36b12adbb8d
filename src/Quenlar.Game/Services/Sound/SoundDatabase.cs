namespace MonetizationFramework.SoundManager;

/// <summary>The clips that can be played by name: those in the music and effects folders, then any that are listed.</summary>
public sealed class SoundDatabase
{
    [Data] private List<AudioClip> audioTracks = [];
    [Data] private List<AudioClip> soundEffects = [];

    private readonly Dictionary<string, AudioClip> _tracks = [];
    private readonly Dictionary<string, AudioClip> _effects = [];
    private string[]? _availableTrackNames;
    private string[]? _availableEffectsNames;

    /// <summary>The choices for a picker: "" for no track, then every name.</summary>
    public string[] AvailableTrackNames => _availableTrackNames ??= ListNames(ClipType.AudioTrack);

    /// <summary>The choices for a picker: "" for no effect, then every name.</summary>
    public string[] AvailableEffectsNames => _availableEffectsNames ??= ListNames(ClipType.Sfx);

    public static string FolderOf(ClipType type) => type == ClipType.Sfx ? "Audio/Effects" : "Audio/Music";

    public void Validate() => (_availableTrackNames, _availableEffectsNames) = (null, null);

    public void Initialize()
    {
        foreach (var clip in ClipsOf(ClipType.AudioTrack))
        {
            _tracks[clip.Name] = clip;
        }

        // An effect must be ready the moment it is first asked for; music is large and can start a moment late.
        foreach (var clip in ClipsOf(ClipType.Sfx))
        {
            _effects[clip.Name] = clip;
            Runtime.Current.Get<AudioSystem>().Prepare(clip);
        }
    }

    public AudioClip? Find(string name, ClipType type) => (type == ClipType.Sfx ? _effects : _tracks).GetValueOrDefault(name);

    private IEnumerable<AudioClip> ClipsOf(ClipType type) =>
        Assets.LoadAll<AudioClip>(FolderOf(type)).Concat(type == ClipType.Sfx ? soundEffects : audioTracks);

    private string[] ListNames(ClipType type) => ["", .. ClipsOf(type).Select(clip => clip.Name).Distinct()];
}
