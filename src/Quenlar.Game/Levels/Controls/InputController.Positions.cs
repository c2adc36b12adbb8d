/// <summary>Holds two pointer positions, and has no behaviour. Steering derives from <see cref="Quenlar.Input.InputController"/>.</summary>
public sealed class InputController : Component
{
    [Data] private Vector2 _currentPosition;
    [Data] private Vector2 _oldPosition;

    public Vector2 CurrentPosition => _currentPosition;

    public Vector2 OldPosition => _oldPosition;
}
