using System.Diagnostics;
using System.Text.Json;
using Tarvek.Ranking;
using Tarvek.Ranking.Hosting;

namespace Tarvek.Tools.RankingLoad;

/// <summary>
/// One store measured: filled with the roster, the server started on it in its own process (which loads its index
/// from the table), then the scenarios taking turns in rounds, so a change in the machine's other load falls on all
/// of them alike, and at the end a check that the raised scores are there.
/// </summary>
public sealed class StoreRun(string kind, Roster roster, LoadOptions options)
{
    private long lastUpload = -1;

    /// <summary>Raised scores the server did not show afterwards; the run fails when there are any.</summary>
    public int Missing { get; private set; }

    public async Task<List<LoadResult>> MeasureAsync()
    {
        await using var store = await StoreUnderTest.CreateAsync(kind, options);
        var clock = Stopwatch.StartNew();
        await store.FillAsync(roster);
        Console.WriteLine($"{kind}: {roster.Count} players written to the table in {clock.Elapsed.TotalSeconds:0.00} s.");
        clock.Restart();
        await using var server = await ServerProcess.StartAsync(store.Arguments(), TimeSpan.FromMinutes(10));
        Console.WriteLine($"{kind}: server listening {clock.Elapsed.TotalSeconds:0.00} s after its start; "
            + string.Join(" ", server.Output.Where(IsIndexLine).Select(l => l.Trim())));

        using var shared = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = options.Concurrency })
        { BaseAddress = server.Address };
        using var addresses = new SourceAddresses(new RankingOptions().UploadLimit);
        ClientFor client = (ref (HttpClient? client, int left) _) => shared, uploader = Rotating(addresses, server.Address);
        var top = await ReadAsync(shared, "nobody");
        var scenarios = new (LoadResult result, ClientFor client, Func<long, string> target)[]
        {
            (new(kind, roster.Count, "health"), client, _ => RankingServer.HealthPath),
            (new(kind, roster.Count, "random reads"), client, i => Read(Roster.Name((int)(i * 2_654_435_761 % roster.Count)))),
            (new(kind, roster.Count, "top-ten reads"), client, i => Read(top[(int)(i % top.Count)].Name)),
            (new(kind, roster.Count, "uploads"), uploader, Upload),
        };
        int perRound = Math.Max(1, options.Requests / options.Rounds), warmUp = Math.Max(1, options.Requests / 10);
        foreach (var (_, with, target) in scenarios)
            await LoadRunner.Run(new LoadResult(kind, roster.Count, "warm-up"), with, target, 0, warmUp, options);
        for (int round = 0; round < options.Rounds; round++)
            foreach (var (result, with, target) in scenarios)
                await LoadRunner.Run(result, with, target, warmUp + (long)round * perRound, perRound, options);
        await CheckRaisedAsync(shared);
        if (await store.RedisMemoryAsync() is long bytes)
            Console.WriteLine($"{kind}: Redis holds {bytes} bytes in all, {bytes / roster.Count} per player.");
        foreach (string line in server.Output.Where(l => l.StartsWith("fail", StringComparison.Ordinal) || l.Contains("Exception")).Take(5))
            Console.WriteLine($"{kind}: server said: {line}");
        return scenarios.Select(s => s.result).ToList();
    }

    private static ClientFor Rotating(SourceAddresses addresses, Uri server) => (ref (HttpClient? client, int left) worker) =>
    {
        var client = addresses.For(ref worker);
        client.BaseAddress ??= server;
        return client;
    };

    private static bool IsIndexLine(string line) => line.Contains("Rank index") || line.Contains("Rebuilt the Redis index");

    private static string Read(string name) => $"{RankingEndpoint.Path}?name={Uri.EscapeDataString(name)}&region=";

    private string Upload(long upload)
    {
        InterlockedMax(ref lastUpload, upload);
        var (player, score) = roster.Raise(upload);
        return $"{UploadScoreEndpoint.Path}?name={Uri.EscapeDataString(Roster.Name(player))}&region=&score={score}";
    }

    /// <summary>The last uploads sent must each show a score at least as high as the one they raised it to.</summary>
    private async Task CheckRaisedAsync(HttpClient client)
    {
        int checkedCount = 0, found = 0;
        for (long upload = Math.Max(0, lastUpload - 199); upload <= lastUpload; upload++, checkedCount++)
        {
            var (player, score) = roster.Raise(upload);
            var answer = await ReadAsync(client, Roster.Name(player));
            if (answer.Any(e => e.Name == Roster.Name(player) && e.Score >= score)) found++;
        }
        Console.WriteLine($"{kind}: {found} of the last {checkedCount} raised scores read back.");
        Missing = checkedCount - found;
    }

    private static async Task<List<RankingEntry>> ReadAsync(HttpClient client, string name) =>
        JsonSerializer.Deserialize<List<RankingEntry>>(await client.GetStringAsync(Read(name)))!;

    private static void InterlockedMax(ref long target, long value)
    {
        long seen;
        while ((seen = Interlocked.Read(ref target)) < value && Interlocked.CompareExchange(ref target, value, seen) != seen) { }
    }
}
