/*
 * Collects the latencies, failures and elapsed time of one scenario on one store and formats them
 * as a row under Heading. Add is called once a round, and the figures are worked out from the raw
 * ticks at each read, so they cover all rounds added so far.
 */
using System.Diagnostics;

namespace Tarvek.Tools.RankingLoad;

/// <summary>What one scenario measured over all its rounds: its rate and the spread of its latencies.</summary>
public sealed class LoadResult(string store, int players, string scenario)
{
    private readonly List<long> ticks = new();

    public string Store { get; } = store;
    public int Players { get; } = players;
    public string Scenario { get; } = scenario;
    public int Failures { get; private set; }
    public double Seconds { get; private set; }
    /// <summary>
    /// Counts failed requests too, since their latencies are added like the others.
    /// </summary>
    public int Requests => ticks.Count;
    public double PerSecond => Requests / Seconds;
    public double P50Ms => Percentile(0.50);
    public double P99Ms => Percentile(0.99);

    public const string Heading = """
        |  players | store          | scenario      | requests | failures |   req/s | p50 ms | p99 ms |
        |---------:|----------------|---------------|---------:|---------:|--------:|-------:|-------:|
        """;

    public void Add(ReadOnlySpan<long> roundTicks, int failures, double seconds)
    {
        foreach (long t in roundTicks) ticks.Add(t);
        Failures += failures;
        Seconds += seconds;
    }

    private double Percentile(double p)
    {
        if (ticks.Count == 0) return 0;
        var sorted = ticks.Order().ToArray();
        // Takes a measured value without interpolating: with 4 samples the median is index 2, the
        // third smallest. Min keeps the index inside the array.
        return sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))] * 1000.0 / Stopwatch.Frequency;
    }

    public override string ToString() =>
        $"| {Players,8} | {Store,-14} | {Scenario,-13} | {Requests,8} | {Failures,8} | {PerSecond,7:0} | {P50Ms,6:0.00} | {P99Ms,6:0.00} |";
}
