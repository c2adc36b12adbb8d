/*
 * Describes a level for its start and finish events. Both senders take their common values from
 * Parameters, and the finish adds progress, time and result. Send then lets the caller's edit
 * change the dictionary, passes it to AnalyticsManager and asks for the waiting events to be sent
 * at once.
 */
using System.Globalization;
using Quenlar.Game.Services.Analytics;

namespace Quenlar.Game.Levels.Flow;

/// <summary>How analytics events describe the level in play.</summary>
public readonly record struct CurrentLevelAnalyticsInfo(
    int LevelNumber,
    string LevelName,
    int LevelCount,
    string LevelDiff,
    int LevelLoop,
    bool LevelRandom,
    string LevelType,
    string LevelGameMode)
{
    public void SendLevelStart(Action<Dictionary<string, object>>? edit = null) =>
        Send(AnalyticsKeys.Levels.LevelStart, Parameters(), edit);

    /// <param name="time">Real seconds since the match began.</param>
    public void SendLevelFinish(int time, bool isWin, float progress = 1, Action<Dictionary<string, object>>? edit = null)
    {
        var parameters = Parameters();
        // The fraction becomes a whole percentage as text, so 0.756 is sent as 76 and the default
        // of 1 as 100. It is not clamped here.
        parameters[AnalyticsKeys.Levels.Parameters.Progress] = (progress * 100).ToString("0", CultureInfo.InvariantCulture);
        parameters[AnalyticsKeys.Levels.Parameters.Time] = time;
        parameters[AnalyticsKeys.Levels.Parameters.Result] = isWin ? AnalyticsKeys.Levels.Values.Win : AnalyticsKeys.Levels.Values.Lose;
        Send(AnalyticsKeys.Levels.LevelFinish, parameters, edit);
    }

    /// <summary>
    /// Builds a new dictionary on each call, so what a finish or an edit adds does not carry over
    /// into the next event.
    /// </summary>
    public Dictionary<string, object> Parameters() => new()
    {
        [AnalyticsKeys.Levels.Parameters.Number] = LevelNumber,
        [AnalyticsKeys.Levels.Parameters.Level] = LevelName,
        [AnalyticsKeys.Levels.Parameters.Count] = LevelCount,
        [AnalyticsKeys.Levels.Parameters.Diff] = LevelDiff,
        [AnalyticsKeys.Levels.Parameters.Loop] = LevelLoop,
        [AnalyticsKeys.Levels.Parameters.Random] = LevelRandom,
        [AnalyticsKeys.Levels.Parameters.Type] = LevelType,
        [AnalyticsKeys.Levels.Parameters.GameMode] = LevelGameMode,
    };

    private static void Send(string eventName, Dictionary<string, object> parameters, Action<Dictionary<string, object>>? edit)
    {
        // Runs after the values are filled in, so edit can replace them as well as add its own.
        edit?.Invoke(parameters);
        AnalyticsManager.Instance.SendEvent(eventName, parameters, AnalyticsType.All);
        AnalyticsManager.Instance.ForceSendAllEvents();
    }
}
