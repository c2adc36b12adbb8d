/*
 * Fulfils the registrar contract without scheduling anything: a registration only logs an error,
 * and the remaining calls do nothing apart from Initialize.
 */
namespace Quenlar.Game.Tools.Notifications;

/// <summary>The registrar of a platform that has no notifications.</summary>
public sealed class MockNotificationRegistrar : INotificationRegistrar
{
    public event Action<string, string>? AppLaunchFromPushDetected;

    public event Action<string, string>? RuntimePushDetected;

    public void Initialize()
    {
        // Handlers attached before Initialize, as NotificationManager's are, get one call of each
        // event here.
        AppLaunchFromPushDetected?.Invoke("", "");
        RuntimePushDetected?.Invoke("", "");
    }

    public void RegisterNotification(NotificationInfo info, NotificationTimeInfo timeInfo) =>
        Log.Error("NOTIFICATIONS WORK ONLY ON IOS AND ANDROID");

    public void ResetCategory(string categoryId) { }

    public void OnApplicationFocused(bool focus) { }

    public void CheckAppLaunchFromPush() { }

    public void Dispose() { }
}
