using System.Text.Json;
using Tarvek.Engine;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Services.Notifications;

/// <summary>
/// The desktop's local notifications: each reminder is kept with its due time in the settings store and logged.
/// The desktop cannot show a reminder for a game that is not running, so a reminder is shown only when it falls due
/// while the game runs without the player's attention; one that falls due while the player is playing is let go.
/// </summary>
public sealed class DesktopReminders : ILocalNotifications
{
    public const string KeyScheduled = "ScheduledReminders";
    public const string KeyNextId = "ScheduledReminderNextId";

    private readonly IDesktopNotifier notifier;
    private List<ScheduledReminder> pending = new();
    private SettingsStore? loadedFrom;

    public DesktopReminders(IDesktopNotifier notifier) => this.notifier = notifier;

    public event Action<ScheduledReminder>? Received;

    public IReadOnlyList<ScheduledReminder> Pending => Load();

    public int Schedule(LocalNotification notification)
    {
        var list = Load();
        if (notification.Tag.Length > 0) list.RemoveAll(r => r.Tag == notification.Tag);
        int id = Settings.GetInt(KeyNextId, 1);
        Settings.SetInt(KeyNextId, id + 1);
        // Kept to the second, as stored times are, so a reminder reads back exactly as it was scheduled.
        var now = WallClock.Now;
        var dueAt = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)).AddSeconds(Math.Max(0, notification.FireAfterSeconds));
        var userData = notification.UserData == null ? null : new Dictionary<string, string>(notification.UserData);
        list.Add(new ScheduledReminder(id, notification.Tag, dueAt, Math.Max(0, notification.RepeatSeconds),
            notification.Title, notification.Body, userData));
        Store(list);
        Log.Info($"Reminder {id} \"{notification.Title}: {notification.Body}\" is due at {StoredTime.FormatDateTime(dueAt)}.");
        return id;
    }

    public void Cancel(int id)
    {
        var list = Load();
        if (list.RemoveAll(r => r.Id == id) > 0) Store(list);
    }

    public void CancelAll()
    {
        var list = Load();
        if (list.Count == 0) return;
        list.Clear();
        Store(list);
    }

    // What the desktop has shown belongs to the desktop's own notification list; the game keeps nothing of it.
    public void ClearDelivered() { }

    /// <summary>Shows (or, with the player here, lets go) every reminder whose time has come; repeating ones move on.</summary>
    public void DeliverDue(bool isPlayerHere)
    {
        var list = Load();
        var now = WallClock.Now;
        bool changed = false;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var reminder = list[i];
            if (reminder.DueAt > now) continue;
            changed = true;
            if (isPlayerHere)
            {
                Log.Debug($"Reminder {reminder.Id} fell due while the game had the player's attention.");
            }
            else
            {
                notifier.Show(reminder.Title, reminder.Body);
                Received?.Invoke(reminder);
            }
            if (reminder.RepeatSeconds > 0) list[i] = reminder with { DueAt = NextRepeat(reminder, now) };
            else list.RemoveAt(i);
        }
        if (changed) Store(list);
    }

    /// <summary>The first repeat after now: a game left in the background for hours shows one reminder, not a burst.</summary>
    private static DateTime NextRepeat(ScheduledReminder reminder, DateTime now)
    {
        long repeatTicks = reminder.RepeatSeconds * TimeSpan.TicksPerSecond;
        long missed = (now - reminder.DueAt).Ticks / repeatTicks + 1;
        return reminder.DueAt.AddTicks(missed * repeatTicks);
    }

    /// <summary>The reminders of the running game's store, read once per store; a damaged entry is dropped with a warning.</summary>
    private List<ScheduledReminder> Load()
    {
        var store = Runtime.Current?.Settings;
        if (ReferenceEquals(store, loadedFrom)) return pending;
        loadedFrom = store;
        pending = new List<ScheduledReminder>();
        var text = store == null ? "" : store.GetString(KeyScheduled, "");
        if (text.Length == 0) return pending;
        try
        {
            pending = JsonSerializer.Deserialize<List<ScheduledReminder>>(text) ?? pending;
            pending.RemoveAll(r => r == null || r.Title == null || r.Body == null || r.Tag == null);
        }
        catch (JsonException e)
        {
            Log.Warning($"The stored reminders are unreadable and were dropped: {e.Message}");
        }
        return pending;
    }

    private void Store(List<ScheduledReminder> list)
    {
        Settings.SetString(KeyScheduled, JsonSerializer.Serialize(list));
        Settings.Save();
    }
}
