using Tarvek.Tools.RankingLoad;

// A bounded load test of the ranking server on 127.0.0.1. For each store, the server runs in its own process on a
// table filled beforehand with --players players, and takes /health as the baseline, reads of random players, reads
// of the top ten's own players and uploads that each raise a score, with the upload limit on as shipped.
// usage: RankingLoad [--players P] [--requests N] [--rounds R] [--concurrency C] [--cap-seconds S]
//                    [--postgres "CONNECTION"] [--redis HOST:PORT] [--stores sqlite,postgres,postgres+redis]

LoadOptions options;
try { options = LoadOptions.Parse(args); }
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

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
