using Tarvek.Tools.RankingLoad;
using Tarvek.Tools.Shared;

// A bounded load test of the ranking server on 127.0.0.1. For each store, the server runs in its own process on a
// table filled beforehand with --players players, and takes /health as the baseline, reads of random players, reads
// of the top ten's own players and uploads that each raise a score, with the upload limit on as shipped.

// LoadOptions.From runs inside Run, so a bad value is answered with the usage before any server starts.
return ToolOptions.Run(args, LoadOptions.Usage, LoadOptions.ValueOptions, [],
    given => MeasureAsync(LoadOptions.From(given)).GetAwaiter().GetResult());

static async Task<int> MeasureAsync(LoadOptions options)
{
    Console.WriteLine($"{options.Requests} requests per scenario in {options.Rounds} rounds from {options.Concurrency} workers over "
        + $"{options.Players} players, at most {options.Cap.TotalSeconds:0} s a round; {Environment.ProcessorCount} processors shared by "
        + "server, load and databases.");
    var roster = new Roster(options.Players);
    var results = new List<LoadResult>();
    int missing = 0;
    foreach (string store in options.StoresToMeasure())
    {
        var run = new StoreRun(store, roster, options);
        results.AddRange(await run.MeasureAsync());
        missing += run.Missing;
    }
    if (options.Postgres == null) Console.WriteLine("PostgreSQL not measured: give --postgres \"CONNECTION\" or TARVEK_RANKING_POSTGRES.");
    else if (options.Redis == null) Console.WriteLine("PostgreSQL + Redis not measured: give --redis HOST:PORT or TARVEK_RANKING_REDIS.");

    Console.WriteLine();
    Console.WriteLine(LoadResult.Heading);
    foreach (var result in results) Console.WriteLine(result);
    foreach (var health in results.Where(r => r.Scenario == "health"))
    {
        var reads = results.First(r => r.Store == health.Store && r.Scenario == "random reads");
        Console.WriteLine($"{health.Store}: random reads at {100 * reads.PerSecond / health.PerSecond:0} % of /health's rate, "
            + $"p99 {reads.P99Ms:0.00} ms.");
    }
    return results.Any(r => r.Failures > 0) || missing > 0 ? 1 : 0;
}
