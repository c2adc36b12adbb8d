/*
 * Leans the stick from the joystick's fixed centre toward the finger, both on touch and on drag,
 * and returns it to the middle on release and on show.
 */
using Quenlar.Game.Levels.Controls;

namespace Quenlar.Game.Ui.Joystick;

/// <summary>A joystick that stays in its place and points at the finger.</summary>
public sealed class CommonInputUiControllerFixed : CommonInputUiControllerBase
{
    public override void Show()
    {
        base.Show();
        InputUiElement.SetDirection(Vector2.Zero, 0);
    }

    protected override void OnPointerDown(Vector2 position)
    {
        base.OnPointerDown(position);
        PointToward(position);
    }

    protected override void OnDrag(NewInputInfo info) => PointToward(info.MousePosition);

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        InputUiElement.SetDirection(Vector2.Zero, 0);
    }

    private void PointToward(Vector2 position)
    {
        // With the centre at (100, 100) and the finger at (130, 140), the offset is (30, 40):
        // direction (0.6, 0.8), length 50.
        var offset = position - ControllerPosition;
        InputUiElement.SetDirection(offset.Normalized(), offset.Length());
    }
}
