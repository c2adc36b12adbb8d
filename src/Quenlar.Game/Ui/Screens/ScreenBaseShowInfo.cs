namespace Quenlar.Game.Ui.Screens;

/// <summary>How to show a screen. A screen that needs data has a subclass of its own.</summary>
public class ScreenBaseShowInfo
{
    public bool ShouldShowWithAnimation { get; set; } = true;
}
