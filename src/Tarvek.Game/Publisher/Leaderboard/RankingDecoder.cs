using System.Globalization;
using System.Text.Json;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>One entry of a ranking answer.</summary>
public readonly record struct RankingRow(int Rank, string Name, int Score);

/// <summary>
/// What a ranking answer puts on a panel: the rows of its slots in order and the player's own entry when it was met
/// before the list ended, or the reason the answer cannot be shown.
/// </summary>
public sealed record RankingLayout(IReadOnlyList<RankingRow> Rows, RankingRow? Own, string? Problem)
{
    public static RankingLayout Unavailable(string problem) => new(Array.Empty<RankingRow>(), null, problem);
}

/// <summary>
/// Reads a ranking answer: a JSON array of entries with "name", "score" and "rank", in display order. Entries fill
/// the slots one by one; the first entry whose rank does not fit the slots, or the one past the last slot, ends
/// the list. The player's own entry is recognised by its exact name on every entry read, including the one that ends
/// the list. An entry that is not well formed makes the whole answer unusable, so a half-filled list never shows.
/// </summary>
public static class RankingDecoder
{
    public static RankingLayout Decode(string body, int slotCount, string ownName)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(body);
        }
        catch (JsonException)
        {
            return RankingLayout.Unavailable("the answer is not JSON");
        }
        using (document)
        {
            var entries = document.RootElement;
            if (entries.ValueKind != JsonValueKind.Array) return RankingLayout.Unavailable("the answer is not a JSON array");
            var rows = new List<RankingRow>(slotCount);
            RankingRow? own = null;
            int i = 0;
            foreach (var entry in entries.EnumerateArray())
            {
                if (!TryRead(entry, out var row)) return RankingLayout.Unavailable($"entry {i + 1} is not a name, score and rank");
                if (string.Equals(row.Name, ownName, StringComparison.Ordinal)) own = row;
                if (row.Rank >= slotCount || i >= slotCount) break;
                rows.Add(row);
                i++;
            }
            return new RankingLayout(rows, own, null);
        }
    }

    private static bool TryRead(JsonElement entry, out RankingRow row)
    {
        row = default;
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty("name", out var name) || name.ValueKind != JsonValueKind.String
            || !entry.TryGetProperty("score", out var score) || !TryWhole(score, out int scoreValue)
            || !entry.TryGetProperty("rank", out var rank) || !TryWhole(rank, out int rankValue) || rankValue < 0)
            return false;
        row = new RankingRow(rankValue, name.GetString()!, scoreValue);
        return true;
    }

    /// <summary>A whole number that fits 32 bits, written as a JSON number or as decimal text.</summary>
    private static bool TryWhole(JsonElement value, out int number)
    {
        number = 0;
        return value.ValueKind switch
        {
            JsonValueKind.Number => value.TryGetInt32(out number),
            JsonValueKind.String => int.TryParse(value.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number),
            _ => false,
        };
    }
}
