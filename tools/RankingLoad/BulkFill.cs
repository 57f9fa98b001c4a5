/*
 * Fills ranking_scores from a roster, with one method for each database. Both read name, score and
 * time by the same index and leave the region empty. Rows become visible only at the closing
 * commit or completion, so a failure midway leaves none of them behind.
 */
using Microsoft.Data.Sqlite;
using Npgsql;
using NpgsqlTypes;

namespace Tarvek.Tools.RankingLoad;

/// <summary>
/// Writes a roster straight into the score table, before the server starts: one transaction of prepared inserts
/// for SQLite, a binary COPY for PostgreSQL. The server then loads its index from the table as at any start.
/// </summary>
public static class BulkFill
{
    public static async Task SqliteAsync(string connectionString, Roster roster)
    {
        await using var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync();
        await using var transaction = (SqliteTransaction)await connection.BeginTransactionAsync();
        // Created after the transaction has begun, so that the command carries it; SQLite then
        // commits once rather than for every row.
        await using var insert = connection.CreateCommand();
        insert.CommandText = "INSERT INTO ranking_scores (region, name, score, reached_at) VALUES ('', $name, $score, $at)";
        var name = insert.Parameters.Add("$name", SqliteType.Text);
        var score = insert.Parameters.Add("$score", SqliteType.Integer);
        var at = insert.Parameters.Add("$at", SqliteType.Integer);
        insert.Prepare();
        for (int i = 0; i < roster.Count; i++)
        {
            name.Value = Roster.Name(i);
            score.Value = roster.Score(i);
            at.Value = roster.ReachedAt[i];
            await insert.ExecuteNonQueryAsync();
        }
        await transaction.CommitAsync();
    }

    public static async Task PostgresAsync(string connectionString, Roster roster)
    {
        await using var connection = new NpgsqlConnection(connectionString);
        await connection.OpenAsync();
        await using (var copy = await connection.BeginBinaryImportAsync(
            "COPY ranking_scores (region, name, score, reached_at) FROM STDIN (FORMAT BINARY)"))
        {
            for (int i = 0; i < roster.Count; i++)
            {
                // Binary COPY converts nothing: the values must follow the column list in order,
                // and each type must match its column.
                await copy.StartRowAsync();
                await copy.WriteAsync("", NpgsqlDbType.Text);
                await copy.WriteAsync(Roster.Name(i), NpgsqlDbType.Text);
                await copy.WriteAsync(roster.Score(i), NpgsqlDbType.Integer);
                await copy.WriteAsync(roster.ReachedAt[i], NpgsqlDbType.Bigint);
            }
            // Without this call, disposing the importer cancels the COPY and discards the rows.
            await copy.CompleteAsync();
        }
        // Runs once the importer is disposed, as the connection takes no other command during a
        // COPY. It gives the planner statistics for the filled table.
        await using var analyze = new NpgsqlCommand("ANALYZE ranking_scores", connection);
        await analyze.ExecuteNonQueryAsync();
    }
}
