using System.Diagnostics;

namespace Tarvek.Ranking.Tests.Server;

/// <summary>
/// The repository's <c>.ci</c> scripts that start a throwaway service for one test run. Each script's watcher
/// stops its service when this process ends, even when the test runner kills it.
/// </summary>
internal static class CiScripts
{
    public static bool InCi => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));

    /// <summary>Starts <c>.ci/NAME</c> in a fresh folder; returns the last line it printed, or why it could not.</summary>
    public static (string? printed, string? problem) Start(string name)
    {
        string? script = RepositoryFile(".ci/" + name);
        if (script == null) return (null, $"the repository's .ci/{name} was not found.");
        string folder = Path.Combine(Path.GetTempPath(), $"tarvek-{name}-" + Guid.NewGuid().ToString("N")[..8]);
        var (code, output) = Run(script, "start", folder, Environment.ProcessId.ToString());
        if (code != 0) return (null, $".ci/{name} could not start one: " + output.Trim());
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Run(script, "stop", folder);
        return (output.Trim().Split('\n')[^1], null);
    }

    public static string? RepositoryFile(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, relative))) return Path.Combine(dir.FullName, relative);
        return null;
    }

    private static (int, string) Run(string file, params string[] arguments)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, process.ExitCode == 0 ? output : error.Result + output);
    }
}
