/*
 * Each drag goes through _eightInput to become a stick vector, is scaled per axis and is stored
 * with SetDirection. OnUpdate sends the resulting Input to listeners on every update, whether or
 * not a drag came in. StartReadDefaultInput and StopReadDefaultInput attach and detach the
 * reader's handlers, with isReadDefaultInput keeping the two in step.
 */
using Quenlar.Game.Levels.Controls;

namespace Quenlar.Game.Characters.Weapons.FlyingBlades;

/// <summary>Turns drags into the joystick that steers a flying blade.</summary>
public sealed class FlightSlicerInputController : Quenlar.Input.InputController
{
    private const float InputSpeed = 2;

    [Data(Required = true), Auto] private CommonInputReader _inputReader = null!;
    [Data] private float _xDirectionMultiplier = 1;
    [Data] private float _yDirectionMultiplier = 1;

    private EightInput _eightInput = null!;

    public override event Action<Quenlar.Input.InputDataStruct>? InputEvent;

    public override void StartReadDefaultInput()
    {
        // A second start would subscribe the handlers twice, and each drag would then be applied
        // twice.
        if (isReadDefaultInput)
        {
            return;
        }

        _inputReader.Initialize();
        isReadDefaultInput = true;
        _inputReader.OnDrag += SetInputDelta;
        _inputReader.OnPointerUpEvent += PointerUp;
        Input = new(InputSpeed, Vector3.Zero);
        _eightInput = new EightInput(Vector2.Zero);
    }

    public override void StopReadDefaultInput()
    {
        if (!isReadDefaultInput)
        {
            return;
        }

        isReadDefaultInput = false;
        _inputReader.Dispose();
        _inputReader.OnDrag -= SetInputDelta;
        _inputReader.OnPointerUpEvent -= PointerUp;
    }

    protected override void OnCreate() => _eightInput = new EightInput();

    protected override void OnUpdate()
    {
        InputEvent?.Invoke(Input);
        // Reset only after the event, so that listeners see the triggers first.
        Input.ResetTriggers();
    }

    private void SetInputDelta(NewInputInfo info)
    {
        var stick = _eightInput.CalculateDirection(info.FrameDelta);
        // A multiplier of -1 reverses its axis and 0 locks it.
        SetDirection(new Vector3(stick.X * _xDirectionMultiplier, stick.Y * _yDirectionMultiplier, 0));
    }

    private void PointerUp()
    {
        SetDirection(Vector3.Zero);
        // Clearing the direction alone would leave the stick's own vector as it was.
        _eightInput.SetVector(Vector2.Zero);
    }
}
