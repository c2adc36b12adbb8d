/*
 * Counts frames and real time until the interval is full, then shows their ratio and starts over.
 */
namespace Quenlar.Game.Tools.DebugMenu;

/// <summary>Shows the frames per second, averaged over half a second.</summary>
public sealed class FpsCounter : Component
{
    private const float Interval = 0.5f;

    [Data(Required = true), Auto(Search.Below)] private Label _label = null!;

    private int _frames;
    private float _seconds;

    protected override void OnUpdate()
    {
        _frames++;
        _seconds += Time.RealDeltaTime;
        if (_seconds >= Interval)
        {
            // Divides by the time really elapsed: 31 frames in 0.52 seconds show as 60.
            _label.Text = $"{_frames / _seconds:0} fps";
            (_frames, _seconds) = (0, 0);
        }
    }
}
