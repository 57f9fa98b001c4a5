using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Services.Notifications;

/// <summary>Once a second of real time, lets the desktop's reminders whose time has come be shown (or let go).</summary>
public sealed class DesktopReminderClock : Component
{
    public const float CheckEverySeconds = 1f;
    public static DesktopReminderClock? Instance { get => Master.Services.Get<DesktopReminderClock>(); set => Master.Services.Set(value); }
    private float sinceCheck;

    protected override void Awake() => Master.RegisterPersistent(this);

    protected override void Update()
    {
        sinceCheck += Time.unscaledDeltaTime;
        if (sinceCheck < CheckEverySeconds) return;
        sinceCheck = 0f;
        if (LocalNotifications.Current is DesktopReminders desktop) desktop.DeliverDue(isPlayerHere: Application.IsFocused);
    }
}
