namespace Tarvek.Ranking;

/// <summary>The two requests of the protocol: uploads go to the table and then to the rank index, answers come from the index.</summary>
public sealed class Leaderboard(ScoreStore store, IRankIndex index, TimeProvider clock)
{
    public const int TopCount = 10;

    public async Task SubmitAsync(PlayerValues player, CancellationToken cancel)
    {
        var stored = await store.SubmitAsync(player.Region, player.Name, player.Score, clock.GetUtcNow().UtcTicks, cancel);
        if (stored is Place place) await index.RecordAsync(player.Region, place);
    }

    /// <summary>The top places, then the asking name's own entry when it lies below them.</summary>
    public async Task<List<RankingEntry>> RankingAsync(string region, string name, CancellationToken cancel)
    {
        var standing = await index.ReadAsync(region, name, TopCount, cancel);
        var entries = new List<RankingEntry>(standing.Top.Count + 1);
        entries.AddRange(standing.Top);
        if (standing.Own is RankingEntry own && own.Rank > standing.Top.Count) entries.Add(own);
        return entries;
    }
}
