namespace Quenlar.Game.Meta.Idle;

/// <summary>The cards' levels, which are saved at once, and the time of the last collection.</summary>
public sealed class IdlePlayerData
{
    public IdlePlayerData() => LoadData();

    public DateTime lastReceivePassiveIncomeTime { get; set; }

    public void LoadData() =>
        lastReceivePassiveIncomeTime = Saves.File(SaveKeys.FILE_PATH).Load(SaveKeys.LastReceiveIncomeTimeKey, Calendar.Now);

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
