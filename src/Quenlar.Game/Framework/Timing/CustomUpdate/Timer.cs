/*
 * Binds the shared countdown of TimerBase to the updater list that is stepped with Time.DeltaTime.
 */
namespace Quenlar.Game.Framework.Timing.CustomUpdate;

/// <summary>A timer in game time.</summary>
public sealed class Timer(float time) : TimerBase(time)
{
    protected override void Register() => CustomUpdater.Instance.Register(this);

    protected override void Unregister() => CustomUpdater.Instance.Unregister(this);
}
