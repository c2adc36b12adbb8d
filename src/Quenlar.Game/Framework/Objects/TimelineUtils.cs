/*
 * Turns the sound settings into a mute flag on the timeline player, and on request rebuilds it
 * without losing its place.
 */
using MonetizationFramework.SoundManager;

namespace Quenlar.Game.Framework.Objects;

/// <summary>Mutes cut-scenes as the player's sound settings ask.</summary>
public static class TimelineUtils
{
    public static void SwitchMuting(this TimelinePlayer director, bool isActive, bool withRebuilding)
    {
        director.IsAudioMuted = isActive;
        if (withRebuilding)
        {
            // Read before the rebuild and put back after it, so the cut-scene goes on from the
            // same moment.
            var position = director.Position;
            director.Rebuild();
            director.Position = position;
        }
    }

    /// <summary>
    /// The flag means muted, hence the negation: effects enabled gives false.
    /// </summary>
    public static void SwitchEnablingLikeSfx(this TimelinePlayer director, bool withRebuilding) =>
        director.SwitchMuting(!SoundManager.Instance.IsSfxEnabled, withRebuilding);

    public static void SwitchEnablingLikeAudio(this TimelinePlayer director, bool withRebuilding) =>
        director.SwitchMuting(!SoundManager.Instance.IsAudioEnabled, withRebuilding);
}
