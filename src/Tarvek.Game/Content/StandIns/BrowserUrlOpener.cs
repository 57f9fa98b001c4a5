using System.ComponentModel;
using System.Diagnostics;
using Tarvek.Engine;
using Tarvek.Game.Publisher.Platform;
using Tarvek.Game.Services;

namespace Tarvek.Game.Content.StandIns;

/// <summary>
/// Opens web pages in the player's browser and folders in the file manager. Only http and https addresses and
/// existing folders given by their full path are opened, and each goes to the desktop's opener as one argument with
/// no shell in between, so nothing in a configured address or a folder's name can run a command.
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
        return Open(address, "in a browser");
    }

    public bool OpenFolder(string folder)
    {
        if (!Path.IsPathFullyQualified(folder) || !Directory.Exists(folder))
        {
            Log.Warning($"Refused to open \"{folder}\": only an existing folder given by its full path is opened.");
            return false;
        }
        return Open(folder, "in the file manager");
    }

    private bool Open(string target, string where)
    {
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(target);
        try
        {
            launcher.Start(start);
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"Could not open {target} {where}: {e.Message}");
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

    /// <summary>The program each desktop uses to hand an address to the default browser, or a folder to its file manager.</summary>
    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
