/*
 * Hands its points and timing to a PointLoop, which OnStart creates and sets going and Dispose
 * stops.
 */
using Quenlar.Game.Levels.Traps;

namespace Quenlar.Game.Levels.Movers;

/// <summary>Moves an object round a loop of points until it is disposed.</summary>
public sealed class MovingObjectByPoints : ObstacleBase
{
    [Data] private List<Transform> _points = [];
    [Data] private Transform? _movingRoot;
    [Data, Range(0, 1000, IsAboveMin = true)] private float _speed = 1;
    [Data] private float _delayBetweenPoints = 0.5f;
    [Data] private Curve _ease = Curve.Linear;

    private PointLoop? _loop;

    /// <summary>
    /// Seconds for one leg, however long the leg is: a speed of 2 gives 0.5. The speed is a
    /// divisor, so it must not be 0.
    /// </summary>
    public float Duration => 1 / _speed;

    /// <summary>What travels round the loop.</summary>
    public Transform MovingRoot => _movingRoot ?? Transform;

    public IReadOnlyList<Transform> Points => _points;

    public override void Dispose()
    {
        base.Dispose();
        _loop?.Stop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The loop takes its points and timing here, so later changes to them do not reach it.
        _loop = new PointLoop(this, _movingRoot ?? Transform, _points, Duration, _delayBetweenPoints, _ease);
        _loop.GoToNext();
    }
}
