/*
 * Shows stored progress towards a skin and animates each step added to it. The screen calls
 * Initialize with the reward, Show to draw the stored state, and Hide to let go of it. AddProgress
 * stores a step at once, then RefreshWithAnimation moves the bar after a delay, and the end of the
 * fill calls Refresh and raises OnCompleteFilling. Steps come from a control element, from Show
 * itself when automatic, or from a watched video. ShowProgressScreen offers the skin of a full
 * bar.
 */
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Services.Analytics;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.ProgressSkins;

/// <summary>A bar that fills in steps towards the skin that its screen is shown with.</summary>
public sealed class ProgressSkinUiController : Component, IScreenComponent
{
    private const SkinGetType Way = SkinGetType.PercentProgress;

    [Data(Required = true)] private Image _progressImage = null!;
    [Data] private Image? _rewardImage;
    [Data(Required = true)] private Label _progressText = null!;
    [Data] private SceneObjectsSwitcher _completedProgressSwitcher = new();
    [Data] private SceneObjectsSwitcher _emptyRewardSwitcher = new();
    [Data] private Button? _addProgressButton;
    [Data] private Button? _addSkinButton;

    /// <summary>Takes its step as soon as it shows, instead of leaving that to a control element.</summary>
    [Data] private bool _isAutomaticControl;
    [Data] private float _animationDelayToFill = 1;
    [Data] private float _animationFillTime = 1;
    [Data] private CommonProgressSkinScreen? _progressSkinScreen;
    /// <summary>
    /// Keep at least one entry, ordered by rising number, since the first match wins. With entries
    /// 1, 3 and 10, a count of 2 selects 3, and a count of 12 falls back to 10.
    /// </summary>
    [Data(Required = true)] private List<CurrentSkinScreenSettings> _infoSkinScreenSettings = [];

    private CurrentSkinScreenSettings? _currentSkinSettings;
    private ISkinReward? _reward;
    /// <summary>
    /// Refresh sets this from the stored progress, and Hide uses it to decide whether the progress
    /// is to be reset.
    /// </summary>
    private bool _isCompleted;
    private Routine? _fillRoutine;
    private Tween? _fillTween;

    public event Action? OnShowProgressScreen;

    public event Action? OnProgressScreenCompleted;

    /// <summary>
    /// Raised after each finished fill, including those that leave the bar partly empty.
    /// </summary>
    public event Action? OnCompleteFilling;

    public bool IsCompleted => _isCompleted;

    /// <summary>The bar shows the stored progress, and no step is due.</summary>
    public bool IsCollected { get; private set; }

    /// <summary>
    /// Stays 0 from Show until a step is taken, so a bar that was merely drawn never counts as
    /// completed by target.
    /// </summary>
    public float TargetFillAmount { get; private set; }

    public bool IsTargetCompleted => Maths.Approximately(TargetFillAmount, 1);

    /// <summary>
    /// With 80 stored, a step of 20 and 100 required, the next step is the final one.
    /// </summary>
    public bool IsNextFillIsFinal => _reward is not null && Stored + Settings.ProgressForAdd >= Required;

    /// <summary>The first entry that reaches as far as the player has come, or else the last. It is kept until the bar hides.</summary>
    public CurrentSkinScreenSettings? CurrentSkinScreenSetting => _currentSkinSettings ??=
        _infoSkinScreenSettings.Find(entry => entry.NumberScreenSkinSettings >= StatisticsManager.Instance.OpenedGettingSkinsScreenCount)
        ?? _infoSkinScreenSettings.LastOrDefault();

    private ProgressSkinSettings Settings => CurrentSkinScreenSetting!.SkinSettings;

    private int Required => _reward!.GetSkinInfo(Way).Value;

    private int Stored => _reward!.GetSkinProgressInfo(Way).Value;

    /// <summary>
    /// The cast keeps the fraction: 40 of 100 gives 0.4, where integer division would give 0.
    /// Progress beyond the requirement is cut to 1.
    /// </summary>
    private float StoredShare => Maths.Clamp01((float)Stored / Required);

    public void Initialize(ScreenBaseShowInfo? info)
    {
        // Other show infos leave the reward as it is, which is null after a Hide, and Show then
        // draws only the empty state.
        if (info is IUiProgressSkinInfo progress)
        {
            _reward = progress.Reward;
        }
    }

