/*
 * Stores timings in an array allocated up front and computes statistics over the first Count of
 * them.
 */
namespace Tarvek.Tools.EngineBench.Reporting;

/// <summary>A fixed-size buffer of timings, filled during a run and summarised afterwards (no allocation while filling).</summary>
public sealed class Samples
{
    private readonly double[] values;

    public Samples(int capacity) { values = new double[capacity]; }

    public int Count { get; private set; }

    public void Add(double value)
    {
        // Values beyond the capacity are dropped silently.
        if (Count < values.Length) values[Count++] = value;
    }

    public double Mean
    {
        get
        {
            double sum = 0;
            for (int i = 0; i < Count; i++) sum += values[i];
            return Count == 0 ? 0 : sum / Count;
        }
    }

    public double Percentile(double fraction)
    {
        if (Count == 0) return 0;
        var sorted = values.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        // Nearest rank: with 10 values, 0.95 gives ceil(9.5) - 1 = 9, the largest; the clamp makes
        // fraction 0 return the smallest.
        return sorted[Math.Clamp((int)Math.Ceiling(fraction * Count) - 1, 0, Count - 1)];
    }

    public double Median => Percentile(0.5);
}
