using System.Text.Json;

namespace Tarvek.Engine;

/// <summary>
/// One settings file read value by value, so a damaged value costs only its own key: a value of the wrong type is
/// left out and named, a key written twice keeps its last value and is named. A file that is not JSON, whose root
/// is not an object, or that holds anything beside the two sections is not the one the game wrote: unreadable.
/// </summary>
internal sealed class SettingsFileContent
{
    public const string IntsSection = "Ints", StringsSection = "Strings";

    public readonly Dictionary<string, int> Ints = new();
    public readonly Dictionary<string, string> Strings = new();
    public readonly List<string> WrongTyped = new();
    public readonly List<string> Repeated = new();
    private readonly HashSet<string> seen = new();

    /// <summary>No key at all: sections missing, null or empty.</summary>
    public bool IsEmpty => seen.Count == 0;

    /// <summary>The file's content, or null when it is absent or unreadable.</summary>
    public static SettingsFileContent? TryRead(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
            var content = new SettingsFileContent();
            foreach (var section in document.RootElement.EnumerateObject())
            {
                if (section.Name is not (IntsSection or StringsSection)) return null;
                if (section.Value.ValueKind == JsonValueKind.Null) continue;
                if (section.Value.ValueKind != JsonValueKind.Object) return null;
                foreach (var entry in section.Value.EnumerateObject())
                    if (section.Name == IntsSection) content.ReadInt(entry);
                    else content.ReadString(entry);
            }
            return content;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return null;
        }
    }

    private void ReadInt(JsonProperty entry)
    {
        See(entry.Name);
        if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int value)) Ints[entry.Name] = value;
        else WrongTyped.Add(entry.Name);
    }

    // A null text is a damaged value, not an absent one: it reads as empty so the owner can judge it.
    private void ReadString(JsonProperty entry)
    {
        See(entry.Name);
        if (entry.Value.ValueKind == JsonValueKind.String) Strings[entry.Name] = entry.Value.GetString()!;
        else if (entry.Value.ValueKind == JsonValueKind.Null) Strings[entry.Name] = "";
        else WrongTyped.Add(entry.Name);
    }

    /// <summary>Marks the key as read; a key read before is named once and keeps its last value.</summary>
    private void See(string key)
    {
        if (seen.Add(key)) return;
        if (!Repeated.Contains(key)) Repeated.Add(key);
        Ints.Remove(key);
        Strings.Remove(key);
        WrongTyped.Remove(key);
    }
}
