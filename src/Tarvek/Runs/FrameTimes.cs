namespace Tarvek;

/// <summary>Milliseconds of up to a fixed number of frames, kept in an array made up front, with mean, p99 and max.</summary>
internal sealed class FrameTimes
{
    private readonly double[] values;

    public FrameTimes(int capacity) => values = new double[capacity];

    public int Count { get; private set; }

    public void Add(double ms)
    {
        if (Count < values.Length) values[Count++] = ms;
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

    public double Max
    {
        get
        {
            double max = 0;
            for (int i = 0; i < Count; i++) max = Math.Max(max, values[i]);
            return max;
        }
    }

    /// <summary>The value 99 % of the frames stay at or below (nearest rank); sorted on a copy, after the frames.</summary>
    public double P99
    {
        get
        {
            if (Count == 0) return 0;
            var sorted = values[..Count];
            Array.Sort(sorted);
            return sorted[Math.Min(Count - 1, (int)Math.Ceiling(0.99 * Count) - 1)];
        }
    }
}
