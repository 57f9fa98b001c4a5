using System.ComponentModel;
using System.Diagnostics;
using Tarvek.Engine;
using Tarvek.Game.Publisher.Platform;
using Tarvek.Game.Services;

namespace Tarvek.Game.Content.StandIns;

/// <summary>
/// Opens web pages in the player's browser. Only http and https addresses are opened, and the address goes to the
/// desktop's opener as one argument with no shell in between, so nothing in a configured address can run a command.
/// </summary>
public sealed class BrowserUrlOpener : IUrlOpener
{
    private readonly IProcessLauncher launcher;

    public BrowserUrlOpener(IProcessLauncher? launcher = null) => this.launcher = launcher ?? new SystemProcessLauncher();

    public bool OpenURL(string url)
    {
        var address = WebAddress(url);
        if (address == null)
        {
            Log.Warning($"Refused to open \"{url}\": only http and https addresses are opened.");
            return false;
        }
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        try
        {
            launcher.Start(start);
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"Could not open {address} in a browser: {e.Message}");
            return false;
        }
    }

    /// <summary>The address in its normalised form when it is an absolute http or https address; otherwise null.</summary>
    public static string? WebAddress(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        return uri.AbsoluteUri;
    }

    /// <summary>The program each desktop uses to hand an address to the default browser.</summary>
    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
