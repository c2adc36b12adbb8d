/*
 * Holds two growing lists of units, one for music and one for effects, each cloned from its own
 * template. Initialize must run first, since it routes the templates into their mixers and every
 * clone copies its template's route. Callers take a free unit and play on it, or release one by
 * clip name or reference, which stops it but leaves it in its list for reuse. Volume is set per
 * mixer, so it reaches all units of a kind at once.
 */
namespace MonetizationFramework.SoundManager;

/// <summary>The units that music and effects play on, each kind routed into its own mixer. It grows when every unit is busy.</summary>
public sealed class AudioSourcePool : Component
{
    public const string MASTER_MIXER_GROUP_ID = "Master";
    public const string MAIM_MIXER_GROUP_ID = "Main";
    public const string ADDITIONAL_MIXER_GROUP_ID = "Additional";
    public const string MASTER_MIXER_GROUP_VOLUME_KEY = "Master";

    [Data(Required = true)] private AudioSourceUnit trackUnit = null!;
    [Data(Required = true)] private AudioSourceUnit sfxUnit = null!;
    /// <summary>
    /// The number of units made at the start, not a ceiling: TakeFree adds more when all are busy.
    /// </summary>
    [Data, Range(0, 256)] private int trackSourcesLimit;
    [Data, Range(0, 256)] private int sfxSourcesLimit;
    [Data(Required = true)] private AudioMixer audioTrackMixer = null!;
    [Data(Required = true)] private AudioMixer sfxMixer = null!;

    private readonly List<AudioSourceUnit> _trackUnits = [];
    private readonly List<AudioSourceUnit> _sfxUnits = [];

    /// <summary>A free music unit.</summary>
    public AudioSourceUnit TrackUnit => TakeFree(trackUnit, _trackUnits);

    /// <summary>The unit of the main music, busy or not.</summary>
    public AudioSourceUnit TrackUnitFirst => _trackUnits.Count > 0 ? _trackUnits[0] : TrackUnit;

    /// <summary>A free effect unit.</summary>
    public AudioSourceUnit SxfUnit => TakeFree(sfxUnit, _sfxUnits);

    public void Initialize()
    {
        Fill(trackUnit, _trackUnits, audioTrackMixer, trackSourcesLimit);
        Fill(sfxUnit, _sfxUnits, sfxMixer, sfxSourcesLimit);
    }

    public void ReleaseTrackUnit(string? clipName, bool isSafe) => FindPlaying(_trackUnits, clipName)?.Stop(isSafe);

    public void ReleaseSfxUnit(string? clipName, bool isSafe) => FindPlaying(_sfxUnits, clipName)?.Stop(isSafe);

    public void ReleaseSfxUnit(AudioSourceUnit? unit, bool isSafe)
    {
        // Effect units are held by callers for a while, so the one handed back may be null or no
        // longer exist.
        if (unit is { Exists: true })
        {
            unit.Stop(isSafe);
        }
    }

    public void ReleaseAllUnitsFor(ClipType type) =>
        (type == ClipType.Sfx ? _sfxUnits : _trackUnits).ForEach(unit => unit.Stop(isSafe: true));

    public void SetAudioMasterVolume(float volume) => SetMasterVolume(audioTrackMixer, volume);

    public void SetSfxMasterVolume(float volume) => SetMasterVolume(sfxMixer, volume);

    public void PauseAll() => ForEachUnit(unit => unit.Pause());

    public void ResumeAll() => ForEachUnit(unit => unit.Resume());

    private void Fill(AudioSourceUnit template, List<AudioSourceUnit> units, AudioMixer mixer, int limit)
    {
        // The template is routed before any cloning, because AddClone reads the route from it,
        // also for units added much later.
        template.audioSource.Output = mixer.FindGroup(ADDITIONAL_MIXER_GROUP_ID);
        // A limit of 0 still makes one unit, and a limit of 3 makes three.
        for (var count = limit == 0 ? 1 : limit; count > 0; count--)
        {
            AddClone(template, units);
        }
    }

    /// <summary>
    /// Taking a unit does not reserve it. It counts as free until it plays, so a caller must start
    /// it before asking for another.
    /// </summary>
    private AudioSourceUnit TakeFree(AudioSourceUnit template, List<AudioSourceUnit> units) =>
        units.Find(unit => unit.IsFree) ?? AddClone(template, units);

    private AudioSourceUnit AddClone(AudioSourceUnit template, List<AudioSourceUnit> units)
    {
        var unit = template.Copy(Transform);
        unit.audioSource.Output = template.audioSource.Output;
        units.Add(unit);
        return unit;
    }

    private void ForEachUnit(Action<AudioSourceUnit> action)
    {
        _sfxUnits.ForEach(action);
        _trackUnits.ForEach(action);
    }

    /// <summary>
    /// Units that are fading out are passed over, so a second release of the same name reaches
    /// another unit playing that clip, if there is one.
    /// </summary>
    private static AudioSourceUnit? FindPlaying(List<AudioSourceUnit> units, string? clipName) =>
        units.Find(unit => unit.Name == clipName && unit.IsPlaying && !unit.IsStopping);

    /// <summary>
    /// Turns a linear volume into decibels: 1 gives 0 dB, 0.5 about -6 dB. The floor of 0.0001
    /// gives -80 dB for a volume of 0, whose logarithm would be minus infinity.
    /// </summary>
    private static void SetMasterVolume(AudioMixer mixer, float volume) =>
        mixer.SetVolume(MASTER_MIXER_GROUP_VOLUME_KEY, 20 * MathF.Log10(Maths.Clamp(volume, 0.0001f, 1)));
}
