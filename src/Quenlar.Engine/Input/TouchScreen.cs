using System.Runtime.InteropServices;

namespace Quenlar.Engine.Input;

/// <summary>
/// Turns what the host reports into each frame's touches. A finger begins or ends at most once a frame and the rest waits, so no
/// click is lost, however short it was.
/// </summary>
public sealed class TouchScreen : IFrameSystem
{
    private readonly List<Touch> _touches = [];
    private readonly List<Report> _reports = [];
    private readonly List<int> _waitingFingers = [];

    public FramePhase Phase => FramePhase.Input;

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public void Press(int fingerId, Vector2 position) => _reports.Add(new Report(fingerId, position, TouchPhase.Began));

    /// <param name="takesAFrame">Keeps this move from being merged with what the finger does next.</param>
    public void Move(int fingerId, Vector2 position, bool takesAFrame = false) =>
        _reports.Add(new Report(fingerId, position, TouchPhase.Moved, takesAFrame));

    public void Release(int fingerId, Vector2 position) => _reports.Add(new Report(fingerId, position, TouchPhase.Ended));

    /// <summary>Ends a touch that must not count as a click.</summary>
    public void Cancel(int fingerId, Vector2 position) => _reports.Add(new Report(fingerId, position, TouchPhase.Canceled));

    /// <summary>Whether reports of this finger still wait for a frame.</summary>
    public bool HasQueued(int fingerId)
    {
        foreach (var report in _reports)
        {
            if (report.FingerId == fingerId)
            {
                return true;
            }
        }

        return false;
    }

    void IFrameSystem.Run()
    {
        _touches.RemoveAll(static touch => !touch.IsDown);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            touch = touch with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
        }

        _waitingFingers.Clear();
        var kept = 0;
        for (var i = 0; i < _reports.Count; i++)
        {
            var report = _reports[i];
            if (_waitingFingers.Contains(report.FingerId))
            {
                _reports[kept++] = report;
            }
            else if (Apply(report) && (report.Phase != TouchPhase.Moved || report.TakesAFrame))
            {
                _waitingFingers.Add(report.FingerId);
            }
        }

        _reports.RemoveRange(kept, _reports.Count - kept);
    }

    private bool Apply(Report report)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            if (touch.FingerId == report.FingerId)
            {
                var phase = report.Phase == TouchPhase.Began ? TouchPhase.Moved : report.Phase;
                touch = new Touch(touch.FingerId, report.Position, touch.Delta + report.Position - touch.Position, phase);
                return true;
            }
        }

        if (report.Phase != TouchPhase.Began)
        {
            return false;
        }

        _touches.Add(new Touch(report.FingerId, report.Position, Vector2.Zero, TouchPhase.Began));
        return true;
    }

    private readonly record struct Report(int FingerId, Vector2 Position, TouchPhase Phase, bool TakesAFrame = false);
}
