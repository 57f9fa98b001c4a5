using System.Globalization;

namespace Tarvek.Game.Battle.Enemies;

/// <summary>The catalog's comma-separated coin counts of an enemy kind, read once per text rather than at every death.</summary>
public static class CoinCounts
{
    private static readonly Dictionary<string, int[]> cache = new(StringComparer.Ordinal);

    /// <exception cref="FormatException">A count is not a whole number.</exception>
    public static int[] Of(string coinDrop)
    {
        lock (cache)
        {
            if (cache.TryGetValue(coinDrop, out var counts)) return counts;
            counts = Array.ConvertAll(coinDrop.Split(','), c => int.Parse(c.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture));
            cache[coinDrop] = counts;
            return counts;
        }
    }
}
