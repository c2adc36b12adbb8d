namespace Quenlar.Engine.Storage;

/// <summary>The player's saved data.</summary>
public static class Saves
{
    public const string DefaultFileName = "PlayerData.es3";
    public const string PreferencesFileName = "Preferences.json";

    public static SaveFile Default => File(DefaultFileName);

    /// <summary>A small store apart from the save files.</summary>
    public static SaveFile Preferences => File(PreferencesFileName);

    private static SaveStore Store => Runtime.Current.Get<SaveStore>();

    /// <summary>Set for good once progress has failed to be saved for a while, or is no longer saved in this run; the game tells the player once.</summary>
    public static bool HasLastingFault => Store.HasLastingFault;

    /// <param name="name">A save file's name: letters, digits, '_' and '-' before .es3, such as IdleData.es3.</param>
    public static SaveFile File(string name) => Store.File(name);

    /// <summary>Claims the save folder now rather than on first use, so that a host can refuse to start.</summary>
    /// <exception cref="SaveFolderInUseException">Another copy of the game has it.</exception>
    /// <exception cref="SaveFolderUnlockableException">It can be written but not held.</exception>
    public static void Open() => Store.Open();

    /// <summary>Deletes the preferences and every save file, backups included.</summary>
    public static void DeleteAll() => Store.DeleteAll();
}
