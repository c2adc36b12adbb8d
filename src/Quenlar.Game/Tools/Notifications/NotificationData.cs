/*
 * Holds the editable settings of one notification category and hands them out as an immutable
 * NotificationInfo, which NotificationDataProvider collects and a registrar receives. The record's
 * strings are nullable because its default value, returned for an unknown category, has null in
 * them.
 */
namespace Quenlar.Game.Tools.Notifications;

/// <summary>One category of local notifications.</summary>
public sealed class NotificationData : Asset
{
    [Data] private string notificationId = "";
    [Data] private string title = "";
    [Data] private string subtitle = "";
    [Data] private string body = "";
    [Data] private string categoryIdentifier = "";
    [Data] private string data = "";
    [Data] private bool showBadge;
    [Data] private string channelName = "";
    [Data] private string channelDescription = "";
    [Data] private string largeIconId = "";
    [Data] private string smallIconId = "";

    /// <summary>
    /// The arguments follow the record's parameter order. Nearly all are strings, so two that
    /// change places would still compile.
    /// </summary>
    public NotificationInfo GetInfo() => new(
        notificationId, title, subtitle, body, categoryIdentifier, data, showBadge, channelName, channelDescription, largeIconId, smallIconId);
}

/// <summary>What a notification says and where it appears.</summary>
public readonly record struct NotificationInfo(
    string? NotificationId,
    string? Title,
    string? Subtitle,
    string? Body,
    string? CategoryIdentifier,
    string? Data,
    bool ShowBadge,
    string? ChannelName,
    string? ChannelDescription,
    string? LargeIconId,
    string? SmallIconId);
