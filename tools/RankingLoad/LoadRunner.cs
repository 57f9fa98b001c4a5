using System.Diagnostics;
using System.Net;

namespace Tarvek.Tools.RankingLoad;

/// <summary>
/// Sends a fixed number of GET requests to one loopback address from a number of workers, each waiting for its
/// answer before the next, and adds every latency to the scenario's result.
/// </summary>
public static class LoadRunner
{
    public static async Task Run(HttpClient client, LoadResult into, Func<int, string> target, int first, int count, LoadOptions options)
    {
        var ticks = new long[count];
        int next = -1, done = 0, failures = 0;
        var clock = Stopwatch.StartNew();
        async Task Worker()
        {
            int i;
            while ((i = Interlocked.Increment(ref next)) < count && clock.Elapsed < options.Cap)
            {
                long start = Stopwatch.GetTimestamp();
                try
                {
                    using var answer = await client.GetAsync(target(first + i));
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
        into.Add(ticks.AsSpan(0, done), failures, clock.Elapsed.TotalSeconds);
    }
}
