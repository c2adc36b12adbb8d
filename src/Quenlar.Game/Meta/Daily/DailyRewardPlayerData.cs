/*
 * Holds the index of the next reward and the time of the last claim, and moves both to and from a
 * save file.
 */
namespace Quenlar.Game.Meta.Daily;

/// <summary>How far the player has come in the daily rewards.</summary>
public sealed class DailyRewardPlayerData
{
    public int nextToReceiveIndex;
    public DateTime lastReceiveDateTime;

    private static SaveFile File => Saves.File(SaveKeys.FILE_PATH);

    public void LoadData()
    {
        // Without a saved time the default is yesterday, so a new player does not count as having
        // claimed today.
        lastReceiveDateTime = File.Load(SaveKeys.LAST_RECEIVE_DATE_TIME_KEY, Calendar.Now.AddDays(-1));
        nextToReceiveIndex = File.LoadCount(SaveKeys.NEXT_TO_RECEIVE_INDEX_KEY);
    }

    public void SaveData()
    {
        File.Save(SaveKeys.LAST_RECEIVE_DATE_TIME_KEY, lastReceiveDateTime);
        File.Save(SaveKeys.NEXT_TO_RECEIVE_INDEX_KEY, nextToReceiveIndex);
    }

    /// <summary>
    /// Removes only the file; the loaded fields keep their values.
    /// </summary>
    public void DeleteData() => File.Delete();

    /// <summary>Where the values are saved.</summary>
    public static class SaveKeys
    {
        /// <summary>
        /// Changing these strings would cut players off from the progress they have saved.
        /// </summary>
        public const string FILE_PATH = "DailyRewardPlayerData.es3";
        public const string LAST_RECEIVE_DATE_TIME_KEY = "LAST_RECEIVE_DATE_TIME";
        public const string NEXT_TO_RECEIVE_INDEX_KEY = "NEXT_TO_RECEIVE_INDEX";
    }
}
