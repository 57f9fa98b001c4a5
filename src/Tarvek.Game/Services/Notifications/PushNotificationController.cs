using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Services.Notifications;

/// <summary>
/// Works out the three reminders (energy full, free reward ready, long absence) with their delays and texts, and
/// hands each to the platform's local notifications, replacing the earlier one of its kind. They are set when the
/// scene starts, whenever the game goes to the background, and by the callers after each change they depend on.
/// </summary>
public sealed class PushNotificationController : Component, IEnergyReminders
{
    public static class NotificationID
    {
        public const int FullEnergy = 0;
        public const int GetFreeReward = 1;
        public const int LongTimeNoLogin = 2;
    }

    public const string Title = "Tarvek";
    public const string FullEnergyText = "Your energy is fully charged. Let's kill all the Vorraks!";
    public const string GetFreeRewardText = "Hurry up! Your free rewards are ready. Get them now!";
    public const string LongTimeNoLoginText = "The Vorraks are destroying the city. Let's defeat them now!";
    public const int LongTimeNoLoginSeconds = 172800;
    public const string TagPrefix = "Reminder_";

    private bool wasFocused = true;

    protected override void Awake()
    {
        if (Master.RegisterPerScene(this)) Master.EnergyReminders = this;
    }

    protected override void Start()
    {
        wasFocused = Application.IsFocused;
        SetAllNotification();
    }

    // The desktop's way of sending the game to the background is taking the focus away from its window.
    protected override void Update()
    {
        bool focused = Application.IsFocused;
        if (wasFocused && !focused) SetAllNotification();
        wasFocused = focused;
    }

    public void SetAllNotification()
    {
        SetEnergyNotification();
        SetGetFreeRewardNotification();
        SetLongTimeNoLogin();
    }

    /// <summary>Due when the bar is full again; a full bar has nothing to announce, so its reminder is taken back.</summary>
    public void SetEnergyNotification()
    {
        var stats = Master.Stats;
        if (!stats.IsAlive() || !Master.LevelData.IsAlive()) return;
        int missing = stats!.MaxEnergy - stats.Energy;
        if (missing < 1)
        {
            CancelPending(NotificationID.FullEnergy);
            return;
        }
        // A running point cannot take less than no time; a countdown below zero completes at the next tick.
        long delay = Math.Max(0, stats.timeRemainingCountdownEnergy) + (missing - 1) * 60L * stats.minuteFillPerEnergy;
        SetNotification(NotificationID.FullEnergy, delay, Title, FullEnergyText, null, null, null);
    }

    /// <summary>Due when the next timed reward is ready; none before the player has reached the free rewards.</summary>
    public void SetGetFreeRewardNotification()
    {
        if (!Master.LevelData.IsAlive() || Master.LevelData!.lastLevel < FreeRewardController.levelCanGetFreeReward) return;
        int remaining = FreeRewardController.TimeRemainingFreeReward();
        long delay = remaining > 0 ? remaining : FreeRewardController.minuteGetRandomReward * 60L;
        SetNotification(NotificationID.GetFreeReward, delay, Title, GetFreeRewardText, null, null, null);
    }

    public void SetLongTimeNoLogin() =>
        SetNotification(NotificationID.LongTimeNoLogin, LongTimeNoLoginSeconds, Title, LongTimeNoLoginText, null, null, null);

    /// <summary>The reminders live with the platform, which keeps each until it is shown or replaced.</summary>
    public void CancelAllNotification() { }

    /// <summary>Schedules one reminder in place of the earlier one of the same id; sound and icons are the platform's.</summary>
    public void SetNotification(int id, long secondDelay, string title, string content, string? soundName, string? icon, string? largeIcon)
    {
        if (IsPending(id, secondDelay, title, content)) return;
        Log.Info("Set Notification: " + id.ToString(CultureInfo.InvariantCulture) + " | "
            + secondDelay.ToString(CultureInfo.InvariantCulture) + " | " + title + " | " + content);
        LocalNotifications.Current.Schedule(new LocalNotification(TagOf(id),
            secondDelay, 0, title, content));
    }

    /// <summary>The same reminder, due within the same second, is already with the platform: setting it again changes nothing.</summary>
    private static bool IsPending(int id, long secondDelay, string title, string content)
    {
        string tag = TagOf(id);
        var due = WallClock.Now.AddSeconds(Math.Max(0, secondDelay));
        foreach (var reminder in LocalNotifications.Current.Pending)
            if (reminder.Tag == tag && reminder.Title == title && reminder.Body == content
                && Math.Abs((reminder.DueAt - due).TotalSeconds) < 1) return true;
        return false;
    }

    private static void CancelPending(int id)
    {
        string tag = TagOf(id);
        var pending = LocalNotifications.Current.Pending.ToArray();
        foreach (var reminder in pending)
            if (reminder.Tag == tag) LocalNotifications.Current.Cancel(reminder.Id);
    }

    private static string TagOf(int id) => TagPrefix + id.ToString(CultureInfo.InvariantCulture);
}
