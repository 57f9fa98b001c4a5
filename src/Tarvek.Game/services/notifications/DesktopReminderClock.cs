using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>Once a second of real time, lets the desktop's reminders whose time has come be shown (or let go).</summary>
public sealed class DesktopReminderClock : Component
{
    public const float CheckEverySeconds = 1f;
    public static DesktopReminderClock? Instance;
    private float sinceCheck;

    protected override void Awake() => Master.RegisterPersistent(this, ref Instance);

    protected override void Update()
    {
        sinceCheck += Time.unscaledDeltaTime;
        if (sinceCheck < CheckEverySeconds) return;
        sinceCheck = 0f;
        if (LocalNotifications.Current is DesktopReminders desktop) desktop.DeliverDue(isPlayerHere: Application.IsFocused);
    }
}
