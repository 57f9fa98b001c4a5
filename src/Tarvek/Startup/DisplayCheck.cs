using System.Runtime.InteropServices;

namespace Tarvek;

/// <summary>
/// Whether a window can be opened at all. Without a display the window library crashes the process outright, so
/// the game asks the X server first and says what to do instead.
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage = "No display: run with --headless, or under a desktop session or xvfb-run";

    /// <summary>Null when a window can be opened here, otherwise the message to print.</summary>
    public static string? Problem(Func<string, string?> environment, bool isLinux)
    {
        if (!isLinux) return null;
        if (string.IsNullOrEmpty(environment("DISPLAY")) && string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))) return NoDisplayMessage;
        return CanOpenX(environment("DISPLAY")) ? null : NoDisplayMessage;
    }

    public static string? ProblemOnThisMachine() => Problem(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux());

    private static unsafe bool CanOpenX(string? display)
    {
        // Left loaded: the window library links the same one.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return false;
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        nint connection;
        if (display == null) connection = open(null);
        else
        {
            var name = System.Text.Encoding.UTF8.GetBytes(display + "\0");
            fixed (byte* p = name) connection = open(p);
        }
        if (connection == 0) return false;
        close(connection);
        return true;
    }
}
