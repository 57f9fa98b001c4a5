using StackExchange.Redis;

namespace Tarvek.Ranking;

/// <summary>
/// Brings the shared sets in step with the table at start: a region whose entry count or score total differs from
/// the table's (scores only rise, so a missed upload always shows in one of them) is built anew under keys of this
/// instance's own and renamed over the old ones in one step. Uploads through another instance during that time are
/// looked for again afterwards.
/// </summary>
internal sealed class RedisRebuild(IDatabase redis, RedisKeys keys, ILogger log)
{
    private const int Attempts = 3;
    private const int Batch = 1000;
    private const int BatchesInFlight = 32;

    public async Task CatchUpAsync(ScoreStore store, CancellationToken cancel)
    {
        for (int attempt = 1; attempt <= Attempts; attempt++)
        {
            var table = await store.TalliesAsync(cancel);
            var behind = await BehindAsync(table);
            if (behind.Count == 0) return;
            foreach (string region in behind)
            {
                if (table.TryGetValue(region, out var tally)) await BuildAsync(store, region, tally, cancel);
                else await DropAsync(region);
            }
        }
        log.LogWarning("The Redis index was still behind the table after {Attempts} rebuilds; uploads kept arriving.", Attempts);
    }

    /// <summary>The regions whose tally in Redis differs from the table's, including those the table no longer has.</summary>
    private async Task<List<string>> BehindAsync(Dictionary<string, (long count, long sum)> table)
    {
        var kept = new Dictionary<string, (long count, long sum)>(StringComparer.Ordinal);
        foreach (var field in await redis.HashGetAllAsync(keys.Tally))
        {
            string[] parts = field.Name.ToString().Split('\n', 2);
            if (parts.Length != 2) continue;
            kept.TryGetValue(parts[1], out var tally);
            kept[parts[1]] = parts[0] == "count" ? (tally.count + (long)field.Value, tally.sum) : (tally.count, tally.sum + (long)field.Value);
        }
        var behind = table.Where(t => !kept.TryGetValue(t.Key, out var k) || k != t.Value).Select(t => t.Key).ToList();
        behind.AddRange(kept.Keys.Where(region => !table.ContainsKey(region)));
        return behind;
    }

    private async Task BuildAsync(ScoreStore store, string region, (long count, long sum) tally, CancellationToken cancel)
    {
        string own = ":building:" + Guid.NewGuid().ToString("N");
        RedisKey places = keys.Places(region).Append(own), names = keys.Names(region).Append(own);
        var members = new List<SortedSetEntry>(Batch);
        var fields = new List<HashEntry>(Batch);
        var inFlight = new List<Task>();
        long count = 0, sum = 0;
        await foreach (var place in store.ReadRegionAsync(region, cancel))
        {
            byte[] member = RedisMember.Encode(place);
            members.Add(new SortedSetEntry(member, 0));
            fields.Add(new HashEntry(place.Name, member));
            count++;
            sum += place.Score;
            if (members.Count == Batch) await SendAsync(places, names, members, fields, inFlight);
        }
        await SendAsync(places, names, members, fields, inFlight);
        await Task.WhenAll(inFlight);
        await redis.ScriptEvaluateAsync(RedisScripts.Replace,
            new[] { places, names, keys.Places(region), keys.Names(region), keys.Tally },
            new RedisValue[] { RedisKeys.CountField(region), count, RedisKeys.SumField(region), sum });
        log.LogInformation("Rebuilt the Redis index of region \"{Region}\": {Count} players (the table had {Expected}).",
            region, count, tally.count);
    }

    private async Task SendAsync(RedisKey places, RedisKey names, List<SortedSetEntry> members, List<HashEntry> fields, List<Task> inFlight)
    {
        if (members.Count == 0) return;
        inFlight.Add(redis.SortedSetAddAsync(places, members.ToArray()));
        inFlight.Add(redis.HashSetAsync(names, fields.ToArray()));
        members.Clear();
        fields.Clear();
        if (inFlight.Count < 2 * BatchesInFlight) return;
        await Task.WhenAll(inFlight);
        inFlight.Clear();
    }

    private Task DropAsync(string region) => Task.WhenAll(
        redis.KeyDeleteAsync(new[] { keys.Places(region), keys.Names(region) }),
        redis.HashDeleteAsync(keys.Tally, new RedisValue[] { RedisKeys.CountField(region), RedisKeys.SumField(region) }));
}
