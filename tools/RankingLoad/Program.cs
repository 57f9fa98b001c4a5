using Npgsql;
using Tarvek.Ranking;
using Tarvek.Tools.RankingLoad;

// A bounded load test of the ranking server on 127.0.0.1: for each store, a bare endpoint as the baseline, ranking
// reads and uploads, each a fixed number of requests. The server runs in this process on a free loopback port.
// usage: RankingLoad [--requests N] [--rounds R] [--concurrency C] [--players P] [--cap-seconds S] [--postgres "CONNECTION"]

LoadOptions options;
try { options = LoadOptions.Parse(args); }
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

Console.WriteLine($"{options.Requests} requests per scenario in {options.Rounds} rounds from {options.Concurrency} workers over "
    + $"{options.Players} players, at most {options.Cap.TotalSeconds:0} s a round; {Environment.ProcessorCount} processors shared by "
    + "server and load.");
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
        // The players are in the store, and the code warm, before anything is measured.
        await LoadRunner.Run(client, new LoadResult(store, "seed"), Upload, 0, options.Players, options);
        var scenarios = new (LoadResult result, Func<int, string> target)[]
        {
            (new LoadResult(store, "bare"), _ => RankingServer.HealthPath),
            (new LoadResult(store, "reads"), i => $"{RankingEndpoint.Path}?name={Player(i * 31)}&region="),
            (new LoadResult(store, "uploads"), i => Upload(i * 13 + 1)),
        };
        foreach (var (_, target) in scenarios)
            await LoadRunner.Run(client, new LoadResult(store, "warm-up"), target, 0, Math.Max(1, options.Requests / 10), options);
        // The scenarios take turns in rounds, so a change in the machine's other load falls on all of them alike.
        int perRound = Math.Max(1, options.Requests / options.Rounds);
        for (int round = 0; round < options.Rounds; round++)
            foreach (var (result, target) in scenarios) await LoadRunner.Run(client, result, target, round * perRound, perRound, options);
        foreach (var (result, _) in scenarios) Console.WriteLine(result);
        return scenarios.Select(s => s.result).ToList();
    }
    finally
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }
}

static async Task Execute(string connectionString, string sql)
{
    await using var connection = new NpgsqlConnection(connectionString);
    await connection.OpenAsync();
    await using var command = new NpgsqlCommand(sql, connection);
    await command.ExecuteNonQueryAsync();
}
