/*
 * Listens to TimeManager while enabled and turns its two events into calls of SwitchActivity,
 * which subclasses override. The flag _wasZero links the two: a freeze sets it, and a return to
 * the default scale acts only if it is set.
 */
namespace Quenlar.Game.Framework.Timing;

/// <summary>Reacts when time is frozen, and when it runs normally again afterwards.</summary>
public class TimeScaleHandler : Component
{
    private bool _wasZero;

    protected override void OnEnable()
    {
        TimeManager.Instance.OnDefaultTimeScaleSet += DefaultTimeScaleSet;
        TimeManager.Instance.OnZeroTimeScaleSet += ZeroTimeScaleSet;
    }

    protected override void OnDisable()
    {
        TimeManager.Instance.OnDefaultTimeScaleSet -= DefaultTimeScaleSet;
        TimeManager.Instance.OnZeroTimeScaleSet -= ZeroTimeScaleSet;
    }

    protected bool IsFrozen => _wasZero;

    protected virtual void DefaultTimeScaleSet()
    {
        if (_wasZero)
        {
            _wasZero = false;
            SwitchActivity(true);
        }
    }

    protected virtual void ZeroTimeScaleSet()
    {
        _wasZero = true;
        // A repeated freeze calls this again, so overrides must bear false twice in a row.
        SwitchActivity(false);
    }

    protected virtual void SwitchActivity(bool isActive) { }
}
