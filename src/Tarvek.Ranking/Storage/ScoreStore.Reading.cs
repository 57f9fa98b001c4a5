using System.Runtime.CompilerServices;

namespace Tarvek.Ranking;

/// <summary>The whole table read at start, to load or check a rank index.</summary>
public sealed partial class ScoreStore
{
    public async IAsyncEnumerable<(string region, Place place)> ReadAllAsync([EnumeratorCancellation] CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        await using var rows = await connection.Command(ScoreSql.All).ExecuteReaderAsync(cancel);
        string lastRegion = "";
        while (await rows.ReadAsync(cancel))
        {
            // One string per region, not one per row: at ten million rows that is most of the loading's garbage.
            string region = rows.GetString(0);
            if (region == lastRegion) region = lastRegion;
            lastRegion = region;
            yield return (region, new Place(rows.GetInt32(2), rows.GetInt64(3), rows.GetString(1)));
        }
    }

    public async IAsyncEnumerable<Place> ReadRegionAsync(string region, [EnumeratorCancellation] CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        await using var rows = await connection.Command(ScoreSql.AllOfRegion, ("region", region)).ExecuteReaderAsync(cancel);
        while (await rows.ReadAsync(cancel)) yield return new Place(rows.GetInt32(1), rows.GetInt64(2), rows.GetString(0));
    }

    /// <summary>Each region's number of entries and the sum of their scores.</summary>
    public async Task<Dictionary<string, (long count, long sum)>> TalliesAsync(CancellationToken cancel)
    {
        var tallies = new Dictionary<string, (long, long)>(StringComparer.Ordinal);
        await using var connection = await OpenAsync(cancel);
        await using var rows = await connection.Command(ScoreSql.Tallies).ExecuteReaderAsync(cancel);
        while (await rows.ReadAsync(cancel)) tallies[rows.GetString(0)] = (rows.GetInt64(1), rows.GetInt64(2));
        return tallies;
    }
}
