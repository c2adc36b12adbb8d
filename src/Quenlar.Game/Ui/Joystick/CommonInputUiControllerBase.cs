/*
 * Handles what the on-screen joysticks share: it runs the input reader while shown and turns its
 * pointer events into a pressed state and the element's visibility. Subclasses override the
 * pointer handlers to lean or move the element, and CanShow to decide when it is seen. Their
 * overrides call the base first, so that the state and the centre are up to date.
 */
using Quenlar.Game.Levels.Controls;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Joystick;

/// <summary>Draws the player's drag as a joystick. It steers nothing: the hero reads the touches itself.</summary>
public class CommonInputUiControllerBase : Component, IScreenComponent
{
    [Data(Required = true), Auto(Search.Below)] private CommonInputUiElement _inputUiElement = null!;
    [Data(Required = true), Auto] private CommonInputReader _inputReader = null!;

    private Vector2 _controllerPosition;
    private bool _isInputPressed;

    public bool IsInputPressed
    {
        get => _isInputPressed;
        set
        {
            _isInputPressed = value;
            // The field is set before this line because an override of CanShow may read it.
            // Visibility is applied on every assignment, even of an unchanged value.
            _inputUiElement.Object.SetActive(CanShow);
        }
    }

    protected virtual bool CanShow => true;

    protected CommonInputUiElement InputUiElement => _inputUiElement;

    /// <summary>The joystick's centre in screen pixels.</summary>
    protected Vector2 ControllerPosition => _controllerPosition;

    public virtual void Create() => Locate();

    public virtual void Show()
    {
        _inputReader.Initialize();
        _inputReader.OnDrag += OnDrag;
        _inputReader.OnPointerUpEvent += OnPointerUp;
        _inputReader.OnPointerDownEvent += OnPointerDown;
        // Goes through the setter so that the element's visibility is right from the start.
        IsInputPressed = false;
    }

    public virtual void Hide()
    {
        _inputReader.Dispose();
        _inputReader.OnDrag -= OnDrag;
        _inputReader.OnPointerUpEvent -= OnPointerUp;
        _inputReader.OnPointerDownEvent -= OnPointerDown;
    }

    protected virtual void OnDrag(NewInputInfo info) { }

    protected virtual void OnPointerUp() => IsInputPressed = false;

    protected virtual void OnPointerDown(Vector2 position)
    {
        // The window may have been resized since the last touch.
        Locate();
        IsInputPressed = true;
    }

    /// <summary>
    /// Converted to screen pixels so that it can be compared with pointer positions.
    /// </summary>
    private void Locate() => _controllerPosition = UiSpace.ToScreen(_inputUiElement.Transform.Position);
}
