namespace Quenlar.Game.Levels.Controls;

/// <summary>The feel of the <see cref="EightInput"/>.</summary>
public sealed class EightInputSettings : Asset
{
    /// <summary>The move, in pixels, that turns the joystick all the way.</summary>
    [Data] public float sensetive { get; set; } = 10;
}
