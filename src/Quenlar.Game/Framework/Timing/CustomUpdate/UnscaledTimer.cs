/*
 * Binds the shared countdown of TimerBase to the updater list that is stepped by real time.
 */
namespace Quenlar.Game.Framework.Timing.CustomUpdate;

/// <summary>A timer in real time.</summary>
public sealed class UnscaledTimer(float time) : TimerBase(time)
{
    protected override void Register() => CustomUpdater.Instance.RegisterUnscaled(this);

    protected override void Unregister() => CustomUpdater.Instance.UnregisterUnscaled(this);
}
