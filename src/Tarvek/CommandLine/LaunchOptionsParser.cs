/*
 * Walks the arguments once from left to right, copying each recognised option into an immutable
 * LaunchOptions, and stops at the first one that is wrong. Inside the loop, local functions fetch
 * the option's value or check that a flag has none, and the static helpers then convert and
 * validate the text. All of them report through one error variable, which is looked at after each
 * option. Rules that involve several options wait until the loop is done, so the order of the
 * options on the command line does not matter to them.
 */
using System.Globalization;

namespace Tarvek;

/// <summary>Turns the command line into <see cref="LaunchOptions"/>, or into one clear message about what is wrong.</summary>
public static class LaunchOptionsParser
{
    /// <summary>
    /// Parse fills exactly one of the two: Options on success, Error on failure.
    /// </summary>
    public sealed record Result(LaunchOptions? Options, string? Error);

    public static Result Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            string? error = null;
            // Takes the text after '=' if there is any, else the next argument, moving i past it
            // so the loop does not read it as an option. A following argument that starts with
            // "--" is not taken: "--scene --bench" reports a missing value, while "--frames -5"
            // takes "-5" and leaves its refusal to PositiveInt.
            string Value()
            {
                if (inlineValue != null) return inlineValue;
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                error = $"Option {name} needs a value.";
                return "";
            }
            bool Flag()
            {
                if (inlineValue != null) error = $"Option {name} takes no value.";
                return true;
            }
            // Flag is called only for its check against an inline value. Repeating the same mode
            // is accepted; the opposite one is an error, whichever came first.
            bool? Mode(bool fullscreen)
            {
                Flag();
                if (options.Fullscreen != null && options.Fullscreen != fullscreen) error = "Choose one of --windowed and --fullscreen.";
                return fullscreen;
            }

            switch (name)
            {
                case "--help": case "-h": options = options with { ShowHelp = Flag() }; break;
                case "--version": options = options with { ShowVersion = Flag() }; break;
                case "--data-dir": options = options with { DataDir = NonEmpty(name, Value(), ref error) }; break;
                case "--windowed": options = options with { Fullscreen = Mode(fullscreen: false) }; break;
                case "--fullscreen": options = options with { Fullscreen = Mode(fullscreen: true) }; break;
                case "--scene": options = options with { Scene = NonEmpty(name, Value(), ref error) }; break;
                case "--level": options = options with { Level = PositiveInt(name, Value(), ref error) }; break;
                case "--screenshot": options = options with { ScreenshotPath = NonEmpty(name, Value(), ref error) }; break;
                case "--after": options = options with { ScreenshotAfterSeconds = Seconds(name, Value(), ref error) }; break;
                case "--headless": options = options with { Headless = Flag() }; break;
                case "--frames": options = options with { Frames = PositiveInt(name, Value(), ref error) }; break;
                case "--seconds": options = options with { Seconds = Seconds(name, Value(), ref error) }; break;
                case "--autoplay": options = AutoplayOptions.WithTarget(options, name, Value(), ref error); break;
                case "--upgrades": options = AutoplayOptions.WithUpgrades(options, name, Value(), ref error); break;
                case "--report": options = options with { ReportPath = NonEmpty(name, Value(), ref error) }; break;
                case "--bench": options = options with { Bench = Flag() }; break;
                case "--ranking-url": options = options with { RankingUrl = RankingUrl(name, Value(), ref error) }; break;
                default:
                    error = name.StartsWith('-')
                        ? $"Unknown option '{name}'. Run with --help to see the options."
                        : $"Unexpected argument '{name}'. Run with --help to see the options.";
                    break;
            }
            if (error != null) return new Result(null, error);
        }
        // Help and version skip the combination rules, but not the errors found in the loop:
        // "--help --nonsense" still fails.
        if (options.ShowHelp || options.ShowVersion) return new Result(options, null);
        var conflict = Conflict(options);
        return conflict == null ? new Result(options, null) : new Result(null, conflict);
    }

    private static (string name, string? value) Split(string arg)
    {
        // Only the first '=' divides, so "--scene=a=b" gives the value "a=b", and "--scene=" gives
        // an empty value rather than null. An argument with a single dash stays whole.
        int equals = arg.StartsWith("--", StringComparison.Ordinal) ? arg.IndexOf('=') : -1;
        return equals < 0 ? (arg, null) : (arg[..equals], arg[(equals + 1)..]);
    }

    private static string? Conflict(LaunchOptions o)
    {
        if (AutoplayOptions.Conflict(o) is { } botConflict) return botConflict;
        if (o.ScreenshotAfterSeconds != null && o.ScreenshotPath == null) return "--after needs --screenshot FILE.";
        if (o.Headless)
        {
            if (o.ScreenshotPath != null) return "--screenshot needs the window; it cannot be combined with --headless.";
            if (o.Fullscreen != null) return "--windowed and --fullscreen have no meaning with --headless.";
            if (o.Frames == null && o.Seconds == null && !o.PlaysItself) return "--headless needs --frames N or --seconds S.";
            if (o.Frames != null && o.Seconds != null) return "Give either --frames or --seconds, not both.";
        }
        else if (o.Frames != null || o.Seconds != null) return "--frames and --seconds belong to --headless runs.";
        return null;
    }

    private static string? RankingUrl(string name, string value, ref string? error)
    {
        if (error == null && !Game.Publisher.Leaderboard.LeaderboardAddress.IsUsable(value))
            error = $"Option {name} needs an http or https address such as http://127.0.0.1:5080, not '{value}'.";
        return value.TrimEnd('/');
    }

    /// <summary>
    /// Like the other converters, leaves an error that is already set alone, so a missing value
    /// keeps its own message.
    /// </summary>
    internal static string? NonEmpty(string name, string value, ref string? error)
    {
        if (error == null && value.Length == 0) error = $"Option {name} needs a value.";
        return value;
    }

    internal static int? PositiveInt(string name, string value, ref string? error)
    {
        if (error != null) return null;
        // NumberStyles.None admits digits only, so "+5", " 5" and "1,000" are refused, as is a
        // number too large for an int.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0) return n;
        error = $"Option {name} needs a whole number of 1 or more, not '{value}'.";
        return null;
    }

    private static float? Seconds(string name, string value, ref string? error)
    {
        if (error != null) return null;
        // Signs and exponents are not admitted, which keeps negative numbers out: "1.5" passes,
        // "-1" and "1e3" do not. IsFinite is still needed because TryParse accepts words such as
        // "NaN" and "Infinity".
        if (float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float s) && float.IsFinite(s)) return s;
        error = $"Option {name} needs a number of seconds (0 or more), not '{value}'.";
        return null;
    }
}
