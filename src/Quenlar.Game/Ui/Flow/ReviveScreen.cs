/*
 * Runs a countdown during which the player may watch a video to revive or may skip. One tween
 * drives the number, the ring's fill and its colour; when it completes, SwitchReviveActivity turns
 * the revive part off and moves the skip button to the centre. A successful video and a skip both
 * end in InvokeCallback, which hides the screen and passes the answer to whoever showed it. A
 * failed video resumes the countdown.
 */
using System.Globalization;
using MonetizationFramework.SoundManager;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Services.Feedback;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Flow;

/// <summary>Offers another try for a video until a countdown runs out, which leaves only the skip button.</summary>
public sealed class ReviveScreen : ScreenBase
{
    [Data(Required = true)] private Button _reviveButton = null!;
    [Data(Required = true)] private Button _skipButton = null!;
    [Data] private float _reviveDuration = 10;
    [Data(Required = true)] private Label _timerText = null!;
    [Data(Required = true)] private Image _progressImage = null!;
    [Data(Required = true)] private Gradient _progressColorGradient = null!;
    [Data] private SceneObjectsSwitcher _reviveSwitcher = new();
    [Data(Required = true)] private LayoutGroup _buttonsLayoutGroup = null!;
    [Data] private float _centeringDuration = 1;
    [Data] private float _skipCenteringScale = 1;
    [Data(Required = true)] private DynamicScaleComponent _skipDynamicComponent = null!;

    private Tween? _reviveTweener;
    private Tween? _skipCenteringPositionTweeener;
    private Tween? _skipCenteringScaleTweeener;
    private int _timerValue;
    /// <summary>
    /// The press effect's target as first set up. FitPressEffectToSkipButton overwrites the
    /// component's own value, so each fit starts from this copy and changes don't add up.
    /// </summary>
    private Vector3 _skipPressedScale;

    public int TimerValue
    {
        get => _timerValue;
        set
        {
            // The tween reports far more often than the whole second changes; this keeps the sound
            // to one per change.
            if (value == _timerValue)
            {
                return;
            }

            _timerValue = value;
            WriteTimer(value);
            var sounds = SoundSettings.Instance;
            SoundManager.Instance.PlaySfx(value == 0 ? sounds.ReviveTimerFinishSound : sounds.ReviveTimerChangeValueSound);
        }
    }

    public override void Create()
    {
        base.Create();
        _skipPressedScale = _skipDynamicComponent.DownVectorInfo.TargetVector;
    }

    public override void Show()
    {
        base.Show();
        _reviveButton.Listen(OnReviveButtonClicked);
        _skipButton.Listen(OnSkipButtonClicked);

        // Must come before the tween is created, since it stops the tweens held in the fields and
        // would kill the new countdown.
        SwitchReviveActivity(true);
        // Goes past the setter, so writing the opening number plays no sound here.
        WriteTimer((int)_reviveDuration);
        _reviveTweener = Tween.To(1f, 0f, _reviveDuration, ShowTimeLeft)
            .WithEase(Ease.Linear).OwnedBy(this).OnComplete(() => SwitchReviveActivity(false));
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        _reviveButton.Clicked -= OnReviveButtonClicked;
        _skipButton.Clicked -= OnSkipButtonClicked;
        StopTweeners();
    }

    private void WriteTimer(int seconds) => _timerText.Text = seconds.ToString(CultureInfo.InvariantCulture);

    private void ShowTimeLeft(float share)
    {
        // Rounded up, so 5.5 seconds left reads 6, and 0 with its finish sound comes only when the
        // time is up.
        TimerValue = (int)MathF.Ceiling(share * _reviveDuration);
        _progressImage.Fill = share;
        _progressImage.Color = _progressColorGradient.Evaluate(share);
    }

    private void SwitchReviveActivity(bool isActive)
    {
        StopTweeners();
        // An enabled layout group could put the skip button back while the tween moves it.
        _buttonsLayoutGroup.Enabled = isActive;
        _reviveSwitcher.SwitchActivity(isActive);
        // The press effect is off while the button is being scaled, as both would write the same
        // scale; the fit at the tween's end turns it on again.
        _skipDynamicComponent.Enabled = isActive;
        _skipDynamicComponent.TryStopTweener();

        var skip = _skipButton.Transform;
        if (isActive)
        {
            skip.LocalScale = Vector3.One;
            FitPressEffectToSkipButton();
            return;
        }

        _skipCenteringPositionTweeener = skip.TweenLocalPositionX(0, _centeringDuration);
        _skipCenteringScaleTweeener = skip.TweenScale(_skipCenteringScale, _centeringDuration).OnComplete(FitPressEffectToSkipButton);
    }

    private void FitPressEffectToSkipButton()
    {
        var scale = _skipButton.Transform.LocalScale;
        _skipDynamicComponent.Enabled = true;
        // Keeps the press as deep as before at the new size: a pressed scale of 0.9 on a button
        // scaled to 1.5 gives 0.9 + 1.5 - 1 = 1.4, and release returns to 1.5.
        _skipDynamicComponent.DownVectorInfo.TargetVector = _skipPressedScale + scale - Vector3.One;
        _skipDynamicComponent.UpVectorInfo.TargetVector = scale;
    }

    private void OnReviveButtonClicked()
    {
        ScreensManager.Instance.BlockUi();
        // The offer must not run out behind the video; a failed one resumes from the same point.
        _reviveTweener?.Pause();
        AdvertisementManager.Instance.ShowVideo(OnVideoEnded, SnakeCaseScreenName);
    }

    private void OnVideoEnded(bool isSuccess)
    {
        ScreensManager.Instance.UnBlockUi();
        if (isSuccess)
        {
            InvokeCallback(true);
        }
        else
        {
            _reviveTweener?.Resume();
        }
    }

    private void OnSkipButtonClicked()
    {
        ScreensManager.Instance.BlockUi();
        InvokeCallback(false);
    }

    private void InvokeCallback(bool isSuccess)
    {
        // Hidden first, so that whatever the callback shows comes after this screen's hide.
        // Without show info or a callback the answer is dropped.
        ScreensManager.Instance.HideScreen<ReviveScreen>();
        (showData as ReviveScreenShowInfo)?.Callback?.Invoke(isSuccess);
    }

    private void StopTweeners()
    {
        _reviveTweener?.Kill();
        _skipCenteringPositionTweeener?.Kill();
        _skipCenteringScaleTweeener?.Kill();
    }
}
