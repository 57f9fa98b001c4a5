using Microsoft.Data.Sqlite;
using Npgsql;

namespace Tarvek.Ranking;

/// <summary>Opens the store the options ask for; its schema is made by <see cref="RankIndexLoader"/> at start.</summary>
public static class ScoreStores
{
    public const string SqliteFileName = "ranking.db";

    public static ScoreStore Open(RankingOptions options) =>
        options.Postgres != null ? Postgres(options.Postgres) : Sqlite(options.DataDir);

    /// <summary>
    /// Uploads beyond this many at once wait for a connection instead of asking PostgreSQL for more: its default
    /// 100 clients would otherwise be exceeded by one busy instance, let alone several. A connection string that sets
    /// "Maximum Pool Size" keeps its own.
    /// </summary>
    public const int PostgresConnections = 24;
    private static readonly string[] poolSizeKeys = { "Maximum Pool Size", "Max Pool Size", "MaxPoolSize" };

    private static ScoreStore Postgres(string connectionString)
    {
        var given = new System.Data.Common.DbConnectionStringBuilder { ConnectionString = connectionString };
        var settings = new NpgsqlConnectionStringBuilder(connectionString);
        if (!poolSizeKeys.Any(given.ContainsKey)) settings.MaxPoolSize = PostgresConnections;
        var source = NpgsqlDataSource.Create(settings.ConnectionString);
        return new ScoreStore("postgres", source.CreateConnection, source);
    }

    /// <summary>
    /// Write-ahead logging lets readers go on while an upload commits; a busy file is waited for, not reported. Each
    /// connection syncs the log at checkpoints only (synchronous=NORMAL, which SQLite counts safe with a log): a
    /// crash of the server loses nothing, a power cut at most the last uploads, against a sync for every upload.
    /// Checkpoints are left to <see cref="SqliteCheckpoints"/>, off the uploads' way.
    /// </summary>
    private static ScoreStore Sqlite(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        string connectionString = SqliteConnection(dataDir);
        using (var setup = new SqliteConnection(connectionString))
        {
            setup.Open();
            using var wal = setup.CreateCommand();
            wal.CommandText = "PRAGMA journal_mode=WAL";
            wal.ExecuteNonQuery();
        }
        return new ScoreStore("sqlite", () => new SqliteConnection(connectionString), new SqliteCheckpoints(connectionString),
            oneWriter: true, opened: SyncAtCheckpoints);
    }

    private static async Task SyncAtCheckpoints(System.Data.Common.DbConnection connection, CancellationToken cancel)
    {
        await using var pragma = connection.Command("PRAGMA synchronous=NORMAL; PRAGMA wal_autocheckpoint=0");
        await pragma.ExecuteNonQueryAsync(cancel);
    }

    public static string SqliteConnection(string dataDir) => new SqliteConnectionStringBuilder
    {
        DataSource = Path.Combine(dataDir, SqliteFileName),
        Pooling = true,
        DefaultTimeout = 10,
    }.ToString();
}
