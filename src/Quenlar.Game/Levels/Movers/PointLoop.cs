namespace Quenlar.Game.Levels.Movers;

/// <summary>Carries a transform round a loop of points, taking the same time for every leg and pausing after each.</summary>
public sealed class PointLoop(Component owner, Transform moved, List<Transform> points, float duration, float pause, Curve ease)
{
    // Taken once, since the points may hang under the very thing that moves.
    private readonly List<Vector3> _currentPoints = points.ConvertAll(point => point.Position);
    private int _currentIndex;
    private Tween? _moveTweener;
    private Routine? _delayRoutine;

    public void GoToNext()
    {
        Stop();
        if (_currentPoints.Count > 0)
        {
            _currentIndex = _currentPoints.ClampIndexCircle(_currentIndex + 1);
            _moveTweener = moved.TweenPosition(_currentPoints[_currentIndex], duration).WithEase(ease).OnComplete(Pause);
        }
    }

    public void Stop()
    {
        _delayRoutine?.Stop();
        _moveTweener?.Kill();
    }

    private void Pause() => _delayRoutine = owner.StartRoutine(Wait.Seconds(pause), GoToNext);
}
