namespace Tarvek.Ranking;

/// <summary>
/// Where the top places and each player's own place come from, in the order <see cref="Place"/> defines. The
/// score table stays the truth: an index is loaded from it at start and told of every upload the table accepted.
/// </summary>
public interface IRankIndex
{
    /// <summary>"in-process" or "redis", for the log and the load report.</summary>
    string Kind { get; }

    /// <summary>Brings the index in step with the table before the server takes requests.</summary>
    Task LoadAsync(ScoreStore store, CancellationToken cancel);

    /// <summary>
    /// An upload the table accepted. The better of this and what the index holds is kept, so two uploads recorded
    /// in either order end the same.
    /// </summary>
    Task RecordAsync(string region, Place place);

    Task<Standing> ReadAsync(string region, string name, int topCount, CancellationToken cancel);
}

/// <summary>A region's first places, and the asking name's own entry wherever it lies (null when it has none).</summary>
public sealed record Standing(IReadOnlyList<RankingEntry> Top, RankingEntry? Own)
{
    public static readonly Standing Empty = new(Array.Empty<RankingEntry>(), null);
}
