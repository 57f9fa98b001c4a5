using StackExchange.Redis;

namespace Tarvek.Ranking;

/// <summary>
/// The keys of one region under the instances' shared prefix: its places (a sorted set) and each name's member (a
/// hash), plus one hash of every region's entry count and score total, which tells a starting instance whether the
/// sets are behind the table. Regions hold no control characters, so a line break separates the tally's fields.
/// </summary>
internal sealed class RedisKeys(string prefix)
{
    public RedisKey Tally { get; } = prefix + "tally";

    public RedisKey Places(string region) => prefix + "places:" + region;

    public RedisKey Names(string region) => prefix + "names:" + region;

    public static string CountField(string region) => "count\n" + region;

    public static string SumField(string region) => "sum\n" + region;
}
