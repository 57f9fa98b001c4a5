using Microsoft.Data.Sqlite;
using Npgsql;

namespace Tarvek.Ranking;

/// <summary>Opens the store the options ask for and makes sure its schema is there.</summary>
public static class ScoreStores
{
    public const string SqliteFileName = "ranking.db";

    public static async Task<ScoreStore> OpenAsync(RankingOptions options)
    {
        var store = options.Postgres != null ? Postgres(options.Postgres) : Sqlite(options.DataDir);
        await store.CreateSchemaAsync();
        return store;
    }

    private static ScoreStore Postgres(string connectionString)
    {
        var source = NpgsqlDataSource.Create(connectionString);
        return new ScoreStore("postgres", source.CreateConnection, source);
    }

    /// <summary>
    /// Write-ahead logging lets readers go on while an upload commits; a busy file is waited for, not reported.
    /// </summary>
    private static ScoreStore Sqlite(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        string connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataDir, SqliteFileName),
            Pooling = true,
            DefaultTimeout = 10,
        }.ToString();
        using (var setup = new SqliteConnection(connectionString))
        {
            setup.Open();
            using var wal = setup.CreateCommand();
            wal.CommandText = "PRAGMA journal_mode=WAL";
            wal.ExecuteNonQuery();
        }
        return new ScoreStore("sqlite", () => new SqliteConnection(connectionString), oneWriter: true);
    }
}
