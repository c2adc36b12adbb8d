/*
 * Activates a copy of the notification manager's prefab and checks which events it raises and what
 * it logs when asked to schedule on a desktop.
 */
using Quenlar.Game.Tools.Notifications;

namespace Quenlar.Game.Tests.Tools;

public sealed class NotificationTests
{
    [Fact]
    public void The_manager_passes_on_events_and_says_that_a_desktop_schedules_nothing()
    {
        using var game = new TestGame();
        // The copy stays inactive until both handlers are attached, because activation raises the
        // events and later subscribers would miss them.
        var owner = Assets.Load<SceneObject>("Prefabs/NotificationManager")!.CopyInactive();
        var (manager, heard) = (owner.Get<NotificationManager>()!, new List<string>());
        manager.AppLaunchFromPushDetected += (_, _) => heard.Add("launch");
        manager.RuntimePushDetected += (_, _) => heard.Add("push");
        owner.SetActive(true);
        var once = new NotificationTimeInfo(Calendar.Now, 0, TimeSpan.Zero);

        NotificationManager.I!.RegisterNotification("daily_reward", once);
        NotificationManager.I.RegisterNotification("unknown", once);

        Assert.Equal(["launch", "push"], heard);
        Assert.Equal(1, once.TimesToShowCount);
        // One error per registration, while only the unknown category adds a warning.
        Assert.Equal(Enumerable.Repeat("NOTIFICATIONS WORK ONLY ON IOS AND ANDROID", 2), game.TakeErrors());
        Assert.Contains("category: unknown ", game.Entries.Single(entry => entry.Level == LogLevel.Warning).Message);
    }
}
