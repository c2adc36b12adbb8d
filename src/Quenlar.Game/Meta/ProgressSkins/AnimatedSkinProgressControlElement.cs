/*
 * Takes the progress step once the element's entrance has finished, and holds back what follows if
 * the step fills the bar. The hold runs from FinishShow through the end of the fill, a delay and
 * the skin offer, until Resume lifts it. Hide cancels whichever stage is pending.
 */
using Quenlar.Game.Ui.Entrances;

namespace Quenlar.Game.Meta.ProgressSkins;

/// <summary>Steps the bar as it appears. If that fills it, the rest of the screen waits until the skin has been offered.</summary>
public sealed class AnimatedSkinProgressControlElement : AnimatedScreenControlElement
{
    [Data(Required = true), Auto] private ProgressSkinUiController _skinUiController = null!;
    [Data] private float _delayToShowScreen;

    private bool _isWaitSkin;
    private Routine? _offerRoutine;

    public override bool CanShown => base.CanShown && !_isWaitSkin;

    public override void Hide()
    {
        base.Hide();
        _isWaitSkin = false;
        _offerRoutine?.Stop();
        _skinUiController.OnCompleteFilling -= OfferSkin;
    }

    protected override void FinishShow()
    {
        base.FinishShow();
        if (_skinUiController.IsCollected)
        {
            return;
        }

        _skinUiController.AddProgress();
        // AddProgress sets the target at once, before the bar moves, so a full bar is known here
        // early enough to block CanShown.
        if (_skinUiController.IsTargetCompleted)
        {
            _isWaitSkin = true;
            _skinUiController.OnCompleteFilling += OfferSkin;
        }
    }

    private void OfferSkin()
    {
        _skinUiController.OnCompleteFilling -= OfferSkin;
        _offerRoutine = DelayManager.Instance.ExecuteInTimeUnscaled(_delayToShowScreen, () => _skinUiController.ShowProgressScreen(Resume));
    }

    private void Resume()
    {
        // Hide may have ended the wait already, in which case a late callback must not trigger the
        // show event.
        if (_isWaitSkin)
        {
            _isWaitSkin = false;
            TryInvokeShowEvent();
        }
    }
}
