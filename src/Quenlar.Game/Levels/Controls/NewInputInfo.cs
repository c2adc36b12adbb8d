namespace Quenlar.Game.Levels.Controls;

/// <summary>One physics step of a drag, in screen pixels.</summary>
/// <param name="FrameDelta">The direction of <paramref name="RealDelta"/>.</param>
/// <param name="RealDelta">From the smoothed position, which trails the finger, to the finger.</param>
/// <param name="Direction">From where the finger went down toward the finger.</param>
/// <param name="Magnitude">How far the finger is from where it went down.</param>
public readonly record struct NewInputInfo(
    Vector2 MousePosition, Vector2 FrameDelta, Vector2 RealDelta, Vector2 Direction, float Magnitude);
