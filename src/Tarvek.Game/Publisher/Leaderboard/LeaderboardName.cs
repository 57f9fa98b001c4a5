using System.Text;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>
/// Which stored names the ranking can use: what its server accepts (1 to 32 characters, none of them control
/// characters) with no invisible format characters either, and no character standing for bytes that were not text.
/// </summary>
public static class LeaderboardName
{
    public const int MaxLength = 32;

    /// <summary>Why the name cannot be used, or null when it can. Reads no further than the 33rd character.</summary>
    public static string? Fault(string name)
    {
        if (name.Length == 0) return "it is empty";
        int count = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            if (++count > MaxLength) return $"it is longer than {MaxLength} characters";
            // A lone surrogate and undecodable bytes both read as the replacement character.
            if (rune == Rune.ReplacementChar) return "it holds bytes that are not text";
            var category = Rune.GetUnicodeCategory(rune);
            if (category is System.Globalization.UnicodeCategory.Control or System.Globalization.UnicodeCategory.Format)
                return "it holds a control or invisible character";
        }
        return null;
    }
}
