namespace Quenlar.Game.Tools.Notifications;

/// <summary>A platform's scheduler of local notifications. Its events carry a category's id and data.</summary>
public interface INotificationRegistrar : IFullInititable
{
    event Action<string, string>? AppLaunchFromPushDetected;

    event Action<string, string>? RuntimePushDetected;

    void RegisterNotification(NotificationInfo info, NotificationTimeInfo timeInfo);

    void ResetCategory(string categoryId);

    void OnApplicationFocused(bool focus);

    void CheckAppLaunchFromPush();
}
