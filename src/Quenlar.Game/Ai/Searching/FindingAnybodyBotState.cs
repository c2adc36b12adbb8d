/*
 * Sends a bot round a finding zone, one point after another, for as many turns as the zone has
 * points. StateEntry picks the zone and starts the walk, GoNext claims a point and moves the bot
 * there, and UpdateState notices the arrival and begins the pause that leads back to GoNext.
 * Subclasses change where the search starts through FindNearestZone and what follows the last turn
 * through FinishPath.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Ai.GuardStates;
using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Ai.Searching;

/// <summary>Searches the nearest zone: first where the search began, then random points, as many in all as the zone has.</summary>
public class FindingAnybodyBotState(BotStateTransition transition) : ConfuseBotStateBase(transition)
{
    private FindingZone? _currentFindingZone;
    private FindingZonePoint? _startFindingPoint;
    private FindingZonePoint? _currentPoint;
    private int _pointsCount;
    private int _index;
    private bool _isWaiting;

    public override BotState BotState => BotState.FindingAnybody;

    public override void StateEntry()
    {
        base.StateEntry();
        FindNearestZone(Movement.ControlPoint.Position);
        AutoDamage.SwitchStealthMode(true);
        GameEntity.VisionDrawer.SwitchIdle(false);
    }

    public override void UpdateState(float deltaTime)
    {
        if (!_isWaiting && _currentPoint is not null && Movement.IsReachMovingTarget)
        {
            WaitAndGoOn();
        }
    }

    public override void StateExit()
    {
        base.StateExit();
        AutoDamage.SwitchStealthMode(false);
        GameEntity.VisionDrawer.SwitchIdle(true);
    }

    public override void Dispose()
    {
        base.Dispose();
        ReleasePoint();
    }

    protected virtual void FindNearestZone(Vector3 position)
    {
        _currentFindingZone = Level.NearestFindingZone(position);
        _pointsCount = _currentFindingZone?.Points.Count ?? 0;
        // With no zone or no points there is nowhere to walk, so the state may be left at once.
        // StartWalk is thus reached from here only with a count of one or more.
        if (_currentFindingZone is null || _pointsCount == 0)
        {
            CanExit = true;
            return;
        }

        // The state keeps one point for itself and moves it on each entry. It is not among the
        // zone's points, so FreePoint cannot offer it to another bot.
        _startFindingPoint ??= _currentFindingZone.InstantiatePoint();
        _startFindingPoint.Transform.Position = position;
        StartWalk(_startFindingPoint);
    }

    protected virtual void FinishPath() => CanExit = true;

    protected void StartWalk(FindingZonePoint? firstPoint)
    {
        _index = -1;
        GoNext(firstPoint);
    }

    private void GoNext(FindingZonePoint? point)
    {
        // With three points the index runs through 0 for the starting point and 1 and 2 for random
        // ones; 3 ends the path.
        if (++_index >= _pointsCount)
        {
            FinishPath();
            return;
        }

        _currentPoint = point ?? _currentFindingZone!.FreePoint;
        if (_currentPoint is null)
        {
            // Others have taken every point. Standing for a turn counts as a visit, so a crowded search still ends.
            WaitAndGoOn();
            return;
        }

        _currentPoint.IsFree = false;
        if (_currentPoint.Transform.Position != GameEntity.CenterPoint.Position)
        {
            Movement.FullMovingToPoint(_currentPoint.Transform.Position, -1);
        }

        // The movement needs a frame to notice that its new target is not reached.
        _isWaiting = true;
        NextFrame(() => _isWaiting = false);
    }

    private void WaitAndGoOn()
    {
        // Given up before the pause, so that another bot can claim the point meanwhile.
        ReleasePoint();
        _isWaiting = true;
        After(Settings.WaitDelayBetweenFindingPoints, () => GoNext(null));
    }

    private void ReleasePoint()
    {
        _currentPoint?.IsFree = true;
        _currentPoint = null;
    }
}
