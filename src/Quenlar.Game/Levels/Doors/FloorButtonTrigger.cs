using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Levels.Doors;

/// <summary>A button that the hero presses by stepping on it. Content binds what it does.</summary>
public sealed class FloorButtonTrigger : TriggerBase
{
    [Data(Main = true)] private Binding? _onPressed;
    [Data] private SceneObjectsSwitcher _pressedObjects = new();

    public Binding? OnPressed => _onPressed;

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        DisableTrigger();
        _pressedObjects.SwitchActivity(true);
        _onPressed?.Invoke(Object);
    }
}
