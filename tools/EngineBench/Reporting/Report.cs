using System.Text.Json;

namespace Tarvek.Tools.EngineBench.Reporting;

/// <summary>
/// Where measurements go: one JSON object per line on stdout (for scripts and for comparing runs), and a short
/// readable summary on stderr at the end.
/// </summary>
public sealed class Report
{
    private readonly Stream stdout = Console.OpenStandardOutput();
    private readonly List<string> summary = new();
    private int goalsMissed;

    public int GoalsMissed => goalsMissed;

    /// <summary>Writes one measurement. A goal, when given, is an upper bound the value should stay at or under.</summary>
    public void Measure(string suite, string name, double value, string unit, double? goal = null,
        IReadOnlyDictionary<string, object>? details = null)
    {
        bool? met = goal is { } bound ? value <= bound : null;
        using (var writer = new Utf8JsonWriter(stdout))
        {
            writer.WriteStartObject();
            writer.WriteString("suite", suite);
            writer.WriteString("name", name);
            writer.WriteNumber("value", Math.Round(value, 4));
            writer.WriteString("unit", unit);
            if (goal is { } g)
            {
                writer.WriteNumber("goal", g);
                writer.WriteBoolean("met", met!.Value);
            }
            if (details != null)
            {
                foreach (var (key, detail) in details)
                {
                    writer.WritePropertyName(key);
                    JsonSerializer.Serialize(writer, detail, detail.GetType());
                }
            }
            writer.WriteEndObject();
        }
        stdout.WriteByte((byte)'\n');
        stdout.Flush();

        if (met == false) goalsMissed++;
        string verdict = met switch { true => "  (goal ≤ " + goal + ": met)", false => "  (goal ≤ " + goal + ": MISSED)", _ => "" };
        summary.Add($"{suite,-8} {name,-40} {value,14:0.###} {unit}{verdict}");
    }

    public void Note(string line) => summary.Add(line);

    public void PrintSummary()
    {
        Console.Error.WriteLine();
        Console.Error.WriteLine("Engine benchmark summary");
        foreach (var line in summary) Console.Error.WriteLine("  " + line);
        Console.Error.WriteLine(goalsMissed == 0 ? "  every goal met" : $"  goals missed: {goalsMissed}");
    }
}
