namespace Tarvek.Engine.Raylib;

/// <summary>
/// Per-frame figures of a benchmark run: engine update time, render time and the bytes the frame allocated on the
/// main thread. Preallocated, so sampling itself allocates nothing.
/// </summary>
public sealed class FrameSampler
{
    private readonly double[] updateMs, renderMs;
    private readonly long[] allocBytes;

    public FrameSampler(int frames)
    {
        updateMs = new double[frames];
        renderMs = new double[frames];
        allocBytes = new long[frames];
    }

    public int Count { get; private set; }
    public bool IsFull => Count == updateMs.Length;

    public void Add(double update, double render, long allocated)
    {
        if (IsFull) return;
        updateMs[Count] = update;
        renderMs[Count] = render;
        allocBytes[Count] = allocated;
        Count++;
    }

    public double MeanUpdateMs => Mean(updateMs);
    public double MeanRenderMs => Mean(renderMs);
    public double MeanAllocBytes
    {
        get
        {
            double sum = 0;
            for (int i = 0; i < Count; i++) sum += allocBytes[i];
            return Count == 0 ? 0 : sum / Count;
        }
    }

    /// <summary>The allocation of the typical frame: one in which no object was born, as most frames are.</summary>
    public long MedianAllocBytes
    {
        get
        {
            if (Count == 0) return 0;
            var sorted = allocBytes[..Count];
            Array.Sort(sorted);
            return sorted[Count / 2];
        }
    }

    private double Mean(double[] values)
    {
        double sum = 0;
        for (int i = 0; i < Count; i++) sum += values[i];
        return Count == 0 ? 0 : sum / Count;
    }
}
