/*
 * Holds the figures of one finished battle and derives the rest on demand: the result word, the
 * speedup and the JSON line are computed from the stored values at each call.
 */
using System.Globalization;
using System.Text;

namespace Tarvek.Game.Autoplay;

/// <summary>How one bot battle went, as the one JSON line the autoplay mode prints.</summary>
public sealed record AutoplayResult(
    int Level, bool Victory, int Stars, int UnitsLost, int Escaped, int Gold, double GameSeconds, double WallSeconds)
{
    public string ResultName => Victory ? "victory" : "defeat";

    /// <summary>Game seconds played per wall-clock second.</summary>
    public double Speedup => WallSeconds > 0 ? GameSeconds / WallSeconds : 0;

    public string ToJson()
    {
        var json = new StringBuilder(160);
        // The JSON is joined by hand without escaping, which works because its only variable text
        // is one of two plain words. The invariant culture keeps the decimal point, so 12.5 game
        // seconds gives 12.50, where a decimal comma would break the JSON.
        json.Append("{\"level\":").Append(Level)
            .Append(",\"result\":\"").Append(ResultName).Append('"')
            .Append(",\"stars\":").Append(Stars)
            .Append(",\"units_lost\":").Append(UnitsLost)
            .Append(",\"escaped\":").Append(Escaped)
            .Append(",\"gold\":").Append(Gold)
            .Append(",\"game_seconds\":").Append(GameSeconds.ToString("0.00", CultureInfo.InvariantCulture))
            .Append(",\"wall_seconds\":").Append(WallSeconds.ToString("0.000", CultureInfo.InvariantCulture))
            .Append('}');
        return json.ToString();
    }
}
