using Tarvek.Engine;

namespace Tarvek.Game.Publisher.Platform;

/// <summary>
/// What the publisher's hub plugs in behind its platform interfaces when it was given nothing else. The build
/// installs its own (on the desktop: the sandbox store, our message box, the clipboard and the browser) with the
/// publisher's templates, so this folder names none of them.
/// </summary>
public static class PlatformStandIns
{
    /// <summary>Adds the store to the hub's object.</summary>
    public static Func<GameObject, IBillingStore> Store { get; set; } = static _ => throw NotInstalled();
    public static Func<INativeAlerts> Alerts { get; set; } = static () => throw NotInstalled();
    public static Func<IShareSheet> ShareSheet { get; set; } = static () => throw NotInstalled();
    public static Func<IUrlOpener> Urls { get; set; } = static () => throw NotInstalled();

    private static InvalidOperationException NotInstalled() =>
        new("The platform's stand-ins are installed with the publisher's templates, before the hub is built.");
}
