using Npgsql;
using Tarvek.Ranking;
using Tarvek.Tools.RankingLoad;

// A bounded load test of the ranking server on 127.0.0.1: for each store, a bare endpoint as the baseline, ranking
// reads and uploads, each a fixed number of requests. The server runs in this process on a free loopback port.
// usage: RankingLoad [--requests N] [--concurrency C] [--players P] [--cap-seconds S] [--postgres "CONNECTION"]

LoadOptions options;
try { options = LoadOptions.Parse(args); }
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

Console.WriteLine($"{options.Requests} requests per scenario from {options.Concurrency} workers over {options.Players} players, "
    + $"at most {options.Cap.TotalSeconds:0} s each; {Environment.ProcessorCount} processors shared by server and load.");
Console.WriteLine("| store    | scenario | requests | failures |      req/s |  p50 ms |  p99 ms |");
Console.WriteLine("|----------|----------|----------|----------|------------|---------|---------|");
var results = new List<LoadResult>();
string folder = Path.Combine(Path.GetTempPath(), "tarvek-load-" + Guid.NewGuid().ToString("N"));
results.AddRange(await Measure("sqlite", new RankingOptions { DataDir = folder, UploadLimit = int.MaxValue }));
Directory.Delete(folder, recursive: true);
if (options.Postgres == null) Console.WriteLine("PostgreSQL not measured: give --postgres \"CONNECTION\" or TARVEK_RANKING_POSTGRES.");
else
{
    string database = "tarvek_load_" + Guid.NewGuid().ToString("N");
    await Execute(options.Postgres, $"CREATE DATABASE {database}");
    try
    {
        var connection = new NpgsqlConnectionStringBuilder(options.Postgres) { Database = database }.ToString();
        results.AddRange(await Measure("postgres", new RankingOptions { Postgres = connection, UploadLimit = int.MaxValue }));
    }
    finally
    {
        NpgsqlConnection.ClearAllPools();
        await Execute(options.Postgres, $"DROP DATABASE IF EXISTS {database} WITH (FORCE)");
    }
}
foreach (var bare in results.Where(r => r.Scenario == "bare"))
{
    var reads = results.First(r => r.Store == bare.Store && r.Scenario == "reads");
    Console.WriteLine($"{bare.Store}: reads at {100 * reads.PerSecond / bare.PerSecond:0} % of the bare endpoint's rate, p99 {reads.P99Ms:0.00} ms.");
}
return results.Any(r => r.Failures > 0) ? 1 : 0;

async Task<List<LoadResult>> Measure(string store, RankingOptions serverOptions)
{
    var app = await RankingServer.BuildAsync(serverOptions, "http://127.0.0.1:0");
    await app.StartAsync();
    try
    {
        var address = RankingServer.Address(app);
        using var client = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = options.Concurrency }) { BaseAddress = address };
        string Player(int i) => Uri.EscapeDataString("Player " + (i % options.Players));
        string Upload(int i) => $"{UploadScoreEndpoint.Path}?name={Player(i)}&region=&score={(i * 7919) % 100_000}";
        // The players are in the store before anything is measured.
        await LoadRunner.Run(client, store, "seed", Upload, options with { Requests = options.Players });
        var measured = new List<LoadResult>
        {
            await Scenario(client, store, "bare", _ => RankingServer.HealthPath),
            await Scenario(client, store, "reads", i => $"{RankingEndpoint.Path}?name={Player(i * 31)}&region="),
            await Scenario(client, store, "uploads", i => Upload(i * 13 + 1)),
        };
        return measured;
    }
    finally
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }
}

// Each scenario first runs a tenth of its requests unmeasured, so compiled code and warm pools are compared.
async Task<LoadResult> Scenario(HttpClient client, string store, string name, Func<int, string> target)
{
    await LoadRunner.Run(client, store, name, target, options with { Requests = Math.Max(1, options.Requests / 10) });
    var result = await LoadRunner.Run(client, store, name, target, options);
    Console.WriteLine(result);
    return result;
}

static async Task Execute(string connectionString, string sql)
{
    await using var connection = new NpgsqlConnection(connectionString);
    await connection.OpenAsync();
    await using var command = new NpgsqlCommand(sql, connection);
    await command.ExecuteNonQueryAsync();
}
