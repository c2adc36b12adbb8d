namespace Quenlar.Game.Ai.Alerts;

/// <summary>The level-wide alarm. Every alert restarts its full time.</summary>
public sealed class Siren : Component
{
    [Data] private float _defaultSirenTime;

    private Routine? _alertRoutine;

    public bool IsAlert { get; private set; }

    /// <param name="time">Seconds of game time; negative for the default.</param>
    public void Alert(float time)
    {
        IsAlert = true;
        DelayManager.Instance.StopExecuter(_alertRoutine);
        _alertRoutine = DelayManager.Instance.ExecuteInTime(time < 0 ? _defaultSirenTime : time, () => IsAlert = false);
    }
}
