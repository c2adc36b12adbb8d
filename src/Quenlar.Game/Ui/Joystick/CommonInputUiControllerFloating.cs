/*
 * Moves the joystick under the finger on each touch, then leans the stick by the direction and
 * magnitude that the reader reports.
 */
using Quenlar.Game.Levels.Controls;

namespace Quenlar.Game.Ui.Joystick;

/// <summary>A joystick that jumps to where the finger lands.</summary>
public sealed class CommonInputUiControllerFloating : CommonInputUiControllerBase
{
    [Data] private bool _shouldHide;

    /// <summary>
    /// With _shouldHide set, it is seen only while pressed.
    /// </summary>
    protected override bool CanShow => IsInputPressed || !_shouldHide;

    protected override void OnPointerDown(Vector2 position)
    {
        base.OnPointerDown(position);
        InputUiElement.RectTransform.Transform.Position = UiSpace.FromScreen(position);
        InputUiElement.SetDirection(Vector2.Zero, 0);
    }

    protected override void OnDrag(NewInputInfo info) => InputUiElement.SetDirection(info.Direction, info.Magnitude);
}
