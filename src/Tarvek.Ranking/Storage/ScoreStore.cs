using System.Data.Common;

namespace Tarvek.Ranking;

/// <summary>The best score per name and region, in whichever database the connections lead to.</summary>
public sealed class ScoreStore : IAsyncDisposable
{
    private readonly Func<DbConnection> newConnection;
    private readonly IAsyncDisposable? owned;
    private readonly SemaphoreSlim? writeGate;
    private readonly TopPlaces topPlaces = new();

    /// <param name="oneWriter">
    /// Queue uploads here, one at a time: a database that takes a single writer (SQLite) would otherwise make them
    /// collide and back off for a long while.
    /// </param>
    public ScoreStore(string kind, Func<DbConnection> newConnection, IAsyncDisposable? owned = null, bool oneWriter = false)
    {
        Kind = kind;
        this.newConnection = newConnection;
        this.owned = owned;
        writeGate = oneWriter ? new SemaphoreSlim(1, 1) : null;
    }

    /// <summary>"sqlite" or "postgres", for the log and the load report.</summary>
    public string Kind { get; }

    public async Task CreateSchemaAsync()
    {
        await using var connection = await OpenAsync();
        foreach (string statement in ScoreSql.Schema) await Command(connection, statement).ExecuteNonQueryAsync();
    }

    public async Task SubmitAsync(string region, string name, int score, long reachedAt)
    {
        if (writeGate != null) await writeGate.WaitAsync();
        try
        {
            await using var connection = await OpenAsync();
            var command = Command(connection, ScoreSql.Submit, ("region", region), ("name", name), ("score", score),
                ("reached_at", reachedAt));
            await command.ExecuteNonQueryAsync();
        }
        finally
        {
            topPlaces.Drop(region);
            writeGate?.Release();
        }
    }

    /// <summary>
    /// The first <paramref name="count"/> places, then <paramref name="name"/>'s own entry if it lies below them. The
    /// kept top lists assume every request asks for the same count.
    /// </summary>
    public async Task<List<RankingEntry>> RankingAsync(string region, string name, int count)
    {
        var top = topPlaces.Get(region);
        if (top == null)
        {
            long readAt = topPlaces.Version;
            top = await ReadTopAsync(region, count);
            topPlaces.Keep(region, top, readAt);
        }
        var entries = new List<RankingEntry>(top.Count + 1);
        entries.AddRange(top);
        foreach (var entry in top)
            if (entry.Name == name) return entries;
        await using var connection = await OpenAsync();
        await using var own = await Command(connection, ScoreSql.Own, ("region", region), ("name", name)).ExecuteReaderAsync();
        if (await own.ReadAsync()) entries.Add(new RankingEntry(name, own.GetInt32(0), own.GetInt64(1)));
        return entries;
    }

    private async Task<List<RankingEntry>> ReadTopAsync(string region, int count)
    {
        var top = new List<RankingEntry>(count);
        await using var connection = await OpenAsync();
        await using var reader = await Command(connection, ScoreSql.Top, ("region", region), ("count", count)).ExecuteReaderAsync();
        while (await reader.ReadAsync()) top.Add(new RankingEntry(reader.GetString(0), reader.GetInt32(1), top.Count + 1));
        return top;
    }

    private async Task<DbConnection> OpenAsync()
    {
        var connection = newConnection();
        await connection.OpenAsync();
        return connection;
    }

    private static DbCommand Command(DbConnection connection, string sql, params (string name, object value)[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in values)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return command;
    }

    public ValueTask DisposeAsync() => owned?.DisposeAsync() ?? ValueTask.CompletedTask;
}
