using System.Data.Common;

namespace Tarvek.Ranking;

/// <summary>The best score per name and region, in whichever database the connections lead to.</summary>
public sealed class ScoreStore : IAsyncDisposable
{
    private readonly Func<DbConnection> newConnection;
    private readonly IAsyncDisposable? owned;

    public ScoreStore(string kind, Func<DbConnection> newConnection, IAsyncDisposable? owned = null)
    {
        Kind = kind;
        this.newConnection = newConnection;
        this.owned = owned;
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
        await using var connection = await OpenAsync();
        var command = Command(connection, ScoreSql.Submit, ("region", region), ("name", name), ("score", score),
            ("reached_at", reachedAt));
        await command.ExecuteNonQueryAsync();
    }

    /// <summary>The first <paramref name="count"/> places, then <paramref name="name"/>'s own entry if it lies below them.</summary>
    public async Task<List<RankingEntry>> RankingAsync(string region, string name, int count)
    {
        var entries = new List<RankingEntry>(count + 1);
        bool ownListed = false;
        await using var connection = await OpenAsync();
        await using (var top = await Command(connection, ScoreSql.Top, ("region", region), ("count", count)).ExecuteReaderAsync())
        {
            while (await top.ReadAsync())
            {
                var entry = new RankingEntry(top.GetString(0), top.GetInt32(1), entries.Count + 1);
                ownListed |= entry.Name == name;
                entries.Add(entry);
            }
        }
        if (ownListed) return entries;
        await using var own = await Command(connection, ScoreSql.Own, ("region", region), ("name", name)).ExecuteReaderAsync();
        if (await own.ReadAsync()) entries.Add(new RankingEntry(name, own.GetInt32(0), own.GetInt64(1)));
        return entries;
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
