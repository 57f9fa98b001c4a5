/*
 * Turns the soak tool's command line into options, starting from defaults and replacing one value
 * per recognised pair; null means the arguments were not understood.
 */
using System.Globalization;

namespace Tarvek.Tools.Soak;

/// <summary>--runs N (default 50), --seed S for a repeatable sequence, --data-dir DIR to keep the folder afterwards.</summary>
internal sealed record SoakOptions(int Runs, int Seed, string? DataDir)
{
    public const string Usage = "Usage: dotnet run --project tools/Soak -- [--runs N] [--seed S] [--data-dir DIR]";

    public static SoakOptions? Parse(string[] args)
    {
        var options = new SoakOptions(50, Environment.TickCount, null);
        for (int i = 0; i < args.Length; i++)
        {
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                // Each guard tests the value before the case is taken, so a missing or unusable
                // one falls to the default branch and rejects the whole line. The extra i++ steps
                // over the consumed value.
                case "--runs" when Count(value) is int runs: options = options with { Runs = runs }; i++; break;
                case "--seed" when int.TryParse(value, CultureInfo.InvariantCulture, out int seed): options = options with { Seed = seed }; i++; break;
                case "--data-dir" when !string.IsNullOrEmpty(value): options = options with { DataDir = Path.GetFullPath(value) }; i++; break;
                default: return null;
            }
        }
        return options;
    }

    /// <summary>
    /// NumberStyles.None accepts bare digits, so "-5", "+5" and " 5" give null, as do "0" and an
    /// overflowing number.
    /// </summary>
    private static int? Count(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : null;
}
