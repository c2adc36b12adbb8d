namespace Quenlar.Input;

/// <summary>A source of steering for something that the player flies.</summary>
public abstract class InputController : Component
{
    public abstract event Action<InputDataStruct>? InputEvent;

    public bool isReadDefaultInput { get; protected set; }

    public InputDataStruct Input { get; protected set; }

    public abstract void StartReadDefaultInput();

    public abstract void StopReadDefaultInput();

    public void SetDirection(Vector3 direction) => Input = Input with { direction = direction };
}

/// <summary>Which way to go, and how fast.</summary>
public record struct InputDataStruct(float speed, Vector3 direction)
{
    /// <summary>There is no one-off input to forget.</summary>
    public readonly void ResetTriggers() { }
}
