using System.Diagnostics;
using System.Net;

namespace Tarvek.Tools.RankingLoad;

/// <summary>
/// Sends a fixed number of GET requests to one loopback address from a number of workers, each waiting for its
/// answer before the next, and records every latency.
/// </summary>
public static class LoadRunner
{
    public static async Task<LoadResult> Run(HttpClient client, string store, string scenario, Func<int, string> target, LoadOptions options)
    {
        var ticks = new long[options.Requests];
        int next = -1, done = 0, failures = 0;
        var clock = Stopwatch.StartNew();
        async Task Worker()
        {
            int i;
            while ((i = Interlocked.Increment(ref next)) < options.Requests && clock.Elapsed < options.Cap)
            {
                long start = Stopwatch.GetTimestamp();
                try
                {
                    using var answer = await client.GetAsync(target(i));
                    await answer.Content.ReadAsByteArrayAsync();
                    if (answer.StatusCode != HttpStatusCode.OK) Interlocked.Increment(ref failures);
                }
                catch (HttpRequestException)
                {
                    Interlocked.Increment(ref failures);
                }
                ticks[Interlocked.Increment(ref done) - 1] = Stopwatch.GetTimestamp() - start;
            }
        }
        await Task.WhenAll(Enumerable.Range(0, options.Concurrency).Select(_ => Task.Run(Worker)));
        return LoadResult.From(store, scenario, ticks, done, failures, clock.Elapsed.TotalSeconds);
    }
}
