namespace Quenlar.Game.Levels.Doors;

/// <summary>A door that a button elsewhere in the level opens.</summary>
public sealed class ButtonDoorTrigger : OpenDoorTrigger
{
    [Data] private bool _canOpen;

    protected override bool CanOpen => _canOpen;

    public void Open()
    {
        _canOpen = true;
        TryOpen(CanOpen);
    }
}
