using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// The reminders the screens schedule: all of them when the player is about to quit, and the one for the next
/// free reward once a reward has been taken. The notification service installs itself in <see cref="Current"/>;
/// until then each request is only written to the log.
/// </summary>
public interface IReminders
{
    void SetAllNotification();
    void SetGetFreeRewardNotification();
}

public static class Reminders
{
    public static IReminders Current { get; set; } = new LoggedReminders();

    private sealed class LoggedReminders : IReminders
    {
        public void SetAllNotification() => Log.Info("The reminders would be scheduled now.");
        public void SetGetFreeRewardNotification() => Log.Info("The free-reward reminder would be scheduled now.");
    }
}
