namespace Tarvek.Game;

public sealed partial class Master
{
    /// <summary>Music and sound effects for the whole run (persistent; a later copy stays unregistered).</summary>
    public static AudioController? Audio;

    /// <summary>The game's own purchase entry (persistent; a later copy destroys itself).</summary>
    public static IAPController? IAP;

    /// <summary>The ad policy for the whole run (persistent; a later copy destroys itself).</summary>
    public static AdController? Ad;

    /// <summary>The social-network shell for the whole run (persistent; a later copy destroys itself).</summary>
    public static SocialController? Social;

    /// <summary>The scene's reminders (per scene: the first one created takes the slot).</summary>
    public static PushNotificationController? PushNotification;
}
