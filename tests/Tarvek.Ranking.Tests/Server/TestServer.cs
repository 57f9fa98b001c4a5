/*
 * Starts a server with its own store for one test, sends it requests and removes the store at the
 * end. StartAsync prepares the database or folder name, builds and starts the app, and only then
 * constructs the wrapper. Upload and Ranking go through Get and throw on an error status, so tests
 * that expect a refusal call Get or Http directly. DisposeAsync must be awaited, or the server and
 * its store are left behind.
 */
using Microsoft.AspNetCore.Builder;
using Npgsql;

namespace Tarvek.Ranking.Tests.Server;

/// <summary>
/// The real ranking server on a free loopback port, over a store of its own: SQLite in a temporary folder, or a
/// fresh PostgreSQL database that is dropped again afterwards.
/// </summary>
internal sealed class TestServer : IAsyncDisposable
{
    public const string Sqlite = "sqlite";
    public const string Postgres = "postgres";

    private readonly WebApplication app;
    private readonly string folder;
    /// <summary>
    /// Both are null for SQLite; DisposeAsync takes a non-null maintenance string as the sign that
    /// there is a database to drop.
    /// </summary>
    private readonly string? maintenance, database;

    private TestServer(WebApplication app, string folder, string? maintenance, string? database)
    {
        this.app = app;
        this.folder = folder;
        this.maintenance = maintenance;
        this.database = database;
        // Needs a started app: the server binds to port 0, so the real port is known only after
        // the start.
        Address = RankingServer.Address(app);
        Http = new HttpClient { BaseAddress = Address, Timeout = TimeSpan.FromSeconds(10) };
    }

    public Uri Address { get; }
    public HttpClient Http { get; }

    public static async Task<TestServer> StartAsync(string store, int uploadLimit = 1000, TimeProvider? clock = null)
    {
        string folder = Path.Combine(Path.GetTempPath(), "tarvek-ranking-" + Guid.NewGuid().ToString("N"));
        string? maintenance = null, database = null, connection = null;
        if (store == Postgres)
        {
            // Comes before anything is created, so a skipped test leaves nothing to remove.
            maintenance = TestPostgres.Require();
            // Lowercase letters, digits and underscores only, 44 characters in all, so the name
            // works unquoted and within PostgreSQL's limit of 63.
            database = "tarvek_test_" + Guid.NewGuid().ToString("N");
            await Execute(maintenance, $"CREATE DATABASE {database}");
            connection = new NpgsqlConnectionStringBuilder(maintenance) { Database = database }.ToString();
        }
        var options = new RankingOptions { DataDir = folder, Postgres = connection, UploadLimit = uploadLimit };
        var app = await RankingServer.BuildAsync(options, "http://127.0.0.1:0", clock);
        await app.StartAsync();
        return new TestServer(app, folder, maintenance, database);
    }

    /// <summary>Sends one request with each value percent-encoded, in the order given.</summary>
    public Task<HttpResponseMessage> Get(string path, params (string key, string value)[] query) =>
        Http.GetAsync(path + "?" + string.Join("&", query.Select(q => q.key + "=" + Uri.EscapeDataString(q.value))));

    public async Task Upload(string name, int score, string region = "")
    {
        using var answer = await Get(UploadScoreEndpoint.Path, ("name", name), ("region", region), ("score", score.ToString()));
        answer.EnsureSuccessStatusCode();
    }

    public async Task<List<RankingEntry>> Ranking(string name, string region = "")
    {
        using var answer = await Get(RankingEndpoint.Path, ("name", name), ("region", region));
        answer.EnsureSuccessStatusCode();
        return (await System.Text.Json.JsonSerializer.DeserializeAsync<List<RankingEntry>>(await answer.Content.ReadAsStreamAsync()))!;
    }

    public async ValueTask DisposeAsync()
    {
        // The client and the server go first, so the store is no longer in use when it is removed.
        Http.Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
        // Runs over the maintenance connection, as PostgreSQL cannot drop the database a session
        // is connected to. FORCE ends sessions still open, such as pooled ones.
        if (maintenance != null) await Execute(maintenance, $"DROP DATABASE IF EXISTS {database} WITH (FORCE)");
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private static async Task Execute(string connectionString, string sql)
    {
        await using var connection = new NpgsqlConnection(connectionString);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand(sql, connection);
        await command.ExecuteNonQueryAsync();
    }
}
