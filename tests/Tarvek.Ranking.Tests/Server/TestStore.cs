using Npgsql;

namespace Tarvek.Ranking.Tests.Server;

/// <summary>
/// The storage one test's servers share: a temporary SQLite folder, or a fresh PostgreSQL database, with a Redis key
/// prefix of its own for the Redis store. All of it is dropped again afterwards.
/// </summary>
internal sealed class TestStore : IAsyncDisposable
{
    public const string Sqlite = "sqlite";
    public const string Postgres = "postgres";
    public const string Redis = "postgres+redis";

    private readonly string? maintenance, database;

    private TestStore(string kind, RankingOptions options, string? maintenance, string? database)
    {
        Kind = kind;
        Options = options;
        this.maintenance = maintenance;
        this.database = database;
    }

    public string Kind { get; }
    /// <summary>Where a server of this store keeps its scores and places; the upload limit is the caller's.</summary>
    public RankingOptions Options { get; }

    public static async Task<TestStore> CreateAsync(string kind)
    {
        var options = new RankingOptions { DataDir = Path.Combine(Path.GetTempPath(), "tarvek-ranking-" + Guid.NewGuid().ToString("N")) };
        string? maintenance = null, database = null;
        if (kind != Sqlite)
        {
            options.Redis = kind == Redis ? TestRedis.Require() : null;
            options.RedisPrefix = "tarvek-test-" + Guid.NewGuid().ToString("N") + ":";
            maintenance = TestPostgres.Require();
            database = "tarvek_test_" + Guid.NewGuid().ToString("N");
            await Execute(maintenance, $"CREATE DATABASE {database}");
            options.Postgres = new NpgsqlConnectionStringBuilder(maintenance) { Database = database }.ToString();
        }
        return new TestStore(kind, options, maintenance, database);
    }

    /// <summary>The same options as the command line of a server process.</summary>
    public IEnumerable<string> Arguments(int uploadLimit)
    {
        yield return "--data-dir";
        yield return Options.DataDir;
        if (Options.Postgres != null) yield return "--postgres";
        if (Options.Postgres != null) yield return Options.Postgres;
        if (Options.Redis != null) yield return "--redis";
        if (Options.Redis != null) yield return Options.Redis;
        yield return "--redis-prefix";
        yield return Options.RedisPrefix;
        yield return "--upload-limit";
        yield return uploadLimit.ToString();
    }

    public async ValueTask DisposeAsync()
    {
        NpgsqlConnection.ClearAllPools();
        if (maintenance != null) await Execute(maintenance, $"DROP DATABASE IF EXISTS {database} WITH (FORCE)");
        if (Options.Redis != null) await TestRedis.DropAsync(Options.Redis, Options.RedisPrefix);
        if (Directory.Exists(Options.DataDir)) Directory.Delete(Options.DataDir, recursive: true);
    }

    private static async Task Execute(string connectionString, string sql)
    {
        await using var connection = new NpgsqlConnection(connectionString);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand(sql, connection);
        await command.ExecuteNonQueryAsync();
    }
}
