using System.Diagnostics;
using System.Globalization;
using System.Text;
using Tarvek.Engine;

namespace Tarvek;

/// <summary>
/// --bench: the stress battle and ten times its load, stepped headless and then drawn in a window next to a plain
/// raylib loop drawing the same sprites, with one JSON line per configuration and a closing summary. Each
/// configuration runs in a process of its own, so its start-up counts from a process start like the game's and no
/// configuration inherits another's compiled code; every one works to a budget of frames and seconds.
/// </summary>
internal static class BenchRun
{
    /// <summary>Set for a child process: the one configuration it measures.</summary>
    private const string ConfigVariable = "TARVEK_BENCH_CONFIG";

    public static int Run(LaunchOptions options)
    {
        var only = Environment.GetEnvironmentVariable(ConfigVariable);
        if (!string.IsNullOrEmpty(only)) return BenchConfig.Run(only);

        var lines = new List<string>();
        foreach (var config in BenchConfig.Names(options.Headless))
        {
            int code = RunChild(config, options.Headless, lines);
            if (code != 0)
            {
                Log.Error($"The benchmark configuration {config} failed (exit code {code}).");
                return code;
            }
        }
        Console.WriteLine(BenchSummary.Line(lines));
        return 0;
    }

    /// <summary>
    /// Runs one configuration in a child process of this same program, on a data folder of its own (removed after),
    /// and passes its lines on.
    /// </summary>
    private static int RunChild(string config, bool headless, List<string> lines)
    {
        string folder = Path.Combine(Path.GetTempPath(), "tarvek-bench-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Run as "dotnet Tarvek.dll" the process is the dotnet host, which needs the program's file again.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(BenchRun).Assembly.Location);
        start.ArgumentList.Add("--bench");
        if (headless) start.ArgumentList.Add("--headless");
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(folder);
        start.Environment[ConfigVariable] = config;
        try
        {
            using var child = Process.Start(start)!;
            string? line;
            while ((line = child.StandardOutput.ReadLine()) != null)
            {
                Console.WriteLine(line);
                lines.Add(line);
            }
            child.WaitForExit();
            return child.ExitCode;
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    internal static string Ms(double ms) => ms.ToString("0.000", CultureInfo.InvariantCulture);

    internal static string Whole(double value) => value.ToString("0", CultureInfo.InvariantCulture);

    internal static StringBuilder Json(string config) => new StringBuilder("{\"config\":\"").Append(config).Append('"');
}
