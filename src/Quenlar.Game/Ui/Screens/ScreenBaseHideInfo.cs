namespace Quenlar.Game.Ui.Screens;

/// <summary>How to hide a screen.</summary>
public class ScreenBaseHideInfo
{
    /// <summary>Set only for the hide that follows a screen's creation.</summary>
    public bool IsCreationHide { get; set; }

    public bool ShouldHideWithAnimation { get; set; } = true;

    public bool ShouldUnBlockUiOnHide { get; set; } = true;
}
