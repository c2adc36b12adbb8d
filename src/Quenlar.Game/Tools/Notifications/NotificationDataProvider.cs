/*
 * Turns the configured category assets into a list of infos once, in Initialize, and answers
 * lookups from that list.
 */
namespace Quenlar.Game.Tools.Notifications;

/// <summary>Finds notification categories by their identifiers.</summary>
public sealed class NotificationDataProvider
{
    [Data(Main = true)] private List<NotificationData> localCategories = [];

    /// <summary>
    /// Empty until Initialize has run, so a lookup before it finds no category.
    /// </summary>
    public List<NotificationInfo> LocalCategoriesInfo { get; private set; } = [];

    public void Initialize() => LocalCategoriesInfo = localCategories.ConvertAll(category => category.GetInfo());

    /// <returns>An empty info for an unknown category.</returns>
    public NotificationInfo GetNotificationInfo(string categoryId)
    {
        // The index tells a miss (-1) from a match, which a struct's default value could not. With
        // duplicate identifiers the first one wins.
        if (LocalCategoriesInfo.FindIndex(info => info.CategoryIdentifier == categoryId) is >= 0 and var index)
        {
            return LocalCategoriesInfo[index];
        }

        Log.Warning("Trying to find category: " + categoryId + " that doesn't exist in config");
        return default;
    }
}
