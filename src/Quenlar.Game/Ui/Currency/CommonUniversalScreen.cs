/*
 * Keeps currency counters in step with the balances while the screen is shown, and starts flights
 * and bounces for them. Each row ties a currency type to its label, settings and flight
 * controller, and the public methods find the row by that type. Balance events lead to
 * RefreshCurrencyCount, which either sets the label at once or counts up to the new number; keys
 * go to the icon row instead when there is one. Flights do not change a counter themselves: that
 * comes from a balance event or a refresh call.
 */
using Quenlar.Game.Framework.States;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Ui.Currency;

/// <summary>One currency's counter and its flight.</summary>
public sealed record CustomCurrencyAnimateInfo
{
    public string Type { get; init; } = "";

    public CurrencyAnimationSettingsBase? AnimationInfo { get; init; }

    public CurrencyAnimationControllerBase? CurrencyAnimationController { get; init; }

    public Label? CurrencyText { get; init; }
}

/// <summary>The bar that stays above the screens: it follows the balances and flies earned currency to its counters.</summary>
public class CommonUniversalScreen : ScreenBase
{
    [Data] private float durationOfAccrual = 0.5f;
    [Data] private List<CustomCurrencyAnimateInfo> currencyAnimateInfos = [];
    [Data] private KeysRow? keysRow;

    /// <summary>
    /// The number each label shows at this moment, which is where its next animated count starts.
    /// </summary>
    private readonly Dictionary<Label, int> _currentCurrenciesCount = [];
    private readonly Dictionary<Label, Tween> _runningCounts = [];

    public override void Create()
    {
        base.Create();
        keysRow?.Refresh();
    }

    public override void Show()
    {
        base.Show();
        GameStateManager.Instance.OnGameStateChanged += GameStateChanged;
        MainMoneyHandler.Instance.UpdateBalance += OnMainBalanceChanged;
        KeysCurrencyHandler.Instance.UpdateBalance += OnKeysBalanceChanged;

        // The events report later changes, so the present state and balances are read here once;
        // the counters are set without counting.
        GameStateChanged(GameStateManager.Instance.GameState);
        RefreshMainCurrencyCount(false);
        RefreshKeysCurrencyCount(false);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        GameStateManager.Instance.OnGameStateChanged -= GameStateChanged;
        MainMoneyHandler.Instance.UpdateBalance -= OnMainBalanceChanged;
        KeysCurrencyHandler.Instance.UpdateBalance -= OnKeysBalanceChanged;
    }

    public void PlayCurrencyAnimation(
        string type, CurrencyAnimationSpawnInfo spawnInfo, Action? animationCallback = null, Action? firstCollideCallback = null) =>
        PlayCurrencyAnimation(type, spawnInfo, RowOf(type)?.AnimationInfo, animationCallback, firstCollideCallback);

    /// <summary>
    /// Flies with the caller's settings but still with the controller of the type's row.
    /// </summary>
    public void PlayCurrencyAnimation(
        string type, CurrencyAnimationSpawnInfo spawnInfo, CurrencyAnimationSettingsBase? settings,
        Action? animationCallback, Action? firstCollideCallback) =>
        PlayCurrencyAnimation(spawnInfo, settings, RowOf(type)?.CurrencyAnimationController, animationCallback, firstCollideCallback);

    public void PlayCurrencyAnimation(
        CurrencyAnimationSpawnInfo spawnInfo, CurrencyAnimationSettingsBase? settings, CurrencyAnimationControllerBase? controller,
        Action? animationCallback, Action? firstCollideCallback)
    {
        // Without settings or a controller nothing flies and neither callback runs, so a caller
        // that adds currency in a callback needs a complete row.
        if (settings is not null)
        {
            controller?.Play(spawnInfo, settings, animationCallback, firstCollideCallback);
        }
    }

    /// <param name="point">What to pulse; the counter itself if left out.</param>
    public void BounceCurrency(string type, Transform? point = null)
    {
        if (RowOf(type) is { CurrencyAnimationController: { } controller, AnimationInfo: { } settings })
        {
            controller.BounceTargetPoint(settings, point);
        }
    }

    public void SwitchPanelActivity(string type, bool isActive) => RowOf(type)?.CurrencyText?.Object.SetActive(isActive);

    public void RefreshMainCurrencyCount(bool isAnimate) =>
        RefreshCurrencyCount(RewardTypes.CurrencyMain, MainMoneyHandler.Instance.Balance, isAnimate);

    public void RefreshKeysCurrencyCount(bool isAnimate) =>
        RefreshCurrencyCount(RewardTypes.Key, KeysCurrencyHandler.Instance.Balance, isAnimate);

    public void RefreshKeysCount(int newCount, bool isAnimate) => keysRow?.SetKeysCount(newCount, isAnimate);

    public void RefreshCurrencyCount(string type, int newCount, bool isAnimate)
    {
        // Keys without an icon row go on below and use a label like other currencies.
        if (type == RewardTypes.Key && keysRow is not null)
        {
            keysRow.SetKeysCount(newCount, isAnimate);
            return;
        }

        if (RowOf(type)?.CurrencyText is not { } text)
        {
            return;
        }

        // A count left running would write its old balance over one that is set at once.
        _runningCounts.GetValueOrDefault(text)?.Kill();
        if (isAnimate)
        {
            // Starts from what is on screen, not from the last balance: if a count from 100 to 200
            // is stopped at 150 by a balance of 250, the new one runs from 150 to 250. A label not
            // yet written counts from 0.
            var shown = _currentCurrenciesCount.GetValueOrDefault(text);
            _runningCounts[text] = Tween.Count(shown, newCount, durationOfAccrual, value => SetCurrencyText(text, value))
                .InRealTime().OwnedBy(this);
        }
        else
        {
            SetCurrencyText(text, newCount);
        }
    }

    protected virtual void GameStateChanged(GameState newState) { }

    private void OnMainBalanceChanged(CurrencyUpdateData data) => RefreshCurrencyCount(RewardTypes.CurrencyMain, data.newBalance, true);

    private void OnKeysBalanceChanged(CurrencyUpdateData data) => RefreshCurrencyCount(RewardTypes.Key, data.newBalance, true);

    private void SetCurrencyText(Label text, int amount)
    {
        // A count can give the same whole number in many frames, and the text is written just when
        // it changes. The lookup also lets a first 0 through, as the label has no entry yet.
        if (!_currentCurrenciesCount.TryGetValue(text, out var shown) || shown != amount)
        {
            _currentCurrenciesCount[text] = amount;
            text.Text = amount.ToString();
        }
    }

    /// <summary>
    /// The first row of the type wins; an unknown type gives null, which callers treat as nothing
    /// to do.
    /// </summary>
    private CustomCurrencyAnimateInfo? RowOf(string type) => currencyAnimateInfos.Find(row => row.Type == type);
}
