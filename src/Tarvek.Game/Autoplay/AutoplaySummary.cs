using System.Globalization;
using System.Text;

namespace Tarvek.Game.Autoplay;

/// <summary>The closing line of a run over every level: how many were won, and how fast the game was played.</summary>
public static class AutoplaySummary
{
    /// <param name="wallSeconds">The whole run's wall-clock time, setting up each level's player included.</param>
    public static string ToJson(IReadOnlyList<AutoplayResult> results, double wallSeconds)
    {
        int won = 0;
        double gameSeconds = 0;
        foreach (var result in results)
        {
            if (result.Victory) won++;
            gameSeconds += result.GameSeconds;
        }
        double speed = wallSeconds > 0 ? gameSeconds / wallSeconds : 0;
        return new StringBuilder(160).Append("{\"summary\":\"autoplay\"")
            .Append(",\"levels\":").Append(results.Count)
            .Append(",\"levels_won\":").Append(won)
            .Append(",\"game_seconds\":").Append(gameSeconds.ToString("0.00", CultureInfo.InvariantCulture))
            .Append(",\"wall_seconds\":").Append(wallSeconds.ToString("0.000", CultureInfo.InvariantCulture))
            .Append(",\"speed\":").Append(speed.ToString("0.0", CultureInfo.InvariantCulture))
            .Append('}').ToString();
    }
}
