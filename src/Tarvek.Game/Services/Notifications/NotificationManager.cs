using System.Text;
using Tarvek.Engine;

namespace Tarvek.Game.Services.Notifications;

/// <summary>
/// Replaces whatever local notifications were pending with one reminder every hour, the first half an hour from
/// when it starts. It listens for reminders shown while the game runs and reads their data; nothing more is done
/// with them.
/// </summary>
public sealed class NotificationManager : Component
{
    [Flags]
    public enum NotificationType { None = 0, Alert = 1, Badge = 2, Sound = 4 }

    public const long FirstFireAfterSeconds = 1800;
    public const long RepeatEverySeconds = 3600;
    public const string HourlyTitle = "Tarvek";
    public const string HourlyBody = "Enjoy Time";
    public const string HourlyTag = "HourlyReminder";

    public NotificationType m_notificationType = NotificationType.Alert | NotificationType.Badge | NotificationType.Sound;
    public readonly List<int> m_scheduledNotificationIDList = new();
    private NotificationType registeredTypes;

    /// <summary>The text built from the data of the last reminder heard of.</summary>
    public string lastNotificationData = "";

    protected override void OnEnable() => LocalNotifications.Current.Received += OnReceivedLocalNotification;
    protected override void OnDisable() => LocalNotifications.Current.Received -= OnReceivedLocalNotification;

    protected override void Start()
    {
        RegisterNotificationTypes(m_notificationType);
        ClearNotifications();
        m_scheduledNotificationIDList.Clear();
        CancelAllLocalNotifications();
        m_scheduledNotificationIDList.Add(ScheduleLocalNotification(CreateNotification(FirstFireAfterSeconds, RepeatEverySeconds)));
    }

    public void RegisterNotificationTypes(NotificationType types) => registeredTypes = types;

    public NotificationType EnabledNotificationTypes() => registeredTypes;

    // The desktop has no push service to register with.
    public void RegisterForRemoteNotifications() => Log.Info("Remote notifications are not available on the desktop.");
    public void UnregisterForRemoteNotifications() { }

    public int ScheduleLocalNotification(LocalNotification _notification) => LocalNotifications.Current.Schedule(_notification);

    public void CancelLocalNotification(int _notificationID)
    {
        LocalNotifications.Current.Cancel(_notificationID);
        m_scheduledNotificationIDList.Remove(_notificationID);
    }

    public void CancelAllLocalNotifications() => LocalNotifications.Current.CancelAll();

    public void ClearNotifications() => LocalNotifications.Current.ClearDelivered();

    public LocalNotification CreateNotification(long _fireAfterSec, long _repeatInterval) =>
        new(HourlyTag, _fireAfterSec, _repeatInterval, HourlyTitle, HourlyBody, new Dictionary<string, string> { ["data"] = "custom data" });

    private void OnReceivedLocalNotification(ScheduledReminder notification)
    {
        var text = new StringBuilder();
        if (notification.UserData != null)
            foreach (var (key, value) in notification.UserData) text.Append(key).Append(" : ").Append(value).Append('\n');
        lastNotificationData = text.ToString();
    }
}
