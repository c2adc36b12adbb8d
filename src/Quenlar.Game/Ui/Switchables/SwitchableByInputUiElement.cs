/*
 * Show starts the input reader, subscribes to its pointer events and puts the root object in its
 * default state. From then on a press switches the root off at once, and a release switches it
 * back on when a timer of _delayToShow runs out. Hide ends this by unsubscribing, disposing the
 * reader and stopping the timer.
 */
using Quenlar.Game.Levels.Controls;
using Quenlar.Game.Ui.Screens;
using Timer = Quenlar.Game.Framework.Timing.CustomUpdate.Timer;

namespace Quenlar.Game.Ui.Switchables;

/// <summary>A hint that hides under the player's finger and returns a while after it lifts. It also runs its input reader.</summary>
public class SwitchableByInputUiElement : Component, IScreenComponent
{
    [Data(Required = true)] private SceneObject _rootObject = null!;
    [Data] private float _delayToShow;
    [Data(Required = true), Auto] private CommonInputReader _inputReader = null!;
    [Data] private bool _shouldShowOnDefault;

    private Timer? _delayTimer;

    public virtual void Show()
    {
        _inputReader.Initialize();
        _inputReader.OnPointerDownEvent += OnPointerDown;
        _inputReader.OnPointerUpEvent += OnPointerUp;
        SwitchActivity(_shouldShowOnDefault);
    }

    public virtual void Hide()
    {
        _inputReader.OnPointerDownEvent -= OnPointerDown;
        _inputReader.OnPointerUpEvent -= OnPointerUp;
        _inputReader.Dispose();
        // A countdown left running would switch the root back on after the screen has been hidden.
        _delayTimer?.Stop();
    }

    public virtual void SwitchActivity(bool isActive) => _rootObject.SetActive(isActive);

    private void OnPointerDown(Vector2 position)
    {
        _delayTimer?.Stop();
        SwitchActivity(false);
    }

    private void OnPointerUp()
    {
        // The wait counts from the latest release: with a delay of 2, releases at 0 and 1 bring
        // the root back at 3.
        _delayTimer?.Stop();
        _delayTimer = new Timer(_delayToShow);
        _delayTimer.OnComplete += () => SwitchActivity(true);
        _delayTimer.Start();
    }
}
