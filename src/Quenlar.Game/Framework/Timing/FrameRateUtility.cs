/*
 * Applies the configured rate, 60 unless the data says otherwise, when the component is created.
 */
namespace Quenlar.Game.Framework.Timing;

/// <summary>Sets the target frame rate.</summary>
public sealed class FrameRateUtility : Component
{
    [Data(Main = true), Range(1, 1000)] private int _frameRate = 60;

    protected override void OnCreate() => Display.TargetFrameRate = _frameRate;
}
