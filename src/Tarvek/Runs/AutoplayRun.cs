using Tarvek.Engine;
using Tarvek.Game.Autoplay;

namespace Tarvek;

/// <summary>
/// --autoplay: the bot plays one level, or every level in turn, headless at full speed. One level prints one JSON
/// line; all levels print one line each and a closing summary (levels won, game and wall seconds, speed) and, with
/// --report, write the balance table (for which every level is also played with the other upgrade states). The bot
/// rewrites the progress
/// and upgrades of the store it plays on, so it uses the player's own store never: only a folder given with
/// --data-dir, or else a temporary one that is removed afterwards (start-up gives it a temporary folder for its lock
/// and log as well).
/// </summary>
internal static class AutoplayRun
{
    public static int Run(LaunchOptions options, string dataFolder)
    {
        if (options.ReportPath != null && ReportProblem(options.ReportPath) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return Program.ExitUsage;
        }
        if (options.DataDir != null) return Play(options, dataFolder);
        var scratch = Path.Combine(Path.GetTempPath(), "tarvek-autoplay-" + Guid.NewGuid().ToString("N"));
        try { return Play(options, scratch); }
        finally
        {
            try { Directory.Delete(scratch, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>
    /// Whether the report can be written, asked before the battles rather than after all of them; null when it can.
    /// A file made only to ask is removed again.
    /// </summary>
    internal static string? ReportProblem(string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            bool existed = File.Exists(path);
            using (new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read)) { }
            if (!existed) File.Delete(path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"Cannot write the report to '{path}': {e.Message}";
        }
    }

    private static int Play(LaunchOptions options, string dataFolder)
    {
        var upgrades = options.Upgrades ?? PlayerUpgrades.Fair;
        int levels = AutoplayMatch.LevelCount();
        if (options.AutoplayLevel is int level)
        {
            if (level > levels)
            {
                Console.Error.WriteLine(LevelLaunch.NoSuchLevel(level, levels));
                return Program.ExitUsage;
            }
            Console.WriteLine(PlayOne(dataFolder, level, upgrades).ToJson());
            return 0;
        }

        if (LevelsFolderProblem(dataFolder) is { } folderProblem)
        {
            Console.Error.WriteLine(folderProblem);
            return 1;
        }
        var results = PlayAll(dataFolder, levels, upgrades, print: true);
        if (options.ReportPath == null) return 0;
        // The report sets the same levels beside it for players with the other upgrades.
        var others = new List<(PlayerUpgrades, IReadOnlyList<AutoplayResult>)>();
        foreach (var other in Enum.GetValues<PlayerUpgrades>())
            if (other != upgrades) others.Add((other, PlayAll(dataFolder, levels, other, print: false)));
        BalanceReport.Write(options.ReportPath, results, upgrades, others);
        return 0;
    }

    /// <summary>Each level's fresh player is kept in a folder of its own under this one in the data folder.</summary>
    private const string LevelsFolder = "autoplay";

    /// <summary>Null when the levels' folders can be made, otherwise the one line to print (a file where the folder goes, a folder that takes no files).</summary>
    private static string? LevelsFolderProblem(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, LevelsFolder);
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"Cannot play every level in the data folder '{dataFolder}': {e.Message}";
        }
    }

    private static List<AutoplayResult> PlayAll(string dataFolder, int levels, PlayerUpgrades upgrades, bool print)
    {
        var results = new List<AutoplayResult>();
        var wall = System.Diagnostics.Stopwatch.StartNew();
        for (int l = 1; l <= levels && !Application.IsQuitRequested; l++)
        {
            // Each level starts from its own fresh player, so one battle's rewards never leak into the next.
            var folder = Path.Combine(dataFolder, LevelsFolder, "level-" + l);
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            var result = PlayOne(folder, l, upgrades);
            if (print) Console.WriteLine(result.ToJson());
            results.Add(result);
        }
        if (print) Console.WriteLine(AutoplaySummary.ToJson(results, wall.Elapsed.TotalSeconds));
        return results;
    }

    private static AutoplayResult PlayOne(string dataFolder, int level, PlayerUpgrades upgrades)
    {
        using var host = new HeadlessHost(dataFolder, wallStart: DateTime.Now, rethrowExceptions: false);
        Application.Reset(headless: true);
        return AutoplayMatch.Play(host, level, upgrades);
    }
}
