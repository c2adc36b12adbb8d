/*
 * Turns clip names into playing units: SoundDatabase finds the clip, and AudioSourcePool supplies
 * the unit. Main music stays on the pool's first track unit and changes over with a fade, while
 * other sounds take whichever unit is free. The two switches are saved values that act on mixer
 * volume, and the effects switch also keeps PlaySfx from starting anything. Initialize must run
 * before anything is played.
 */
using System.Diagnostics.CodeAnalysis;

namespace MonetizationFramework.SoundManager;

/// <summary>Plays music and effects by clip name, and keeps the player's two sound switches.</summary>
public sealed class SoundManager : SingletonComponent<SoundManager>, ISavedState
{
    public const string TracksMethod = nameof(AvailableTracksNames);
    public const string SfxMethod = nameof(AvailableEffectsNames);

    private const string AudioEnabledKey = "is_audio_enabled";
    private const string SfxEnabledKey = "is_sfx_enabled";

    [Data] private SoundDatabase soundDatabase = new();
    [Data, Auto] private AudioSourcePool audioSourcePool = null!;
    [Data] private bool defaultTracksAvailability = true;
    [Data] private bool defaultSoundsAvailability = true;

    /// <summary>
    /// A copy of the saved switch, so that PlaySfx need not load it each time. Only ApplySfxSwitch
    /// writes it.
    /// </summary>
    private bool isSfxEnabled;

    /// <summary>The saved music switch. Setting it does not change the volume.</summary>
    public bool IsAudioEnabled
    {
        get => Saves.Default.Load(AudioEnabledKey, defaultTracksAvailability);
        set => Saves.Default.Save(AudioEnabledKey, value);
    }

    public bool IsSfxEnabled => isSfxEnabled;

    public static bool IsEmptySound([NotNullWhen(false)] string? clipName) => string.IsNullOrEmpty(clipName);

    public string[] AvailableTracksNames() => soundDatabase.AvailableTrackNames;

    public string[] AvailableEffectsNames() => soundDatabase.AvailableEffectsNames;

    public override void Initialize()
    {
        base.Initialize();
        // The pool comes before any playback, because a unit cloned earlier would copy a template
        // that has no route yet.
        audioSourcePool.Initialize();
        soundDatabase.Initialize();
        Reload();
    }

    /// <summary>
    /// Reads both switches from the saves again and applies them, so it also suits a moment when
    /// the saved values have changed.
    /// </summary>
    public void Reload()
    {
        ApplyTracksSwitch();
        ApplySfxSwitch();
    }

    public AudioSourceUnit? PlaySfx(string? clipName) => PlaySfx(clipName, PlaybackSettings.Default);

    /// <summary>
    /// Returns null while effects are off, so callers must expect no unit even for a valid name.
    /// Calling Play directly with ClipType.Sfx skips this check, and then only the mixer volume
    /// silences the effect.
    /// </summary>
    public AudioSourceUnit? PlaySfx(string? clipName, PlaybackSettings settings) =>
        isSfxEnabled ? Play(clipName, ClipType.Sfx, settings) : null;

    public AudioSourceUnit? Play(string? clipName, ClipType type, PlaybackSettings? settings = null)
    {
        if (IsEmptySound(clipName))
        {
            return null;
        }

        if (soundDatabase.Find(clipName, type) is not { } clip)
        {
            Log.Error("Missing sound " + clipName);
            return null;
        }

        // Each read of these properties may add a unit to the pool, so it is done only once the
        // clip is known to exist.
        var unit = type == ClipType.Sfx ? audioSourcePool.SxfUnit : audioSourcePool.TrackUnit;
        unit.Play(clip, settings);
        return unit;
    }

    /// <summary>Fades the present music out first. Of several requests during one fade, only the last is played.</summary>
    public AudioSourceUnit? PlayMainAudio(string? clipName, PlaybackSettings? settings = null)
    {
        if (IsEmptySound(clipName))
        {
            return null;
        }

        var clip = soundDatabase.Find(clipName, ClipType.AudioTrack);
        var unit = audioSourcePool.TrackUnitFirst;
        // A fading unit counts as busy too, since its source is still in use until FinishStop has
        // run.
        if (unit.IsPlaying || unit.IsStopping)
        {
            // The callback comes first because a silent track has nothing to fade and stops at once.
            unit.SetOnStopped(() => unit.Play(clip, settings));
            // Does nothing if a fade is already under way; that fade then ends in the callback set
            // just above.
            unit.Stop(isSafe: true);
        }
        else
        {
            unit.Play(clip, settings);
        }

        // While the old track fades, this unit still reports the old clip's name; the new clip is
        // set only when the fade ends.
        return unit;
    }

    public AudioSourceUnit? PlayAudioInParallel(string? clipName, PlaybackSettings? settings = null)
    {
        // Stops a playing copy at once, so the clip starts over instead of overlapping itself. A
        // fade would let both sound for a few frames.
        audioSourcePool.ReleaseTrackUnit(clipName, isSafe: false);
        return Play(clipName, ClipType.AudioTrack, settings);
    }

    public void StopMainAudio() => audioSourcePool.TrackUnitFirst.Stop(isSafe: true);

    public void StopParallelAudio(string? clipName) => audioSourcePool.ReleaseTrackUnit(clipName, isSafe: true);

    public void StopEveryParallelAudio() => audioSourcePool.ReleaseAllUnitsFor(ClipType.AudioTrack);

    /// <param name="isSafe">Fade out first.</param>
    public void StopSfx(AudioSourceUnit? unit, bool isSafe) => audioSourcePool.ReleaseSfxUnit(unit, isSafe);

    /// <param name="isSafe">Fade out first.</param>
    public void StopControllableSfx(string? clipName, bool isSafe) => audioSourcePool.ReleaseSfxUnit(clipName, isSafe);

    public void StopEveryControllableSfx() => audioSourcePool.ReleaseAllUnitsFor(ClipType.Sfx);

    public void PauseAll() => audioSourcePool.PauseAll();

    public void ResumeAll() => audioSourcePool.ResumeAll();

    public void SetTracksVolume(float volume) => audioSourcePool.SetAudioMasterVolume(volume);

    public void SetSfxVolume(float volume) => audioSourcePool.SetSfxMasterVolume(volume);

    public void SwitchTracksAvailability()
    {
        // Saved first, because ApplyTracksSwitch takes its value from the saves.
        IsAudioEnabled = !IsAudioEnabled;
        ApplyTracksSwitch();
    }

    public void SwitchSfxAvailability()
    {
        // The field is not flipped here; ApplySfxSwitch loads the value just saved and sets the
        // field and the volume together.
        Saves.Default.Save(SfxEnabledKey, !isSfxEnabled);
        ApplySfxSwitch();
    }

    /// <summary>
    /// Drops the cached name lists, so a picker shows clips that were added or renamed since.
    /// </summary>
    protected override void OnValidate() => soundDatabase.Validate();

    /// <summary>
    /// Switching music off only turns the mixer down. Tracks play on unheard, and switching it back
    /// on lets them be heard from wherever they have got to.
    /// </summary>
    private void ApplyTracksSwitch() => SetTracksVolume(IsAudioEnabled ? 1 : 0);

    private void ApplySfxSwitch()
    {
        isSfxEnabled = Saves.Default.Load(SfxEnabledKey, defaultSoundsAvailability);
        SetSfxVolume(isSfxEnabled ? 1 : 0);
    }
}
