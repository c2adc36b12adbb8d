using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Flow;

/// <summary>An explanation that all but stops the game. Whoever showed it hides it, when told of the close button.</summary>
public class TutorialScreenBase : ScreenBase
{
    [Data(Required = true)] private Button _closeButton = null!;
    [Data] private float _timeScale = 0.001f;

    public override void Show()
    {
        base.Show();
        _closeButton.Listen(OnCloseButtonClicked);
        TimeManager.Instance.SetTimeScale(_timeScale);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        _closeButton.Clicked -= OnCloseButtonClicked;
        if (data is not { IsCreationHide: true })
        {
            TimeManager.Instance.SetTimeScale(TimeManager.DefaultTimeScale);
        }
    }

    private void OnCloseButtonClicked() => (showData as TutorialScreenShowInfo)?.Callback?.Invoke();
}

/// <summary>Who to tell when the player has read a tutorial screen.</summary>
public sealed class TutorialScreenShowInfo : ScreenBaseShowInfo
{
    public Action? Callback { get; set; }
}
