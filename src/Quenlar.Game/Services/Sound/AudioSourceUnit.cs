/*
 * Wraps one audio source and tracks whether it is playing, fading out or paused, which together
 * decide if the pool may hand it out again. Stop either ends the sound at once or runs FadeOut
 * first; both ways end in FinishStop, which restores the volume and runs the callback.
 */
namespace MonetizationFramework.SoundManager;

/// <summary>A pooled audio source that can fade out before it stops.</summary>
public sealed class AudioSourceUnit : Component
{
    private const int FadeFrames = 5;

    [Data, Auto] public AudioSource audioSource = null!;

    private Routine? _stopRoutine;
    private Action? _onStopped;
    private bool _isPaused;

    public bool IsPlaying => audioSource.IsPlaying;

    public bool IsStopping => _stopRoutine is { IsRunning: true };

    public bool IsFree => !IsPlaying && !IsStopping && !_isPaused;

    /// <summary>The name of the current clip, or "".</summary>
    public new string Name => audioSource.Clip?.Name ?? "";

    public void Play(AudioClip? clip, PlaybackSettings? settings = null)
    {
        audioSource.Clip = clip;
        (settings ?? PlaybackSettings.Default).ApplyTo(audioSource);
        audioSource.Play();
    }

    public void PlayOneShot(AudioClip? clip) => audioSource.PlayOneShot(clip);

    public void Pause()
    {
        // A free unit is skipped, since marking it paused would keep it out of the pool until the
        // next Resume.
        if (!IsFree)
        {
            audioSource.Pause();
            _isPaused = true;
        }
    }

    public void Resume()
    {
        audioSource.Resume();
        _isPaused = false;
    }

    /// <summary>The callback runs once, when the next stop finishes. It replaces any earlier one.</summary>
    public void SetOnStopped(Action? callback) => _onStopped = callback;

    /// <param name="isSafe">Fade out first.</param>
    public void Stop(bool isSafe)
    {
        if (IsStopping)
        {
            return;
        }

        // At volume 0 there is nothing to fade, so the stop and its callback happen within this
        // call.
        if (isSafe && audioSource.Volume > 0)
        {
            _stopRoutine = StartRoutine(FadeOut(audioSource.Volume));
        }
        else
        {
            FinishStop(audioSource.Volume);
        }
    }

    private IEnumerator<Wait> FadeOut(float volume)
    {
        for (var left = FadeFrames - 1; left >= 0; left--)
        {
            // From a volume of 1 the steps are 0.8, 0.6, 0.4, 0.2 and 0, one per frame.
            audioSource.Volume = volume * left / FadeFrames;
            yield return Wait.Frame;
        }

        FinishStop(volume);
    }

    private void FinishStop(float volume)
    {
        audioSource.Stop();
        // The fade has left the volume at 0, and PlayOneShot does not set it again.
        audioSource.Volume = volume;

        var onStopped = _onStopped;
        // Cleared before the call, so that a callback which registers a new one does not have it
        // wiped.
        _onStopped = null;
        onStopped?.Invoke();
    }
}
