/*
 * Fills in and cross-checks the options for bot and benchmark runs on behalf of
 * LaunchOptionsParser. WithTarget and WithUpgrades run while the arguments are still being read;
 * they return a changed copy of the options and report a bad value through the caller's error
 * variable. Conflict runs after the last argument, since its rules compare options that may come
 * in either order.
 */
using Tarvek.Game.Autoplay;

namespace Tarvek;

/// <summary>The command-line options of the bot and the benchmark: --autoplay, --upgrades, --report and --bench.</summary>
internal static class AutoplayOptions
{
    public const string AllLevels = "all";

    public static LaunchOptions WithTarget(LaunchOptions options, string name, string value, ref string? error)
    {
        // A missing value has already been reported by the parser; that message is kept and the
        // empty string that came with it is not judged.
        if (error != null) return options;
        if (value == AllLevels) return options with { AutoplayAll = true };
        var level = LaunchOptionsParser.PositiveInt(name, value, ref error);
        // PositiveInt's message knows nothing of 'all', so it is replaced. 'ALL' ends up here as
        // well as '0', because the match above is case-sensitive.
        if (error != null) error = $"Option {name} needs a level number of 1 or more, or '{AllLevels}', not '{value}'.";
        return options with { AutoplayLevel = level };
    }

    public static LaunchOptions WithUpgrades(LaunchOptions options, string name, string value, ref string? error)
    {
        if (error != null) return options;
        if (PlayerUpgradesNames.TryParse(value, out var upgrades)) return options with { Upgrades = upgrades };
        error = $"Option {name} needs one of {PlayerUpgradesNames.List}, not '{value}'.";
        return options;
    }

    /// <summary>What is wrong with the bot and benchmark options as given, or null when they fit together.</summary>
    public static string? Conflict(LaunchOptions o)
    {
        bool autoplay = o.AutoplayLevel != null || o.AutoplayAll;
        if (o.Upgrades != null && !autoplay) return "--upgrades belongs to --autoplay runs.";
        // A single level is not enough: --autoplay 3 --report t.md is refused.
        if (o.ReportPath != null && !o.AutoplayAll) return "--report belongs to --autoplay all.";
        if (autoplay)
        {
            if (!o.Headless) return "--autoplay runs without a window: add --headless.";
            if (o.Frames != null || o.Seconds != null) return "--autoplay plays until the battle ends; leave out --frames and --seconds.";
            if (o.Bench) return "Choose one of --autoplay and --bench.";
            if (o.Scene != null || o.Level != null) return "--autoplay opens the battle itself; leave out --scene and --level.";
        }
        if (o.Bench)
        {
            // --upgrades and --report need no test here: without --autoplay the checks above have
            // refused them.
            if (o.Frames != null || o.Seconds != null || o.Scene != null || o.Level != null || o.ScreenshotPath != null)
                return "--bench builds its own battles; it takes only --headless and --data-dir.";
        }
        return null;
    }
}
