/*
 * Turns the command line into one run of the program and its exit code. Bad arguments, help and
 * version are answered first; then the game is set up and the requested scene and level are
 * checked. The log and crash reports start once the start-up checks have supplied a data folder,
 * and one run mode takes over.
 */
using Tarvek.Engine;
using Tarvek.Game;
using Tarvek.Game.Publisher.Leaderboard;

namespace Tarvek;

public static class Program
{
    /// <summary>
    /// AutoplayRun returns this too, for an unwritable report path or a level beyond the last.
    /// </summary>
    public const int ExitUsage = 2;

    public static int Main(string[] args)
    {
        var parsed = LaunchOptionsParser.Parse(args);
        if (parsed.Options == null)
        {
            Console.Error.WriteLine(parsed.Error);
            return ExitUsage;
        }
        var options = parsed.Options;
        if (options.ShowHelp)
        {
            Console.WriteLine(HelpText.Usage);
            return 0;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine("Tarvek " + GameVersion.Text);
            return 0;
        }

        try { GameSetup.Initialize(); }
        catch (Exception e)
        {
            Console.Error.WriteLine($"The game could not set itself up: {e}");
            return 1;
        }
        if (options.Scene != null && !SceneManager.IsRegistered(options.Scene))
        {
            var names = SceneManager.RegisteredNames();
            Console.Error.WriteLine($"Unknown scene '{options.Scene}'. Registered scenes: {(names.Length == 0 ? "(none)" : string.Join(", ", names))}.");
            Console.Error.WriteLine($"  Player scenes: {HelpText.PlayerScenes}.");
            Console.Error.WriteLine($"  Developer scenes: {HelpText.DeveloperScenes}.");
            return ExitUsage;
        }
        var (scene, launchProblem) = LevelLaunch.Choose(options);
        if (launchProblem != null)
        {
            Console.Error.WriteLine(launchProblem);
            return ExitUsage;
        }
        LeaderboardAddress.RunOverride = options.RankingUrl;

        // Disposal runs in reverse order of declaration, so the log closes before this does.
        using var start = StartupChecks.Pass(options);
        if (start == null) return 1;
        var dataFolder = start.DataFolder;

        // The level limits stderr alone, not the log file.
        using var log = LogSetup.Start(dataFolder, options.Headless ? LogLevel.Error : LogLevel.Info);
        CrashReports.WriteInto(dataFolder);
        if (GameSetup.CatalogProblem() is { } catalogProblem)
        {
            Log.Error(catalogProblem);
            return 1;
        }
        try
        {
            // Bench wins over autoplay, and autoplay over headless; neither of the first two
            // receives the chosen scene.
            if (options.Bench) return BenchRun.Run(options);
            if (options.AutoplayLevel != null || options.AutoplayAll) return AutoplayRun.Run(options, dataFolder);
            return options.Headless ? HeadlessRun.Run(options, dataFolder, scene) : WindowRun.Run(options, dataFolder, scene);
        }
        catch (Exception e)
        {
            Log.Error($"Tarvek stopped: {e}");
            // An exception caught here never raises UnhandledException, so the report has to be
            // written explicitly.
            CrashReports.Write(e, DateTime.Now);
            return 1;
        }
    }
}
