namespace Quenlar.Game.Levels.Doors;

/// <summary>A button that the hero presses by stepping on it. Content binds what it does.</summary>
public sealed class FloorButtonTrigger : TriggerBase
{
    [Data(Main = true)] private Binding? _onPressed;

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        _onPressed?.Invoke(Object);
    }
}
