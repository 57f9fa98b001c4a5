using System.Globalization;
using System.Text;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>
/// Words a ranking server chose, as the log may keep them: control characters written as escapes, so a hostile
/// answer cannot hide NULs or terminal commands in the log, and cut to a line's worth.
/// </summary>
public static class LeaderboardAnswerText
{
    public const int MaxShown = 200;
    private const char Ellipsis = '…';

    public static string Shown(string text)
    {
        var shown = new StringBuilder(Math.Min(text.Length, MaxShown + 8));
        foreach (char c in text)
        {
            if (shown.Length > MaxShown) break;
            if (c == '\r') shown.Append("\\r");
            else if (c == '\n') shown.Append("\\n");
            else if (c == '\t') shown.Append("\\t");
            else if (char.IsControl(c)) shown.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            else shown.Append(c);
        }
        if (shown.Length <= MaxShown) return shown.ToString();
        int keep = MaxShown - 1;
        if (char.IsHighSurrogate(shown[keep - 1])) keep--;
        return shown.ToString(0, keep) + Ellipsis;
    }
}
