/*
 * Initialize shows the hint's root only for a show info with IsMenuShow set, and Show then waits
 * for the touch event if the hint is active. The first matching event starts the delayed hide, and
 * Hide ends the wait if no touch came.
 */
using Quenlar.Game.Framework.Events;
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Widgets;

namespace Quenlar.Game.Ui.Roots;

/// <summary>A hint for the game screen's menu form that hides a while after a touch.</summary>
public sealed class GameTutorialUiController : Component, IScreenComponent, IEventHandler
{
    [Data(Required = true)] private SceneObject _tutorialObjectRoot = null!;
    [Data(Required = true), Auto(Search.Below)] private DelayedShowUiElement _tutorialUiElement = null!;
    [Data] private float _delayToHideTutorialElement;
    [Data] private string _touchKey = EventKeys.GameDefaultPointerDown;

    public void Initialize(ScreenBaseShowInfo? info) => SwitchTutorialRootVisibility(info is GameScreeenShowInfo { IsMenuShow: true });

    public void Show()
    {
        // This relies on Initialize having set the root's visibility first, which is the order in
        // which a screen calls its components.
        if (_tutorialUiElement.IsActiveAndEnabled)
        {
            EventsManager.Instance.Subscribe(_touchKey, this);
        }
    }

    public void Hide() => EventsManager.Instance.Unsubscribe(_touchKey, this);

    public void OnEvent(string eventKey, object[] pars)
    {
        if (eventKey == _touchKey)
        {
            // Unsubscribing at once keeps further touches from starting the hide again.
            EventsManager.Instance.Unsubscribe(_touchKey, this);
            _tutorialUiElement.HideElement(_delayToHideTutorialElement, _tutorialUiElement.DurationToShowButton);
        }
    }

    public void SwitchTutorialRootVisibility(bool isVisible) => _tutorialObjectRoot.SetActive(isVisible);
}
