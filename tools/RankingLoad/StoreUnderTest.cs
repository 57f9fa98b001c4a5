using Npgsql;
using StackExchange.Redis;
using Tarvek.Ranking;

namespace Tarvek.Tools.RankingLoad;

/// <summary>
/// One store a run measures, made for that run alone and dropped afterwards: SQLite in a temporary folder, or a
/// PostgreSQL database of its own, with or without a Redis key prefix of its own.
/// </summary>
public sealed class StoreUnderTest : IAsyncDisposable
{
    public const string Sqlite = "sqlite", Postgres = "postgres", Redis = "postgres+redis";

    private readonly LoadOptions load;
    private readonly string? database;
    private readonly RankingOptions options = new()
    {
        DataDir = Path.Combine(Path.GetTempPath(), "tarvek-load-" + Guid.NewGuid().ToString("N")),
        RedisPrefix = "tarvek-load-" + Guid.NewGuid().ToString("N") + ":",
    };

    private StoreUnderTest(string kind, LoadOptions load, string? database)
    {
        Kind = kind;
        this.load = load;
        this.database = database;
    }

    public string Kind { get; }

    public static async Task<StoreUnderTest> CreateAsync(string kind, LoadOptions load)
    {
        string? database = kind == Sqlite ? null : "tarvek_load_" + Guid.NewGuid().ToString("N");
        var store = new StoreUnderTest(kind, load, database);
        if (database != null)
        {
            await Execute(load.Postgres!, $"CREATE DATABASE {database}");
            store.options.Postgres = new NpgsqlConnectionStringBuilder(load.Postgres) { Database = database }.ToString();
        }
        store.options.Redis = kind == Redis ? load.Redis : null;
        return store;
    }

    /// <summary>Makes the table as the server would and writes the roster into it.</summary>
    public async Task FillAsync(Roster roster)
    {
        await using (var schema = ScoreStores.Open(options)) await schema.CreateSchemaAsync(CancellationToken.None);
        if (Kind == Sqlite) await BulkFill.SqliteAsync(ScoreStores.SqliteConnection(options.DataDir), roster);
        else await BulkFill.PostgresAsync(options.Postgres!, roster);
    }

    /// <summary>The server's command line for this store; the upload limit stays as shipped.</summary>
    public IEnumerable<string> Arguments()
    {
        var arguments = new List<string> { "--data-dir", options.DataDir, "--redis-prefix", options.RedisPrefix };
        if (options.Postgres != null) arguments.AddRange(new[] { "--postgres", options.Postgres });
        if (options.Redis != null) arguments.AddRange(new[] { "--redis", options.Redis });
        return arguments;
    }

    /// <summary>What the run's Redis holds in all, read before its keys are dropped; null without Redis.</summary>
    public async Task<long?> RedisMemoryAsync()
    {
        if (options.Redis == null) return null;
        await using var redis = await ConnectionMultiplexer.ConnectAsync(options.Redis + ",allowAdmin=true");
        var memory = await redis.GetServers()[0].InfoAsync("memory");
        return long.Parse(memory.SelectMany(g => g).First(p => p.Key == "used_memory").Value);
    }

    public async ValueTask DisposeAsync()
    {
        NpgsqlConnection.ClearAllPools();
        if (database != null) await Execute(load.Postgres!, $"DROP DATABASE IF EXISTS {database} WITH (FORCE)");
        if (options.Redis != null)
        {
            await using var redis = await ConnectionMultiplexer.ConnectAsync(options.Redis);
            foreach (var server in redis.GetServers())
                foreach (var key in server.Keys(pattern: options.RedisPrefix + "*")) await redis.GetDatabase().KeyDeleteAsync(key);
        }
        if (Directory.Exists(options.DataDir)) Directory.Delete(options.DataDir, recursive: true);
    }

    private static async Task Execute(string connectionString, string sql)
    {
        await using var connection = new NpgsqlConnection(connectionString);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand(sql, connection);
        await command.ExecuteNonQueryAsync();
    }
}
