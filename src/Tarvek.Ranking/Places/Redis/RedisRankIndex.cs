using StackExchange.Redis;

namespace Tarvek.Ranking;

/// <summary>
/// The index that several instances sharing one PostgreSQL share in turn: a sorted set per region in Redis,
/// written in the same request as the table, so an upload through one instance shows at once through every other.
/// </summary>
public sealed class RedisRankIndex : IRankIndex
{
    private readonly RedisConnection redis;
    private readonly RedisKeys keys;
    private readonly RedisRebuild rebuild;

    public RedisRankIndex(RedisConnection redis, string prefix, ILogger<RedisRankIndex> log)
    {
        this.redis = redis;
        keys = new RedisKeys(prefix);
        rebuild = new RedisRebuild(redis.Next(), keys, log);
    }

    public string Kind => "redis";

    public Task LoadAsync(ScoreStore store, CancellationToken cancel) => rebuild.CatchUpAsync(store, cancel);

    public Task RecordAsync(string region, Place place) => redis.Next().ScriptEvaluateAsync(RedisScripts.Record,
        new[] { keys.Places(region), keys.Names(region), keys.Tally },
        new RedisValue[]
        {
            place.Name, RedisMember.Encode(place), place.Score, RedisKeys.CountField(region), RedisKeys.SumField(region),
        });

    public async Task<Standing> ReadAsync(string region, string name, int topCount, CancellationToken cancel)
    {
        var answer = (RedisResult[])(await redis.Next().ScriptEvaluateAsync(RedisScripts.Read,
            new[] { keys.Places(region), keys.Names(region) }, new RedisValue[] { name, topCount }))!;
        var members = (RedisResult[])answer[0]!;
        var top = new RankingEntry[members.Length];
        for (int i = 0; i < members.Length; i++)
        {
            var place = RedisMember.Decode((byte[])members[i]!);
            top[i] = new RankingEntry(place.Name, place.Score, i + 1);
        }
        if (answer.Length < 3) return new Standing(top, null);
        var own = RedisMember.Decode((byte[])answer[1]!);
        return new Standing(top, new RankingEntry(name, own.Score, (long)answer[2] + 1));
    }
}
