/*
 * Stands between callers, who know only a category id, and the platform's registrar, which needs
 * the full notification info. OnCreate prepares the data provider, then creates the registrar,
 * subscribes to it and initializes it. After that, requests go down to the registrar and its
 * events come back up through the two PassOn methods. OnDestroy undoes the subscriptions and
 * disposes of the registrar.
 */
namespace Quenlar.Game.Tools.Notifications;

/// <summary>Schedules local notifications by category, and passes on the registrar's events.</summary>
public sealed class NotificationManager : Component
{
    [Data(Main = true)] private NotificationDataProvider dataProvider = new();

    private INotificationRegistrar _notificationRegistrar = null!;

    /// <summary>
    /// Starts with an empty handler, so PassOnLaunch can raise it without a null check.
    /// </summary>
    public event Action<string, string> AppLaunchFromPushDetected = (_, _) => { };

    public event Action<string, string> RuntimePushDetected = (_, _) => { };

    /// <summary>The first manager that was created.</summary>
    public static NotificationManager? I => InstanceHolder<NotificationManager>.Current.Value;

    /// <summary>
    /// An unknown category is not stopped here: the provider logs a warning and the registrar
    /// receives an empty info.
    /// </summary>
    public void RegisterNotification(string categoryId, NotificationTimeInfo timeInfo) =>
        _notificationRegistrar.RegisterNotification(dataProvider.GetNotificationInfo(categoryId), timeInfo);

    public void ClearPushCategoryData(string categoryId) => _notificationRegistrar.ResetCategory(categoryId);

    public void CheckAppLaunchFromPush() => _notificationRegistrar.CheckAppLaunchFromPush();

    protected override void OnCreate()
    {
        // A later manager leaves the holder as it is, but still sets up a registrar of its own.
        InstanceHolder<NotificationManager>.Current.Value ??= this;
        dataProvider.Initialize();
        _notificationRegistrar = new MockNotificationRegistrar();
        // Subscribed before Initialize, because the registrar may raise its events from within it,
        // as the mock does.
        _notificationRegistrar.AppLaunchFromPushDetected += PassOnLaunch;
        _notificationRegistrar.RuntimePushDetected += PassOnPush;
        _notificationRegistrar.Initialize();
    }

    protected override void OnFocus(bool isFocused) => _notificationRegistrar.OnApplicationFocused(isFocused);

    protected override void OnDestroy()
    {
        _notificationRegistrar.AppLaunchFromPushDetected -= PassOnLaunch;
        _notificationRegistrar.RuntimePushDetected -= PassOnPush;
        _notificationRegistrar.Dispose();
    }

    private void PassOnLaunch(string categoryId, string data) => AppLaunchFromPushDetected(categoryId, data);

    private void PassOnPush(string categoryId, string data) => RuntimePushDetected(categoryId, data);
}
