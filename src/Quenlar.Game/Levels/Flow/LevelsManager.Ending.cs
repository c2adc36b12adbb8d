using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Meta.Perks;
using Quenlar.Game.Ui.Flow;

namespace Quenlar.Game.Levels.Flow;

// The hero's death, the revive, and the end of a level.
public sealed partial class LevelsManager
{
    private Routine? _pendingStep;
    private bool _isRevivingInPlace;

    /// <summary>After a moment of slow motion, spends the extra life or else offers the revive screen.</summary>
    public void TryRevivePlayer()
    {
        if (CurrentLevel.IsLevelFinished)
        {
            return;
        }

        // Decided now, so that the saves never hold a restart of the location that the extra life is about to undo. A death that
        // ends the run is saved at once, so that closing the game is no escape from it.
        _isRevivingInPlace = PlayerExtraLifeResourceHandler.Instance.CurrentValue > 0;
        if (!_isRevivingInPlace)
        {
            Statistics.IsResetLocationIndex = true;
        }

        TimeManager.Instance.SetTimeScale(_loseTimeScale);
        ScheduleStep(GameSettings.Instance.DelayToShowRevive, DecideRevive);
    }

    /// <summary>Counts the level and moves the saved progress on, once for each level.</summary>
    public void MarkLevelCompleted()
    {
        if (!_isCurrentLevelCompleted)
        {
            _isCurrentLevelCompleted = true;
            Statistics.CompletedLevelsCount++;
            Statistics.CurrentLocationLevelIndex++;
        }
    }

    private void OnPlayerKilled(Character character) => TryRevivePlayer();

    private void DecideRevive()
    {
        var level = CurrentLevel;
        if (level.IsLevelFinished)
        {
            return;
        }

        if (_isRevivingInPlace)
        {
            PlayerExtraLifeResourceHandler.Instance.ResetDefault();
            level.RevivePlayer();
            Screens.ShowPopup<ExtralifePopup>(null);
            return;
        }

        OnSwitchGame?.Invoke(false);
        Screens.ShowScreen<ReviveScreen>(new ReviveScreenShowInfo { Callback = isSuccess => OnReviveAnswered(level, isSuccess) });
    }

    private void OnReviveAnswered(LevelBase level, bool isSuccess)
    {
        // In the frame of the video, which is what pays for another try of the same level.
        if (isSuccess)
        {
            Statistics.IsResetLocationIndex = false;
        }

        ShowTransition(isSuccess ? null : ReviveInterstitialPlacement, () =>
        {
            level.FinishLevel(isWin: false);
            HideTransition();
        });
    }

    private void CurrentLevelOnOnLevelFinished(bool isWin)
    {
        var level = CurrentLevel;
        if (isWin)
        {
            KeepWhatIsLeft(level.Player);
        }

        GameStateManager.Instance.GameState = GameState.Finish;
        Screens.HideCurrentScreen(null, null);
        ScheduleStep(isWin ? _durationOfWin : _durationOfLose, isWin ? LeaveWonLevel : EnterMenu);
        TimeManager.Instance.SetTimeScale(isWin ? _winTimeScale : _loseTimeScale);
        if (isWin)
        {
            MarkLevelCompleted();
        }

        _currentLevelAnalytics.SendLevelFinish(level.PlayTime, isWin);
    }

    private static void KeepWhatIsLeft(PlayerImplementation player)
    {
        // A hero who fell on the doorstep has still won, and must not start the next level without health.
        Statistics.IsResetLocationIndex = false;
        if (player.Character.IsAlive)
        {
            PlayerArmorResourceHandler.Instance.Save(player);
            PlayerHealthResourceHandler.Instance.Save(player);
        }
    }

    private static void LeaveWonLevel() => ShowTransition(LevelFinishInterstitialPlacement, () =>
    {
        HideTransition();
        EnterMenu();
    });

    private static void EnterMenu() => GameStateManager.Instance.GameState = GameState.Menu;

    /// <summary>After a wait in real time, ends the slow motion and takes the step, unless the level has been replaced.</summary>
    private void ScheduleStep(float seconds, Action step)
    {
        _pendingStep?.Stop();
        _pendingStep = DelayManager.Instance.ExecuteInTimeUnscaled(seconds, () =>
        {
            CancelPendingStep();
            step();
        });
    }

    private void CancelPendingStep()
    {
        if (_pendingStep is not null)
        {
            _pendingStep.Stop();
            _pendingStep = null;
            TimeManager.Instance.SetDefaultImmediate();
        }
    }
}
