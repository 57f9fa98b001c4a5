namespace Tarvek.Ranking;

/// <summary>The index's two requests, each one script so that no other instance's upload lands halfway through.</summary>
internal static class RedisScripts
{
    /// <summary>
    /// KEYS: places, names, tally. ARGV: name, member, score, count field, sum field. Keeps the better score: the
    /// kept member's score is read back from its first four bytes.
    /// </summary>
    public const string Record = """
        local kept = redis.call('HGET', KEYS[2], ARGV[1])
        local score = tonumber(ARGV[3])
        if kept then
            local a, b, c, d = string.byte(kept, 1, 4)
            local keptScore = 4294967295 - (((a * 256 + b) * 256 + c) * 256 + d)
            if keptScore >= score then return 0 end
            redis.call('ZREM', KEYS[1], kept)
            redis.call('HINCRBY', KEYS[3], ARGV[5], score - keptScore)
        else
            redis.call('HINCRBY', KEYS[3], ARGV[4], 1)
            redis.call('HINCRBY', KEYS[3], ARGV[5], score)
        end
        redis.call('ZADD', KEYS[1], 0, ARGV[2])
        redis.call('HSET', KEYS[2], ARGV[1], ARGV[2])
        return 1
        """;

    /// <summary>KEYS: places, names. ARGV: name, count. The first members, then the name's own member and its rank.</summary>
    public const string Read = """
        local top = redis.call('ZRANGE', KEYS[1], 0, tonumber(ARGV[2]) - 1)
        local own = redis.call('HGET', KEYS[2], ARGV[1])
        if own then return { top, own, redis.call('ZRANK', KEYS[1], own) } end
        return { top }
        """;

    /// <summary>KEYS: built places, built names, places, names, tally. ARGV: count field, count, sum field, sum.</summary>
    public const string Replace = """
        redis.call('RENAME', KEYS[1], KEYS[3])
        redis.call('RENAME', KEYS[2], KEYS[4])
        redis.call('HSET', KEYS[5], ARGV[1], ARGV[2], ARGV[3], ARGV[4])
        return 1
        """;
}
