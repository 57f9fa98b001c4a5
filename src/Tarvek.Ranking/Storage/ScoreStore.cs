using System.Data.Common;

namespace Tarvek.Ranking;

/// <summary>The best score per name and region, in whichever database the connections lead to.</summary>
public sealed partial class ScoreStore : IAsyncDisposable
{
    private readonly Func<DbConnection> newConnection;
    private readonly IAsyncDisposable? owned;
    private readonly BatchedWrites? batchedWrites;
    private readonly Func<DbConnection, CancellationToken, Task>? opened;

    /// <param name="oneWriter">
    /// Queue uploads here and write them in batches from one loop: a database that takes a single writer (SQLite)
    /// would otherwise make them collide and back off for a long while.
    /// </param>
    /// <param name="opened">Settings that each opened connection needs.</param>
    public ScoreStore(string kind, Func<DbConnection> newConnection, IAsyncDisposable? owned = null, bool oneWriter = false,
        Func<DbConnection, CancellationToken, Task>? opened = null)
    {
        this.opened = opened;
        Kind = kind;
        this.newConnection = newConnection;
        this.owned = owned;
        batchedWrites = oneWriter ? new BatchedWrites(OpenAsync) : null;
    }

    /// <summary>"sqlite" or "postgres", for the log and the load report.</summary>
    public string Kind { get; }

    public async Task CreateSchemaAsync(CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        foreach (string statement in ScoreSql.Schema) await connection.Command(statement).ExecuteNonQueryAsync(cancel);
    }

    /// <summary>
    /// Keeps the better score and returns the entry when this upload became it, null when the kept one was as good.
    /// Once the statement runs it is not cancelled: an upload stored must also reach the rank index.
    /// </summary>
    public async Task<Place?> SubmitAsync(string region, string name, int score, long reachedAt, CancellationToken cancel)
    {
        if (batchedWrites != null) return await batchedWrites.SubmitAsync(region, name, score, reachedAt);
        await using var connection = await OpenAsync(cancel);
        var command = connection.Command(ScoreSql.Submit, ("region", region), ("name", name), ("score", score),
            ("reached_at", reachedAt));
        await using var stored = await command.ExecuteReaderAsync(CancellationToken.None);
        return await stored.ReadAsync(CancellationToken.None) ? new Place(stored.GetInt32(0), stored.GetInt64(1), name) : null;
    }

    public async Task PingAsync(CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        await connection.Command(ScoreSql.Ping).ExecuteScalarAsync(cancel);
    }

    private async Task<DbConnection> OpenAsync(CancellationToken cancel)
    {
        var connection = newConnection();
        await connection.OpenAsync(cancel);
        if (opened != null) await opened(connection, cancel);
        return connection;
    }

    public async ValueTask DisposeAsync()
    {
        if (batchedWrites != null) await batchedWrites.DisposeAsync();
        if (owned != null) await owned.DisposeAsync();
    }
}
