/*
 * Presents the rewards of an opened chest in one routine, which sends them to a start row, then to
 * a final row, and then collects them together. Play hands the list and callback to the base class
 * before the routine starts, and the base reports back when the last reward has been collected.
 */
using Quenlar.Game.Meta.Rewards;

namespace Quenlar.Game.Meta.Chests;

/// <summary>Moves a chest's rewards to one row and on to a second, then collects them.</summary>
public sealed class ChestPopupRewardsAnimatorDefault : ChestPopupRewardsAnimator
{
    [Data] private float _delayBeforeStartMove;
    [Data(Required = true)] private UiRect _rewardsStartRoot = null!;
    [Data] private float _rewardsStartMoveDuration;
    [Data] private Curve _rewardsStartMoveCurve = Curve.Linear;
    [Data] private float _rewardsStartMoveDelay;
    [Data] private float _delayBeforeFinalMove;
    [Data(Required = true)] private UiRect _rewardsFinalRoot = null!;
    [Data] private float _rewardsFinalMoveDuration;
    [Data] private Curve _rewardsFinalMoveCurve = Curve.Linear;
    [Data] private float _rewardFinalMoveDelay;
    [Data] private float _collectDelay;
    [Data] private float _hideRewardsDelay;

    private Routine? _routine;

    public override void Play(List<RewardUIElementBase> rewards, Action? callback)
    {
        // Stops any earlier run through the override below, so it has to come before the new
        // routine is stored.
        base.Play(rewards, callback);
        _routine = StartRoutine(Present());
    }

    public override void Stop()
    {
        base.Stop();
        _routine?.Stop();
    }

    private IEnumerator<Wait> Present()
    {
        yield return Wait.Seconds(_delayBeforeStartMove);
        for (var i = 0; i < _rewards.Count; i++)
        {
            MoveToRow(i, _rewardsStartRoot, _rewardsStartMoveDuration, _rewardsStartMoveCurve);
            // Spaces the starts only and does not wait for a move to end: with 0.2 the moves begin
            // at 0, 0.2 and 0.4, whatever their duration.
            yield return Wait.Seconds(_rewardsStartMoveDelay);
        }

        yield return Wait.Seconds(_delayBeforeFinalMove);
        for (var i = 0; i < _rewards.Count; i++)
        {
            MoveToRow(i, _rewardsFinalRoot, _rewardsFinalMoveDuration, _rewardsFinalMoveCurve);
            yield return Wait.Seconds(_rewardFinalMoveDelay);
        }

        yield return Wait.Seconds(_collectDelay);
        CollectReward();

        yield return Wait.Seconds(_hideRewardsDelay);
        // Collecting may already have led the caller to destroy the elements, while this list
        // still holds them.
        foreach (var element in _rewards.Where(element => element.Exists))
        {
            element.ControlElementBase?.Hide();
        }
    }

    private void MoveToRow(int index, UiRect row, float duration, Curve curve)
    {
        // Centres each reward in its equal share of the row: a width of 300 and three rewards give
        // -100, 0 and 100, and a single one gives 0.
        var offset = (row.Width / _rewards.Count * (index + 0.5f)) - (row.Width * 0.5f);
        _rewards[index].Transform.TweenLocalPosition(row.Transform.LocalPosition + (Vectors.Right * offset), duration).WithEase(curve);
    }
}
