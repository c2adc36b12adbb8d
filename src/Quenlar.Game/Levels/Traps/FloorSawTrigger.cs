/*
 * Keeps its knives disabled until PlayerTrigger, which enables them, plays the animation and books
 * Deactivate for when the slice time has passed.
 */
namespace Quenlar.Game.Levels.Traps;

/// <summary>Saws that spring up for a while when the hero steps near, and cut whoever they touch.</summary>
public sealed class FloorSawTrigger : ObstacleTriggerBase
{
    [Data] private float _sliceTime;
    [Data, Auto(Search.Below)] private List<Knife> _sawKnives = [];

    private Routine? _sliceRoutine;

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        Activate();
        // Another step while the saws are up restarts the wait: with 2 seconds, a step at 1.5
        // keeps them up until 3.5.
        _sliceRoutine?.Stop();
        _sliceRoutine = StartRoutine(Wait.Seconds(_sliceTime), Deactivate);
    }

    public override void Activate()
    {
        Animate(true);
        SwitchKnives(true);
    }

    public override void Deactivate()
    {
        Animate(false);
        SwitchKnives(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SwitchKnives(false);
    }

    private void SwitchKnives(bool isEnabled)
    {
        foreach (var knife in _sawKnives)
        {
            knife.Enabled = isEnabled;
        }
    }
}
