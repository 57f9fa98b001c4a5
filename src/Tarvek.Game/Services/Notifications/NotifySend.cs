using System.ComponentModel;
using System.Diagnostics;
using Tarvek.Engine;

namespace Tarvek.Game.Services.Notifications;

/// <summary>Shows a reminder on the desktop.</summary>
public interface IDesktopNotifier
{
    void Show(string title, string body);
}

/// <summary>
/// Shows reminders through the desktop's <c>notify-send</c>, when it is installed. The texts go to it as separate
/// arguments after "--", with no shell in between, so no text can become a command or an option. Without the
/// program the reminder is one line of the log.
/// </summary>
public sealed class NotifySend : IDesktopNotifier
{
    public const string ProgramName = "notify-send";

    private readonly IProcessLauncher launcher;
    private readonly Func<string?> locate;

    /// <param name="locate">Finds the program; by default along the PATH.</param>
    public NotifySend(IProcessLauncher? launcher = null, Func<string?>? locate = null)
    {
        this.launcher = launcher ?? new SystemProcessLauncher();
        this.locate = locate ?? (static () => FindOnPath(ProgramName));
    }

    public void Show(string title, string body)
    {
        var program = locate();
        if (program == null)
        {
            Log.Info($"Reminder: {title}: {body}");
            return;
        }
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add("--app-name=Tarvek");
        start.ArgumentList.Add("--");
        start.ArgumentList.Add(title);
        start.ArgumentList.Add(body);
        try
        {
            launcher.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"Could not show the reminder \"{title}: {body}\": {e.Message}");
        }
    }

    /// <summary>The full path of an executable file of that name in a folder of the PATH; null when there is none.</summary>
    public static string? FindOnPath(string name)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var folder in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Path.IsPathRooted(folder)) continue;
            var candidate = Path.Combine(folder, name);
            if (File.Exists(candidate) && (OperatingSystem.IsWindows() || IsExecutable(candidate))) return candidate;
        }
        return null;
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static bool IsExecutable(string file) =>
        (File.GetUnixFileMode(file) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0;
}
