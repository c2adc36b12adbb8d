/*
 * Switches an animator's punch flag on and off from a routine that OnStart begins and Dispose
 * stops.
 */
using Quenlar.Game.Levels.Traps;

namespace Quenlar.Game.Levels.Movers;

/// <summary>Punches on a timer.</summary>
public sealed class BoxingGlove : ObstacleBase
{
    private static readonly int _punchHash = Animator.Hash("Punch");

    [Data(Required = true), Auto] private Animator _animator = null!;
    [Data] private float _delayBetweenPunches;
    [Data] private float _punchDuration;

    private Routine? _delayRoutine;

    public override void Dispose()
    {
        base.Dispose();
        _delayRoutine?.Stop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _delayRoutine = StartRoutine(Cycle());
    }

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            // The wait comes first, so the glove starts at rest. With a delay of 2 and a duration
            // of 0.5, the flag rises at 2, falls at 2.5 and rises again at 4.5.
            yield return Wait.Seconds(_delayBetweenPunches);
            _animator.SetBool(_punchHash, true);
            yield return Wait.Seconds(_punchDuration);
            _animator.SetBool(_punchHash, false);
        }
    }
}
