namespace Quenlar.Game.Ui.Screens;

/// <summary>Something that the screen manager can put on show.</summary>
public interface IScreen
{
    void Initialize(ScreenBaseShowInfo? data);

    void Show();

    void Hide(ScreenBaseHideInfo? data);
}
