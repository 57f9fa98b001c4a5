using System.Globalization;

namespace Tarvek.Tools.Shared;

/// <summary>
/// A developer tool's command line: plain words in order, options that take the next word as their value, and
/// options that stand alone. <see cref="Run"/> answers --help (or -h) with the usage on stdout and exit code 0, and
/// any word the tool does not know, or a value that is missing or not a number, with one line on stderr naming the
/// problem and the usage, and exit code 2.
/// </summary>
public sealed class ToolOptions
{
    private readonly List<string> words = new();
    private readonly Dictionary<string, string?> given = new(StringComparer.Ordinal);

    public bool HelpAsked { get; }

    /// <summary>The words that are no option, in the order given.</summary>
    public IReadOnlyList<string> Words => words;

    public ToolOptions(string[] args, string[] valueOptions, string[] flags)
    {
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            if (arg is "-h" or "--help") HelpAsked = true;
            else if (valueOptions.Contains(arg))
            {
                if (i + 1 >= args.Length) throw new ToolUsageException(arg + " needs a value");
                given[arg] = args[++i];
            }
            else if (flags.Contains(arg)) given[arg] = null;
            else if (arg.StartsWith("--", StringComparison.Ordinal)) throw new ToolUsageException("unknown option " + arg);
            else words.Add(arg);
        }
    }

    /// <summary>Parses <paramref name="args"/> and runs <paramref name="main"/> with them, answering help and usage errors.</summary>
    public static int Run(string[] args, string usage, string[] valueOptions, string[] flags, Func<ToolOptions, int> main)
    {
        try
        {
            var options = new ToolOptions(args, valueOptions, flags);
            if (!options.HelpAsked) return main(options);
            Console.WriteLine("usage: " + usage);
            return 0;
        }
        catch (ToolUsageException problem)
        {
            Console.Error.WriteLine($"{problem.Message}; usage: {usage}");
            return 2;
        }
    }

    public bool Has(string option) => given.ContainsKey(option);

    public string? Value(string option) => given.GetValueOrDefault(option);

    /// <summary>The word at <paramref name="index"/>, or null when fewer were given.</summary>
    public string? Word(int index) => index < words.Count ? words[index] : null;

    /// <summary>A whole number of at least <paramref name="least"/>, or <paramref name="fallback"/> when none was given.</summary>
    public static int Int(string? text, int fallback, int least = int.MinValue)
    {
        if (text == null) return fallback;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n >= least) return n;
        throw new ToolUsageException(least == int.MinValue ? $"'{text}' is not a whole number" : $"'{text}' is not a whole number of at least {least}");
    }

    /// <summary>A number (a point for decimals), or <paramref name="fallback"/> when none was given.</summary>
    public static float Float(string? text, float fallback) =>
        text == null ? fallback
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float x) ? x
        : throw new ToolUsageException($"'{text}' is not a number");
}