    public void Show()
    {
        _isCompleted = false;
        TargetFillAmount = 0;
        _emptyRewardSwitcher.SwitchActivity(_reward is null);
        if (_reward is null)
        {
            return;
        }

        _addProgressButton?.Listen(WatchForProgress);
        _addSkinButton?.Listen(WatchForSkin);
        Refresh();
        // Must follow Refresh, which sets it to true; a step is still due at this point.
        IsCollected = false;
        if (_isAutomaticControl)
        {
            AddProgress();
        }
    }

    public void Hide()
    {
        // The next showing picks its settings anew, by the count of opened skin screens at that
        // time.
        _currentSkinSettings = null;
        _addProgressButton?.Clicked -= WatchForProgress;
        _addSkinButton?.Clicked -= WatchForSkin;
        // The popup resets the progress whether the skin is taken or skipped. Without a popup, a
        // full bar is reset here, and this needs the reward before it is cleared below.
        if (_isCompleted && _progressSkinScreen is null)
        {
            _reward?.ResetProgressSkin();
        }

        // A fill still running reads Required through the reward, so it has to stop before the
        // reward becomes null.
        StopAll();
        _reward = null;
    }

    /// <summary>Only adds progress: a full bar does not yet own the skin.</summary>
    public void AddProgress()
    {
        IsCollected = false;
        var step = new SkinValue(Settings.ProgressForAdd, Way, AnalyticsKeys.Skins.UnlockSkinTypes.PercentProgress);
        _reward?.Collect(step, shouldCollectAfterComplete: false);
        RefreshWithAnimation();
    }

    public void Refresh()
    {
        if (_reward is null)
        {
            return;
        }

        Display(StoredShare, Math.Clamp(Stored, 0, Required));
        _isCompleted = _reward.IsProgressCompleted(Way);
        _completedProgressSwitcher.SwitchActivity(_isCompleted);
        _rewardImage?.Sprite = _isCompleted ? _reward.Sprite : _reward.InactiveSprite;
        IsCollected = true;
    }

    public void RefreshWithAnimation()
    {
        // Stopping the earlier wait and tween leaves a single fill in charge of the bar when steps
        // follow closely.
        StopAll();
        if (_reward is not null)
        {
            TargetFillAmount = StoredShare;
            _fillRoutine = DelayManager.Instance.ExecuteInTimeUnscaled(_animationDelayToFill, Fill);
        }
    }

    public void StopAll()
    {
        _fillRoutine?.Stop();
        _fillTween?.Kill();
    }

    /// <summary>With no popup to show, the offer is over at once.</summary>
    public void ShowProgressScreen(Action? callback)
    {
        if (_progressSkinScreen is null)
        {
            // The callback still runs, so a screen waiting for the offer can go on.
            Completed();
            return;
        }

        ScreensManager.Instance.ShowPopup(_progressSkinScreen, new CommonProgressSkinScreenInfo { Reward = _reward, Callback = Completed });
        OnShowProgressScreen?.Invoke();

        void Completed()
        {
            callback?.Invoke();
            OnProgressScreenCompleted?.Invoke();
        }
    }

    private void Fill()
    {
        // A bar already at its target takes no time, yet still completes and raises the event that
        // others wait for.
        var time = Maths.Approximately(_progressImage.Fill, TargetFillAmount) ? 0 : _animationFillTime;
        // The number is cut to a whole one while moving, so a fill of 0.456 out of 100 reads 45.
        // Refresh then writes the exact stored value.
        _fillTween = Tween.To(_progressImage.Fill, TargetFillAmount, time, fill => Display(fill, (int)(Required * fill)))
            .InRealTime().OwnedBy(this).OnComplete(() =>
            {
                Refresh();
                OnCompleteFilling?.Invoke();
            });
    }

    private void Display(float fill, int percent)
    {
        _progressImage.Fill = fill;
        _progressText.Text = string.Format(Settings.ProgressTextFormat, percent);
    }

    private void WatchForProgress() => Watch(Settings.AddProgressAdPlacement, AddProgress);

    private void WatchForSkin() => Watch(Settings.AddSkinAdPlacement, () =>
    {
        // Keeps Hide from treating the bar as full and resetting the progress of a skin that has
        // just been collected.
        _isCompleted = false;
        _reward?.Collect();
        _addSkinButton?.Clicked -= WatchForSkin;
    });

    private static void Watch(string placement, Action reward) => AdvertisementManager.Instance.ShowVideo(
        wasWatched =>
        {
            if (wasWatched)
            {
                reward();
            }
        },
        placement);

    /// <summary>Settings that hold until the player has been offered that many skins.</summary>
    public sealed record CurrentSkinScreenSettings(int NumberScreenSkinSettings, ProgressSkinSettings SkinSettings);
}
