namespace MonetizationFramework.SoundManager;

/// <summary>Whether a clip is music or an effect.</summary>
public enum ClipType
{
    AudioTrack,
    Sfx,
}
