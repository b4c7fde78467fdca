using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The place for a game's local notifications.</summary>
public class NotificationSystem : Component;

/// <summary>How often a notification is shown.</summary>
public enum NotificationType
{
    Once,
    Repeat,
}

/// <summary>Which of a notification's time fields apply.</summary>
public enum NotificationTimeType
{
    DelayTime,
    DelayDate,
    DelayDateInWeek,
    SpecificDate,
}

/// <summary>What a local notification says, and when.</summary>
public sealed class NotificationItem
{
    public int id;
    public string title = "";
    public string[] content = [];
    public string small_icon = "";
    public string big_icon = "";
    public bool hasSound;
    public bool hasVibrate;
    public NotificationType notificationType;
    public NotificationTimeType notificationTimeType;
    public int delayTime;
    public int delayDate;
    public DayOfWeek dateInWeek;
    public int exactHour;
    public int exactMinute;
    public int exactSecond;
    public string exactDate = "";
    public int repeatTimes;
}

/// <summary>The words of a notification.</summary>
public sealed record NotifyItemInfo(string title, string content);
