/*
 * Fills an array with the poses a foe is expected to take, one for each forecast step, starting
 * from the present one. Predict works out how long the foe has rested, plans the walk under way,
 * and then simulates turning and walking along the queued corners. The rest is timed between
 * calls, so Predict has to be called regularly for each foe's own instance.
 */
using Quenlar.Engine.Navigation;
using Quenlar.Game.Ai.Patrols;
using Quenlar.Game.Characters.Actors;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Dangers;

/// <summary>Plays a foe's orders forward: turn until the way is ahead, walk there, wait, and set off on the patrol's next leg.</summary>
internal sealed class WalkPredictor(GameEntity entity)
{
    /// <summary>The share of a turn that a walking foe makes in one step.</summary>
    private const float WalkingTurn = 0.7f;

    private readonly NavPath _path = new();
    private readonly Queue<Vector2> _corners = new();
    private (Vector3 Point, float Wait)? _leg;
    private float _restingSince;

    /// <param name="patrol">Null for a foe who has left his round.</param>
    public void Predict(PatrolController? patrol, (Vector2 Position, Vector2 Facing)[] poses)
    {
        var movement = entity.MovementController;
        var (position, facing, gaze) = (entity.MapPosition(), entity.MapFacing(), movement.RotationTarget.OnMap());
        var isFacingOnly = patrol?.Type == EnemyPatrolType.FacingOnly;
        var leg = patrol?.NextLeg;
        // The rest begins anew on each call while the foe is still under way or has a new leg, so
        // it counts from the last such call.
        if (leg != _leg || !(isFacingOnly ? movement.IsReachFacingTarget : movement.IsReachMovingTarget))
        {
            (_leg, _restingSince) = (leg, Time.GameTime);
        }

        _corners.Clear();
        if (!movement.IsReachMovingTarget)
        {
            PlanWalk(position, movement.MoveTarget);
        }

        var rested = Time.GameTime - _restingSince;
        for (var step = 0; step < poses.Length; step++)
        {
            // The pose is stored before the foe moves, which makes the first one the present.
            poses[step] = (position, facing);
            // Time is added only while no corners are left and a leg is pending. With a wait of 2
            // s, the foe leaves at the first step that takes the rest above 2. Clearing the leg
            // then limits the forecast to one departure.
            if (_corners.Count == 0 && leg is var (point, wait) && (rested += Forecast.StepTime) > wait)
            {
                (gaze, leg) = (point.OnMap(), null);
                if (!isFacingOnly)
                {
                    PlanWalk(position, point);
                }
            }

            var isOnItsWay = _corners.TryPeek(out var corner);
            var way = (isOnItsWay ? corner : gaze) - position;
            // A corner more than 90 degrees off the foe's facing makes it turn on the spot first.
            var isWalking = isOnItsWay && Vector2.Dot(way, facing) >= 0;
            // So close to the target its direction means little, so the facing is kept.
            if (way.Length() > 0.1f)
            {
                // A standing foe closes an exponential share of the angle: if rotation speed times
                // step time were 1, about 63% of it.
                var share = isWalking ? WalkingTurn : 1 - MathF.Exp(-movement.CurrentRotationSpeed * Forecast.StepTime);
                facing = Vector2.Transform(facing, Matrix3x2.CreateRotation(Vectors.SignedAngle(facing, way) * Maths.DegToRad * share));
            }

            position = isWalking ? Vectors.MoveTowards(position, corner, movement.CurrentMoveSpeed * Forecast.StepTime) : position;
            if (isWalking && position == corner)
            {
                _corners.Dequeue();
            }
        }
    }

    private void PlanWalk(Vector2 from, Vector3 to)
    {
        // If no path is found the queue stays empty, and the foe is foretold as standing.
        if (Navigator.FindPath(from.AtHeight(entity.Transform.Position.Y), to, _path))
        {
            // The first corner is skipped, being where the walk starts.
            foreach (var corner in _path.Corners.ToArray().Skip(1))
            {
                _corners.Enqueue(corner.OnMap());
            }
        }
    }
}
