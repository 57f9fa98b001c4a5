using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Tarvek.Ranking.Tests.Server;

/// <summary>
/// The score table read directly, the slow and obvious way: a place is one more than the rows counted before it,
/// names compared by their bytes ("C" in PostgreSQL, SQLite's own default).
/// </summary>
internal sealed class TableQueries(TestStore store)
{
    private string Bytes => store.Kind == TestStore.Sqlite ? "" : " COLLATE \"C\"";

    public async Task<List<RankingEntry>> TopAsync(string region, int count)
    {
        var top = new List<RankingEntry>();
        await using var connection = await OpenAsync();
        await using var rows = await Query(connection, $"""
            SELECT name, score FROM ranking_scores WHERE region = @region
            ORDER BY score DESC, reached_at, name{Bytes} LIMIT {count}
            """, region, "").ExecuteReaderAsync();
        while (await rows.ReadAsync()) top.Add(new RankingEntry(rows.GetString(0), rows.GetInt32(1), top.Count + 1));
        return top;
    }

    /// <summary>The name's entry with its place counted over the table, or null when it has none.</summary>
    public async Task<RankingEntry?> OwnAsync(string region, string name)
    {
        await using var connection = await OpenAsync();
        await using var row = await Query(connection, $"""
            SELECT me.score, 1 + (SELECT COUNT(*) FROM ranking_scores b WHERE b.region = me.region AND (b.score > me.score
                OR (b.score = me.score AND (b.reached_at < me.reached_at
                    OR (b.reached_at = me.reached_at AND b.name{Bytes} < me.name{Bytes})))))
            FROM ranking_scores me WHERE me.region = @region AND me.name = @name
            """, region, name).ExecuteReaderAsync();
        return await row.ReadAsync() ? new RankingEntry(name, row.GetInt32(0), row.GetInt64(1)) : null;
    }

    /// <summary>Changes the table behind the server's back, as an upload whose index update never arrived would.</summary>
    public async Task WriteBehindIndexAsync(string region, string name, int score)
    {
        await using var connection = await OpenAsync();
        await Query(connection, """
            INSERT INTO ranking_scores (region, name, score, reached_at) VALUES (@region, @name, @score, 1)
            ON CONFLICT (region, name) DO UPDATE SET score = excluded.score
            """, region, name, ("score", score)).ExecuteNonQueryAsync();
    }

    private async Task<DbConnection> OpenAsync()
    {
        DbConnection connection = store.Kind == TestStore.Sqlite
            ? new SqliteConnection(ScoreStores.SqliteConnection(store.Options.DataDir))
            : new NpgsqlConnection(store.Options.Postgres);
        await connection.OpenAsync();
        return connection;
    }

    private static DbCommand Query(DbConnection connection, string sql, string region, string name, params (string, object)[] more) =>
        connection.Command(sql, more.Prepend(("name", (object)name)).Prepend(("region", region)).ToArray());
}
