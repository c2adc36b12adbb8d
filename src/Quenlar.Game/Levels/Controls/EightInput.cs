/*
 * Blends a kept vector toward the direction of each move, by a share that grows with the length of
 * the move.
 */
namespace Quenlar.Game.Levels.Controls;

/// <summary>A virtual joystick that small moves of the finger turn gently, and large ones at once.</summary>
public sealed class EightInput(Vector2 startVector = default)
{
    public const string SettingsPath = "Data/Input/EightInputSettings";

    private readonly EightInputSettings settings = Assets.Load<EightInputSettings>(SettingsPath) ?? new();
    private Vector2 virtualJoystickVector = startVector;

    public void SetVector(Vector2 vector) => virtualJoystickVector = vector;

    public Vector2 GetDirection(Vector2 delta) => CalculateDirection(delta);

    public Vector2 CalculateDirection(Vector2 delta)
    {
        // With a sensetive of 10, a move of (5, 0) has a share of 0.5 and turns (0, 1) into (0.5,
        // 0.5). Only a result longer than 1 is cut back to length 1.
        var turned = Vector2.Lerp(virtualJoystickVector, delta.Normalized(), Maths.InverseLerp(0, settings.sensetive, delta.Length()));
        return virtualJoystickVector = turned.Length() > 1 ? turned.Normalized() : turned;
    }
}
