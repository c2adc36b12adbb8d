/*
 * Keeps the finish trigger switched off until the last enemy is gone or the player reaches the
 * pre-finish trigger, whichever comes first. Finish then plays the container's escape for a win.
 * The container is created in the base Initialize, so that has to run before the events are
 * connected.
 */
using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>Places a level's exit, opens it when the way is clear, and plays the escape.</summary>
public sealed class FinishController : CutsceneController<FinishContainer>
{
    [Data(Required = true), Auto(Search.Below)] private FinishTrigger _finishTrigger = null!;
    [Data(Required = true), Auto(Search.Below)] private PreFinishTrigger _preFinishTrigger = null!;

    public FinishTrigger FinishTrigger => _finishTrigger;

    public bool IsOpen => _finishTrigger.Object.ActiveSelf;

    public override void Initialize()
    {
        base.Initialize();
        SwitchFinishActivity(false);
        Level.OnEnemiesLeft += Open;
        _preFinishTrigger.OnPlayerCollide += OpenEarly;
    }

    public void SwitchFinishActivity(bool isActive)
    {
        _finishTrigger.Object.SetActive(isActive);
        if (isActive)
        {
            // Once open, the early way has nothing left to do. Dispose removes the same handler
            // again, which is harmless for an event.
            _preFinishTrigger.OnPlayerCollide -= OpenEarly;
        }
    }

    /// <summary>A lost level has no cut-scene, and calls back at once.</summary>
    public void Finish(bool isWin, Action? callback = null)
    {
        if (isWin)
        {
            Container.Play(callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        Level.OnEnemiesLeft -= Open;
        _preFinishTrigger.OnPlayerCollide -= OpenEarly;
    }

    private void Open() => SwitchFinishActivity(true);

    private void OpenEarly()
    {
        Open();
        // The container listens to OnEnemiesLeft by itself, so its animators need this direct call
        // only when the exit opens early.
        Container.PreFinishCollide();
    }
}
