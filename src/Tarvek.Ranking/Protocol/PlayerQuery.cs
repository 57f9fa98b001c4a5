using System.Globalization;
using System.Text;

namespace Tarvek.Ranking;

/// <summary>
/// The query values of both requests, checked before anything touches the store. Rejections carry fixed texts and
/// never repeat what was sent.
/// </summary>
public static class PlayerQuery
{
    public const int MaxQueryLength = 2048;
    public const int MaxNameLength = 32;
    public const int MaxRegionLength = 16;
    public const int MaxScore = 1_000_000_000;

    /// <summary>Reads name and region, and the score when <paramref name="withScore"/>; returns the first rejection.</summary>
    public static string? Read(HttpRequest request, bool withScore, out PlayerValues values)
    {
        values = default;
        // The raw query as sent, still encoded; its text starts with the '?'.
        if (request.QueryString.Value?.Length > MaxQueryLength + 1) return "The query is longer than 2048 characters.";
        var query = request.Query;
        string name = "", region = "";
        int score = 0;
        string? rejection = ReadName(query, out name) ?? ReadRegion(query, out region);
        if (rejection == null && withScore) rejection = ReadScore(query, out score);
        values = new PlayerValues(name, region, score);
        return rejection;
    }

    private static string? ReadName(IQueryCollection query, out string name)
    {
        var values = query["name"];
        name = values.Count == 1 ? values[0] ?? "" : "";
        if (name.Length == 0) return "Give one name.";
        return CheckText(name, MaxNameLength, "A name has 1 to 32 characters and no control characters.", refuseInvisible: true);
    }

    /// <summary>The region may be absent or empty: a game that sets none shares the one unnamed region.</summary>
    private static string? ReadRegion(IQueryCollection query, out string region)
    {
        var values = query["region"];
        region = values.Count == 1 ? values[0] ?? "" : "";
        if (values.Count > 1) return "Give at most one region.";
        return CheckText(region, MaxRegionLength, "A region has at most 16 characters and no control characters.");
    }

    private static string? ReadScore(IQueryCollection query, out int score)
    {
        score = 0;
        var values = query["score"];
        if (values.Count != 1 || !long.TryParse(values[0], NumberStyles.None, CultureInfo.InvariantCulture, out long value)
            || value > MaxScore)
            return "A score is one whole number from 0 to 1000000000.";
        score = (int)value;
        return null;
    }

    /// <summary>
    /// Counts characters as Unicode scalar values, so a name in any script gets the same room. With
    /// <paramref name="refuseInvisible"/> the format characters (zero-width ones, direction overrides) are refused as
    /// well: they would let "Player1" and a look-alike stand side by side, or turn the rows around them backwards.
    /// </summary>
    private static string? CheckText(string text, int maxCharacters, string rejection, bool refuseInvisible = false)
    {
        int count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || ++count > maxCharacters) return rejection;
            if (refuseInvisible && Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format) return rejection;
        }
        return null;
    }
}

/// <summary>The checked values of one request; the score is 0 for a ranking request.</summary>
public readonly record struct PlayerValues(string Name, string Region, int Score);
