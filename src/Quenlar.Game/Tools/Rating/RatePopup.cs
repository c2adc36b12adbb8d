/*
 * Runs the rating dialogue over a row of stars that is built once and reused in each showing. Show
 * attaches the handlers, resets the stars and records the showing in RateManager, while Hide
 * detaches the handlers and stops the fade. Choosing a star sets IsRated, which switches the scene
 * objects. Rate then reports the mark and either opens the store or just marks the game as rated,
 * while Decline only fades in the not-rated group.
 */
using Quenlar.Game.Services.Analytics;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Tools.Rating;

/// <summary>Asks for a mark in stars. Only a high one leads to the store.</summary>
public sealed class RatePopup : PopupBase
{
    [Data(Required = true)] private Button _rateButton = null!;
    [Data(Required = true)] private Button _notRateButton = null!;
    [Data(Required = true)] private RateStarUiElement _starTemplate = null!;
    [Data(Required = true)] private Transform _starRoot = null!;
    [Data, Range(1, 10)] private int _starsCount = 5;
    /// <summary>
    /// The lowest mark that leads to the store, counted from 1 like the mark itself.
    /// </summary>
    [Data] private int _minStarsCountToCompleteRate = 5;
    [Data] private SceneObjectsSwitcher _rateSwitcher = new();
    [Data(Required = true)] private CanvasGroup _notRatedCanvasGroup = null!;
    [Data] private float _timeToShowNotRated;

    private readonly List<RateStarUiElement> _starUiElements = [];
    private bool _isRated;
    private int _currentRate;
    /// <summary>
    /// Not null only while the fade runs, which is how Decline knows that one is under way.
    /// </summary>
    private Tween? _showNotRatedTweener;

    /// <summary>Whether a star has been chosen in this showing.</summary>
    public bool IsRated
    {
        get => _isRated;
        set
        {
            _isRated = value;
            RefreshRateElements();
        }
    }

    public override void Show()
    {
        base.Show();
        _rateButton.Listen(Rate);
        _notRateButton.Listen(Decline);
        foreach (var star in _starUiElements)
        {
            star.Initialize();
            star.OnStarClicked += ChooseStar;
        }

        // Set through the property, so that the switcher returns to the unrated state too.
        IsRated = false;
        _notRatedCanvasGroup.Alpha = 0;
        // These two values feed RateManager.CanShow, so every showing counts, whatever the player
        // answers.
        RateManager.Instance.ShowsCount++;
        RateManager.Instance.LastShowedRateDate = Calendar.Now;
    }

    public void RefreshRateElements() => _rateSwitcher.SwitchActivity(_isRated);

    /// <summary>
    /// Closing is reported as a mark of its own, CloseMark, and leaves IsGameRated unchanged, so
    /// the popup may come back later.
    /// </summary>
    public override void CloseButtonClicked()
    {
        base.CloseButtonClicked();
        RateManager.Instance.InvokeRateEvent(AnalyticsKeys.RateUs.Values.CloseMark, AnalyticsKeys.RateUs.Values.IdleShow);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        _rateButton.Clicked -= Rate;
        _notRateButton.Clicked -= Decline;
        _starUiElements.ForEach(star => star.OnStarClicked -= ChooseStar);
        // A fade still running would go on changing the group's alpha after the popup is hidden.
        _showNotRatedTweener?.Kill();
        _showNotRatedTweener = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < _starsCount; i++)
        {
            _starUiElements.Add(_starTemplate.Copy(_starRoot));
        }
    }

    private void ChooseStar(RateStarUiElement chosen)
    {
        IsRated = true;
        // A zero-based index: choosing the third star stores 2 and lights the stars at 0, 1 and 2.
        _currentRate = _starUiElements.IndexOf(chosen);
        foreach (var (index, star) in _starUiElements.Index())
        {
            star.Refresh(index <= _currentRate);
        }
    }

    private void Rate()
    {
        // Back to counting from 1, so the third star reports 3. With the default minimum of 5 that
        // only marks the game as rated, which ends later requests, while 5 also opens the store.
        var mark = _currentRate + 1;
        RateManager.Instance.InvokeRateEvent(mark);
        if (mark < _minStarsCountToCompleteRate)
        {
            RateManager.Instance.IsGameRated = true;
        }
        else
        {
            RateManager.Instance.TryRateApp(force: true);
        }

        ClosePopup();
    }

    /// <summary>
    /// The right side of ??= runs only when no fade is under way, so repeated presses do not start
    /// a second one. Completion clears the field, and Hide clears it for a fade cut short.
    /// </summary>
    private void Decline() => _showNotRatedTweener ??= Tween
        .To(_notRatedCanvasGroup.Alpha, 1, _timeToShowNotRated, alpha => _notRatedCanvasGroup.Alpha = alpha)
        .OnComplete(() => _showNotRatedTweener = null);
}
