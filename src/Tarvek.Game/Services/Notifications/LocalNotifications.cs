using System.Text.Json.Serialization;

namespace Tarvek.Game.Services.Notifications;

/// <summary>A reminder handed to the platform to show later, by itself, after a delay and then at each repeat.</summary>
/// <param name="Tag">Scheduling a reminder with the tag of a pending one replaces it; empty tags never replace.</param>
/// <param name="RepeatSeconds">0 for a reminder shown once.</param>
public sealed record LocalNotification(string Tag, long FireAfterSeconds, long RepeatSeconds, string Title, string Body,
    IReadOnlyDictionary<string, string>? UserData = null);

/// <summary>A reminder waiting for its time, as the platform keeps it; the due time is local, to the second.</summary>
public sealed record ScheduledReminder(int Id, string Tag, [property: JsonConverter(typeof(StoredTimeJson))] DateTime DueAt, long RepeatSeconds, string Title, string Body,
    Dictionary<string, string>? UserData);

/// <summary>
/// The platform's local notifications: reminders scheduled now and shown by the platform when they fall due, and
/// an event for each one shown while the game runs.
/// </summary>
public interface ILocalNotifications
{
    event Action<ScheduledReminder>? Received;

    /// <summary>Schedules a reminder and returns its id.</summary>
    int Schedule(LocalNotification notification);

    void Cancel(int id);

    void CancelAll();

    /// <summary>Takes away reminders already shown.</summary>
    void ClearDelivered();

    IReadOnlyList<ScheduledReminder> Pending { get; }
}

public static class LocalNotifications
{
    /// <summary>On the desktop, reminders kept in the settings store and shown through the desktop's notifications.</summary>
    public static ILocalNotifications Current { get => Tarvek.Game.Core.GameServices.Current.Own<ILocalNotifications>(static () => new DesktopReminders(new NotifySend())); set => Tarvek.Game.Core.GameServices.Current.Set(value); }
}
