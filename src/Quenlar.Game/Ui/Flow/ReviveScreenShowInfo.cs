using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Flow;

/// <summary>Who wants the answer to a revive offer.</summary>
public sealed class ReviveScreenShowInfo : ScreenBaseShowInfo
{
    /// <summary>Gets true after a watched video, false when the offer was skipped.</summary>
    public Action<bool>? Callback { get; set; }
}
