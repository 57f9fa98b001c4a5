using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Services;

/// <summary>
/// The reminders the screens schedule: all of them when the player is about to quit, and the one for the next
/// free reward once a reward has been taken. <see cref="Current"/> hands them to the scene's reminder controller;
/// tests put a stand-in of their own there.
/// </summary>
public interface IReminders
{
    void SetAllNotification();
    void SetGetFreeRewardNotification();
}

public static class Reminders
{
    public static IReminders Current { get => Tarvek.Game.Core.GameServices.Current.Own<IReminders>(static () => new SceneReminders()); set => Tarvek.Game.Core.GameServices.Current.Set(value); }

    /// <summary>The scene's reminder controller; a scene without one schedules nothing.</summary>
    public sealed class SceneReminders : IReminders
    {
        public void SetAllNotification()
        {
            if (Master.PushNotification.IsAlive()) Master.PushNotification!.SetAllNotification();
        }

        public void SetGetFreeRewardNotification()
        {
            if (Master.PushNotification.IsAlive()) Master.PushNotification!.SetGetFreeRewardNotification();
        }
    }
}
