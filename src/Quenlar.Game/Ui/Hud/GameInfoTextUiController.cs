/*
 * Shows a level's message by its type, using the wording and duration configured for it. Show
 * subscribes to the level manager; a message then switches the animator's object on and schedules
 * the hide trigger. The message is over only when the hidden event arrives through OnEvent, or
 * when the component itself is hidden.
 */
using MonetizationFramework.Localization;
using Quenlar.Game.Framework.Events;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Hud;

/// <summary>The wording of one kind of message.</summary>
public sealed record TextInfo(GameInfoType Type, GameScreenInfoTextSettings Settings);

/// <summary>Shows a short message from the level. One that comes while another is up is dropped.</summary>
public sealed class GameInfoTextUiController : Component, IScreenComponent, IEventHandler
{
    [Data(Required = true), Auto(Search.Below)] private Animator _infoAnimator = null!;
    [Data(Required = true), Auto(Search.Below)] private Label _infoText = null!;
    [Data] private List<TextInfo> _availableSettings = [];

    private bool _isPlaying;
    private Routine? _hideRoutine;

    public void Show()
    {
        // Drops any earlier subscription and message first, so a repeated Show does not handle
        // each message twice.
        Hide();
        LevelsManager.Instance.OnGameInfo += OnGameInfo;
    }

    public void Hide()
    {
        EndMessage();
        if (LevelsManager.HasInstance)
        {
            LevelsManager.Instance.OnGameInfo -= OnGameInfo;
        }
    }

    public void OnEvent(string eventKey, object[] pars) => EndMessage();

    private void OnGameInfo(GameInfoType type)
    {
        // A type with no configured wording is ignored in the same way as a message that comes too
        // early.
        if (_isPlaying || _availableSettings.Find(info => info.Type == type)?.Settings is not { } settings)
        {
            return;
        }

        _infoText.Text = LocalizationManager.I.GetString(settings.Text);
        SwitchMessage(true);
        EventsManager.Instance.Subscribe(EventKeys.GameInfoHided, this);
        // The timer only starts the hide animation. The playing flag stays set until the hidden
        // event, so messages that arrive during that animation are dropped too.
        _hideRoutine = DelayManager.Instance.ExecuteInTimeUnscaled(
            settings.Duration, () => _infoAnimator.SetTrigger(AnimatorUtills.AnimatorConstants.HIDE_KEY));
    }

    private void EndMessage()
    {
        // A timer left running could send the hide trigger into the next message.
        _hideRoutine?.Stop();
        EventsManager.Instance.Unsubscribe(EventKeys.GameInfoHided, this);
        SwitchMessage(false);
    }

    private void SwitchMessage(bool isPlaying)
    {
        _isPlaying = isPlaying;
        _infoAnimator.Object.SetActive(isPlaying);
    }
}
