/*
 * Prepares the score table and then the rank index while the host is starting, and logs how long
 * the index took. All the work is in StartingAsync, so the other lifecycle methods are empty; an
 * exception there makes the host's start fail.
 */
using System.Diagnostics;

namespace Tarvek.Ranking;

/// <summary>
/// Makes the schema and loads the rank index before the server listens: its <see cref="StartingAsync"/> runs ahead
/// of every hosted service's start, the web server's included.
/// </summary>
internal sealed class RankIndexLoader(ScoreStore store, IRankIndex index, ILogger<RankIndexLoader> log) : IHostedLifecycleService
{
    public async Task StartingAsync(CancellationToken cancel)
    {
        await store.CreateSchemaAsync(cancel);
        // The full collection removes earlier garbage, so the difference logged below approximates
        // the memory the loaded index holds.
        long before = GC.GetTotalMemory(forceFullCollection: true);
        var clock = Stopwatch.StartNew();
        await index.LoadAsync(store, cancel);
        // Read before logging, whose own forced collection would otherwise count as loading time.
        double seconds = clock.Elapsed.TotalSeconds;
        if (index is MemoryRankIndex memory)
            log.LogInformation("Rank index loaded: {Players} players in {Seconds:0.000} s, {Bytes} bytes of memory.",
                memory.Count, seconds, GC.GetTotalMemory(forceFullCollection: true) - before);
        else log.LogInformation("Rank index in {Kind} checked against the table in {Seconds:0.000} s.", index.Kind, seconds);
        log.LogInformation("Scores are kept in {Store}, places in the {Index} index.", store.Kind, index.Kind);
    }

    public Task StartAsync(CancellationToken cancel) => Task.CompletedTask;
    public Task StartedAsync(CancellationToken cancel) => Task.CompletedTask;
    public Task StoppingAsync(CancellationToken cancel) => Task.CompletedTask;
    public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    public Task StoppedAsync(CancellationToken cancel) => Task.CompletedTask;
}
