/*
 * Holds sound names set in content, one for a change of the countdown's value and one for its end.
 */
using MonetizationFramework.SoundManager;

namespace Quenlar.Game.Services.Feedback;

/// <summary>The sounds of the revive screen's countdown.</summary>
public sealed class SoundSettings : ScriptableSingleton<SoundSettings>
{
    [Data, SoundName] public string ReviveTimerChangeValueSound { get; private set; } = "";
    [Data, SoundName] public string ReviveTimerFinishSound { get; private set; } = "";
}
