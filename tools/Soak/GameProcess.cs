using System.Diagnostics;

namespace Tarvek.Tools.Soak;

/// <summary>One start of the game's executable, with its output collected, that can be killed at any moment.</summary>
internal sealed class GameProcess
{
    private readonly Process process;
    private readonly Task<string> stderr;

    private GameProcess(string executable, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start '{executable}'.");
        _ = process.StandardOutput.ReadToEndAsync();
        stderr = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The game built beside this tool, or null when it is missing.</summary>
    public static string? Locate()
    {
        var path = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tarvek.exe" : "Tarvek");
        return File.Exists(path) ? path : null;
    }

    public static GameProcess Start(string executable, IEnumerable<string> arguments) => new(executable, arguments);

    /// <summary>
    /// Lets the game run for up to <paramref name="killAfter"/>, then sends SIGKILL if it is still going.
    /// True when it was killed mid-run; otherwise it ended by itself with <see cref="ExitCode"/>.
    /// </summary>
    public bool RunOrKill(TimeSpan killAfter, TimeSpan limit)
    {
        if (process.WaitForExit(killAfter)) return false;
        process.Kill();
        if (!process.WaitForExit(limit)) throw new TimeoutException("The game did not end after SIGKILL.");
        return true;
    }

    public int ExitCode => process.ExitCode;
    public string Errors => stderr.Wait(TimeSpan.FromSeconds(5)) ? stderr.Result : "";
}
