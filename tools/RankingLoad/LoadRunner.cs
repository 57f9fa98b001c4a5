using System.Diagnostics;
using System.Net;

namespace Tarvek.Tools.RankingLoad;

/// <summary>
/// Sends a fixed number of GET requests to one loopback server from a number of workers, each waiting for its
/// answer before the next, and adds every latency to the scenario's result.
/// </summary>
public static class LoadRunner
{
    /// <param name="clientFor">The client a worker sends its next request with; it may change between requests.</param>
    /// <param name="target">The path and query of request number <c>first + i</c>.</param>
    public static async Task Run(LoadResult into, ClientFor clientFor, Func<long, string> target, long first, int count,
        LoadOptions options)
    {
        var ticks = new long[count];
        int next = -1, done = 0, failures = 0;
        var clock = Stopwatch.StartNew();
        async Task Worker()
        {
            (HttpClient?, int) state = default;
            int i;
            while ((i = Interlocked.Increment(ref next)) < count && clock.Elapsed < options.Cap)
            {
                var client = clientFor(ref state);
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

/// <summary>Picks a worker's client; <paramref name="worker"/> is that worker's own state between requests.</summary>
public delegate HttpClient ClientFor(ref (HttpClient? client, int left) worker);
