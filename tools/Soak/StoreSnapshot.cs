using System.Text.Json;

namespace Tarvek.Tools.Soak;

/// <summary>The player's progress as the data folder holds it between two runs, read as a fresh start of the game would.</summary>
internal sealed class StoreSnapshot
{
    private const string SettingsFile = "settings.json";
    private const string LogFile = "tarvek.log";
    private const int MaxEnergy = 5;
    private static readonly string[] neverBack = { "LastLevel", "TimesPlay", "TimesLevelComplete" };
    private const string StarsPrefix = "StarAtLevel_";

    private readonly Dictionary<string, int> ints;

    private StoreSnapshot(Dictionary<string, int> ints) { this.ints = ints; }

    public static StoreSnapshot Empty { get; } = new(new());

    /// <summary>The settings file, after checking that it and its backup both parse; null and the reason when one does not.</summary>
    public static StoreSnapshot Read(string folder, out string? unreadable)
    {
        unreadable = null;
        var main = Path.Combine(folder, SettingsFile);
        Dictionary<string, int>? ints = null;
        foreach (var file in new[] { main, main + ".bak" })
        {
            if (!File.Exists(file)) continue;
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(file));
                var read = new Dictionary<string, int>();
                if (document.RootElement.TryGetProperty("Ints", out var values))
                    foreach (var value in values.EnumerateObject()) read[value.Name] = value.Value.GetInt32();
                ints ??= read;
            }
            catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
            {
                unreadable = $"'{Path.GetFileName(file)}' does not parse: {e.Message}";
                return Empty;
            }
        }
        return new StoreSnapshot(ints ?? new());
    }

    /// <summary>Progress held before and not any more: the completed-level mark, stars of a level, play counts.</summary>
    public IEnumerable<string> LossesTo(StoreSnapshot after)
    {
        foreach (var (key, value) in ints)
        {
            if (!neverBack.Contains(key) && !key.StartsWith(StarsPrefix, StringComparison.Ordinal)) continue;
            int now = after.ints.GetValueOrDefault(key);
            if (now < value) yield return $"{key} went back from {value} to {now}";
        }
    }

    public IEnumerable<string> OutOfRange()
    {
        foreach (var key in new[] { "Gem", "Star" })
            if (ints.GetValueOrDefault(key) < 0) yield return $"{key} is {ints[key]}";
        int energy = ints.GetValueOrDefault("Energy");
        if (energy < 0 || energy > MaxEnergy) yield return $"Energy is {energy} of {MaxEnergy}";
        foreach (var (key, value) in ints)
            if (key.StartsWith(StarsPrefix, StringComparison.Ordinal) && (value < 0 || value > 3)) yield return $"{key} is {value}";
    }

    /// <summary>Warnings and errors in the log of the run that just ended.</summary>
    public static IEnumerable<string> LoggedWarnings(string folder)
    {
        var log = Path.Combine(folder, LogFile);
        return File.Exists(log) ? Warnings(File.ReadLines(log)) : [];
    }

    public static IEnumerable<string> Warnings(IEnumerable<string> lines) =>
        lines.Where(line => line.Contains("[Warning]", StringComparison.Ordinal) || line.Contains("[Error]", StringComparison.Ordinal));
}
