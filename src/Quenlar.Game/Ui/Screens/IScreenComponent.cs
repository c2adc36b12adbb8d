namespace Quenlar.Game.Ui.Screens;

/// <summary>A part of a screen that follows the screen's steps. It must be active when the screen is created to be found.</summary>
public interface IScreenComponent
{
    void Create() { }

    void Initialize(ScreenBaseShowInfo? info) { }

    void Show() { }

    void Hide() { }
}
