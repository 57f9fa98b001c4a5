namespace Tarvek.Tools.RankingLoad;

/// <summary>What one scenario measured: its rate and the spread of its latencies.</summary>
public sealed record LoadResult(string Store, string Scenario, int Requests, int Failures, double Seconds, double P50Ms, double P99Ms)
{
    public double PerSecond => Requests / Seconds;

    public static LoadResult From(string store, string scenario, long[] ticks, int done, int failures, double seconds)
    {
        Array.Sort(ticks, 0, done);
        double Percentile(double p) => done == 0 ? 0 : ticks[Math.Min(done - 1, (int)(p * done))] * 1000.0 / System.Diagnostics.Stopwatch.Frequency;
        return new LoadResult(store, scenario, done, failures, seconds, Percentile(0.50), Percentile(0.99));
    }

    public override string ToString() =>
        $"| {Store,-8} | {Scenario,-8} | {Requests,8} | {Failures,8} | {PerSecond,10:0} | {P50Ms,8:0.00} | {P99Ms,8:0.00} |";
}
