namespace Quenlar.Game.Meta.Idle;

/// <summary>The cards' levels, which are saved at once, and the time of the last collection.</summary>
public sealed class IdlePlayerData
{
    public IdlePlayerData() => LoadData();

    public DateTime lastReceivePassiveIncomeTime { get; set; }

    /// <summary>
    /// A time more than a day to come, left by a clock set forward and back again, would keep the income from ever being due: it is
    /// reported and taken as now.
    /// </summary>
    public void LoadData()
    {
        var now = Calendar.Now;
        lastReceivePassiveIncomeTime = Saves.File(SaveKeys.FILE_PATH).Load(SaveKeys.LastReceiveIncomeTimeKey, now, time => time <= now.AddDays(1));
    }

    public void SaveData() => Saves.File(SaveKeys.FILE_PATH).Save(SaveKeys.LastReceiveIncomeTimeKey, lastReceivePassiveIncomeTime);

    public int GetIdleLevel(string type) => Saves.File(SaveKeys.FILE_PATH).LoadCount(SaveKeys.IdleLevelKeyPrefix + type);

    public void IncreaseLevel(string type) =>
        Saves.File(SaveKeys.FILE_PATH).Save(SaveKeys.IdleLevelKeyPrefix + type, GetIdleLevel(type) + 1);

    public void DeleteData() => Saves.File(SaveKeys.FILE_PATH).Delete();

    /// <summary>Where the values are kept.</summary>
    public static class SaveKeys
    {
        public const string FILE_PATH = "IdleData.es3";
        public const string IdleLevelKeyPrefix = "idle_level_";
        public const string LastReceiveIncomeTimeKey = "last_receive_income_time";
    }
}
