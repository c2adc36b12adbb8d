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
    public void SendLevelStart() => Send("level_start", Parameters());

    /// <param name="time">Real seconds since the match began.</param>
    public void SendLevelFinish(int time, bool isWin)
    {
        var parameters = Parameters();
        parameters["progress"] = "100";
        parameters["time"] = time;
        parameters["result"] = isWin ? "win" : "lose";
        Send("level_finish", parameters);
    }

    public Dictionary<string, object> Parameters() => new()
    {
        ["level_number"] = LevelNumber,
        ["level_name"] = LevelName,
        ["level_count"] = LevelCount,
        ["level_diff"] = LevelDiff,
        ["level_loop"] = LevelLoop,
        ["level_random"] = LevelRandom,
        ["level_type"] = LevelType,
        ["game_mode"] = LevelGameMode,
    };

    private static void Send(string eventName, Dictionary<string, object> parameters)
    {
        AnalyticsManager.Instance.SendEvent(eventName, parameters, AnalyticsType.All);
        AnalyticsManager.Instance.ForceSendAllEvents();
    }
}
