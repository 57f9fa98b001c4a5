using System.Collections.Concurrent;

namespace Tarvek.Ranking;

/// <summary>
/// The top places of each region, kept for a moment: nearly every ranking request asks for the same list, while it
/// changes only with an upload. An upload through this instance drops its region's list at once; one through another
/// instance sharing the database shows within <see cref="MaxAge"/>. A list read while an upload landed is not kept.
/// </summary>
internal sealed class TopPlaces
{
    public static readonly TimeSpan MaxAge = TimeSpan.FromSeconds(1);
    /// <summary>Regions are players' input; past this many kept lists they are all dropped, so the memory stays bounded.</summary>
    private const int MaxRegions = 1024;

    private readonly ConcurrentDictionary<string, (long at, IReadOnlyList<RankingEntry> top)> lists = new(StringComparer.Ordinal);
    private long version;

    public long Version => Interlocked.Read(ref version);

    public IReadOnlyList<RankingEntry>? Get(string region) =>
        lists.TryGetValue(region, out var kept) && Environment.TickCount64 - kept.at < MaxAge.TotalMilliseconds ? kept.top : null;

    /// <summary>Keeps <paramref name="top"/> unless an upload has landed since <paramref name="readAt"/> was taken.</summary>
    public void Keep(string region, IReadOnlyList<RankingEntry> top, long readAt)
    {
        if (lists.Count >= MaxRegions) lists.Clear();
        if (Version == readAt) lists[region] = (Environment.TickCount64, top);
    }

    public void Drop(string region)
    {
        Interlocked.Increment(ref version);
        lists.TryRemove(region, out _);
    }
}
