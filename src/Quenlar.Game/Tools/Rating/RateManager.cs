/*
 * Holds the rules and the stored state for asking the player to rate the game. TryShowRatePopup
 * opens RatePopup when CanShow allows it, and the popup then updates ShowsCount and
 * LastShowedRateDate, on which the next decision rests. The answer returns through TryRateApp or
 * IsGameRated, and InvokeRateEvent reports it to analytics.
 */
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Services.Analytics;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Tools.Rating;

/// <summary>Where the game can be rated.</summary>
public sealed class RateSettings : Asset
{
    [Data] private string androidAppLink = "";
    [Data] private string iOSAppLink = "";

    /// <summary>Lets the popup show at any time.</summary>
    [Data] public bool TestShow { get; private set; }

    public string AppLink => androidAppLink;
}

/// <summary>Decides when the player may be asked for a rating, and remembers the answer.</summary>
public sealed class RateManager : SingletonComponent<RateManager>
{
    [Data] private RateSettings _rateSettings = new();
    [Data] private int _hoursBetweenShows;
    [Data] private int _minutesIngameBeforeFirstShow;

    public RateSettings RateSettings => _rateSettings;

    public bool IsGameRated
    {
        get => Saves.Default.Load("is_game_rated", false);
        set => Saves.Default.Save("is_game_rated", value);
    }

    public int ShowsCount
    {
        get => Saves.Default.LoadCount("RateShowsCount");
        set => Saves.Default.Save("RateShowsCount", value);
    }

    public DateTime LastShowedRateDate
    {
        get => Saves.Default.Load("LastShowedRateDate", DateTime.MinValue);
        set => Saves.Default.Save("LastShowedRateDate", value);
    }

    /// <summary>
    /// TestShow overrides everything, even a game already rated. Otherwise the first showing waits
    /// for enough minutes in the game, and later ones need an unrated game and enough hours since
    /// the last. With _hoursBetweenShows at 24, a popup shown 23 hours ago keeps this false. A
    /// negative count also gives false.
    /// </summary>
    public bool CanShow => _rateSettings.TestShow || ShowsCount switch
    {
        0 => SessionManager.Instance.IngameTimeMinutes >= _minutesIngameBeforeFirstShow,
        > 0 => !IsGameRated && (Calendar.Now - LastShowedRateDate).TotalHours >= _hoursBetweenShows,
        _ => false,
    };

    public void TryShowRatePopup()
    {
        if (CanShow)
        {
            ScreensManager.Instance.ShowPopup<RatePopup>();
        }
    }

    /// <summary>
    /// With force the link opens even if the game is already marked as rated.
    /// </summary>
    public void TryRateApp(bool force)
    {
        if (force || !IsGameRated)
        {
            Device.OpenLink(_rateSettings.AppLink);
            // Opening the link counts as rating, since nothing here learns what the player did in
            // the store.
            IsGameRated = true;
        }
    }

    /// <summary>
    /// A null or empty reason is reported as IdleShow, and the mark is sent as text.
    /// </summary>
    public void InvokeRateEvent(int mark, string? showReason = null) => AnalyticsManager.Instance.SendEvent(AnalyticsKeys.RateUs.RateUsEvent, new()
    {
        [AnalyticsKeys.RateUs.Parameters.Reason] = string.IsNullOrEmpty(showReason) ? AnalyticsKeys.RateUs.Values.IdleShow : showReason,
        [AnalyticsKeys.RateUs.Parameters.Result] = mark.ToString(),
    });
}
