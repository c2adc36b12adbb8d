using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Movement;
using Quenlar.Game.Levels;

namespace Quenlar.Game.Ai.Patrols;

/// <summary>Takes a bot along its route, which starts where the bot stands, with a wait at every point.</summary>
public sealed class PatrolController : Component, IFullInititable
{
    [Data(Required = true), Auto] private GameEntity _character = null!;
    [Data] private EnemyPatrolType _type;
    [Data] private float _waitTime = 1;
    [Data] private SceneObject?[] _patrolPoints = [];

    /// <summary>Further points, as x and z in the space of the bot's parent: a route that needs no objects of its own.</summary>
    [Data(Main = true), Range(-10_000, 10_000)] private Vector2[] _route = [];

    /// <summary>If set, the bot keeps facing this while it walks.</summary>
    [Data] private Transform? _defaultRotatePoint;

    [Data] private bool _isActive = true;

    private readonly List<Vector3> _positions = [];
    private bool _isWaiting = true;
    private bool _isContinued;
    private bool _isFacing;
    private int _currentIndex;
    private int _pathChangeValue;
    private float _currentWaitTime;
    private Vector3 _startPosition;
    private Routine? _waitRoutine;

    public EnemyPatrolType Type => _type;

    public List<Vector3> Positions => _positions;

    /// <summary>The next point, and the wait before setting off for it. A route that rewinds waits twice at its ends.</summary>
    public (Vector3 Point, float Wait)? NextLeg
    {
        get
        {
            if (!_isActive || _positions.Count < 2)
            {
                return null;
            }

            return IsAtTurnaround
                ? (_positions[_currentIndex - _pathChangeValue], 2 * _currentWaitTime)
                : (_positions[NextIndex], _currentWaitTime);
        }
    }

    public bool IsOverrideRotatePoint => _defaultRotatePoint is not null && !_isFacing;

    public bool IsContinued
    {
        get => _isContinued;
        private set
        {
            if (_isContinued != value)
            {
                _isContinued = value;
                Movement.Implementation.IsManualControlRotate = !value;
            }
        }
    }

    private CharacterMovementController Movement => _character.MovementController;

    private int NextIndex => _positions.ClampIndexCircle(_currentIndex + _pathChangeValue);

    private bool IsAtTurnaround => _type == EnemyPatrolType.Rewind && NextIndex != _currentIndex + _pathChangeValue;

    public void Initialize() => SetRoute(PlacedRoute(), _waitTime);

    public void Dispose() => _waitRoutine?.Stop();

    public void SwitchableActive(bool isActive) => _isActive = isActive;

    /// <summary>Builds a new route from where the bot stands. It is not walked until <see cref="ContinuePatrol"/>.</summary>
    public void RefreshPatrol(IEnumerable<SceneObject?> points, float waitTime) => SetRoute(PositionsOf(points), waitTime);

    public void ContinuePatrol()
    {
        if (_isActive)
        {
            // A boss resumes without a break, and a wait left over from its last route would skip a point of this one.
            _waitRoutine?.Stop();
            _isWaiting = false;
            IsContinued = true;
            GoToNextPath(false);
        }
    }

    public void BreakPatrol()
    {
        if (_isActive)
        {
            IsContinued = false;
            Movement.StopCharacter();
            _waitRoutine?.Stop();
        }
    }

    public void UpdatePatrol()
    {
        if (_isWaiting || !_isActive)
        {
            return;
        }

        if (IsOverrideRotatePoint)
        {
            Movement.RotateToPoint(_defaultRotatePoint!.Position);
        }

        if (Movement.IsReachMovingTarget)
        {
            IsContinued = false;
        }

        if (_isFacing ? Movement.IsReachFacingTarget : Movement.IsReachMovingTarget)
        {
            _isWaiting = true;
            _waitRoutine = DelayManager.Instance.ExecuteInTime(_currentWaitTime, LeavePoint);
        }
    }

    /// <summary>Every point that the bot walks to lies on the walkable area; the workbench's check asks.</summary>
    public void CheckRoute(Action<SceneObject, string> report)
    {
        // A bot that only turns to its points never goes to them.
        if (_isFacing)
        {
            return;
        }

        // The route begins where the bot stands; then come the objects, and then the spots, which are written with the bot.
        var objects = _patrolPoints.Where(point => point is { Exists: true }).ToList();
        for (var i = 1; i < _positions.Count; i++)
        {
            var where = i <= objects.Count ? objects[i - 1]! : _character.Object;
            LevelBase.CheckGround(where, _positions[i], $"point {i} of {_character.Name}'s patrol", report);
        }
    }

    public void GoToNextPath(bool shouldIncrement)
    {
        if (shouldIncrement)
        {
            Advance();
        }

        var point = _positions[_currentIndex];
        Movement.RotateToPoint(IsOverrideRotatePoint ? _defaultRotatePoint!.Position : point);
        Movement.MoveToPoint(_isFacing ? _startPosition : point, -1, !_isFacing);
    }

    protected override void OnDrawDebug()
    {
        var start = _positions.Count > 0 ? _startPosition : Transform.Position;
        var from = start;
        foreach (var point in _positions.Count > 0 ? _positions : PlacedRoute())
        {
            DebugLines.Line(from, point, Color.Red);
            from = _type == EnemyPatrolType.FacingOnly ? start : point;
        }

        if (_type == EnemyPatrolType.Loop)
        {
            DebugLines.Line(from, start, Color.Red);
        }
    }

    private static IEnumerable<Vector3> PositionsOf(IEnumerable<SceneObject?> points) =>
        points.Where(point => point is { Exists: true }).Select(point => point!.Transform.Position);

    private IEnumerable<Vector3> PlacedRoute()
    {
        var body = _character.Transform;
        var spots = _route.Select(spot => new Vector3(spot.X, body.LocalPosition.Y, spot.Y));
        return PositionsOf(_patrolPoints).Concat(spots.Select(spot => body.Parent?.TransformPoint(spot) ?? spot));
    }

    private void SetRoute(IEnumerable<Vector3> points, float waitTime)
    {
        _startPosition = Movement.ControlPoint.Position;
        _positions.Clear();
        _positions.AddRange(points);
        _isFacing = _type == EnemyPatrolType.FacingOnly || _positions.Count == 0;
        if (!_isFacing)
        {
            _positions.Insert(0, _startPosition);
        }
        else if (_positions.Count == 0)
        {
            // A bot with no route is a sentry: it watches the way it was placed, and turns back to that after a search.
            _positions.Add(_startPosition + Movement.ControlPoint.Forward);
        }

        _currentWaitTime = waitTime;
        _isWaiting = true;
        _currentIndex = 0;
        _pathChangeValue = 1;
    }

    private void LeavePoint()
    {
        // The movement needs a frame to notice that its new target is not reached.
        _waitRoutine = DelayManager.Instance.ExecuteInOneFrame(() => _isWaiting = false);
        GoToNextPath(true);
    }

    private void Advance()
    {
        if (IsAtTurnaround)
        {
            _pathChangeValue = -_pathChangeValue;
        }
        else
        {
            _currentIndex = NextIndex;
        }
    }
}
