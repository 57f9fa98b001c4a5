namespace Tarvek.Engine.Raylib;

/// <summary>
/// Per-frame figures of a benchmark run: engine update time, render time and the bytes the frame allocated on the
/// main thread. Preallocated, so sampling itself allocates nothing.
/// </summary>
public sealed class FrameSampler
{
    private readonly double[] updateMs, renderMs;
    private readonly long[] allocBytes;
    private readonly bool[] quiet;

    public FrameSampler(int frames)
    {
        updateMs = new double[frames];
        renderMs = new double[frames];
        allocBytes = new long[frames];
        quiet = new bool[frames];
    }

    public int Count { get; private set; }
    public bool IsFull => Count == updateMs.Length;

    /// <param name="createdObjects">Whether the frame created objects; allocating for those is expected.</param>
    public void Add(double update, double render, long allocated, bool createdObjects)
    {
        if (IsFull) return;
        updateMs[Count] = update;
        renderMs[Count] = render;
        allocBytes[Count] = allocated;
        quiet[Count] = !createdObjects;
        Count++;
    }

    /// <summary>Frames in which nothing was created: the steady state the engine must run without allocating.</summary>
    public int QuietFrames
    {
        get
        {
            int n = 0;
            for (int i = 0; i < Count; i++) if (quiet[i]) n++;
            return n;
        }
    }

    /// <summary>The allocation of the typical frame that created nothing; 0 when there was no such frame.</summary>
    public long MedianQuietAllocBytes
    {
        get
        {
            var quietBytes = new List<long>(Count);
            for (int i = 0; i < Count; i++) if (quiet[i]) quietBytes.Add(allocBytes[i]);
            if (quietBytes.Count == 0) return 0;
            quietBytes.Sort();
            return quietBytes[quietBytes.Count / 2];
        }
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

    private double Mean(double[] values)
    {
        double sum = 0;
        for (int i = 0; i < Count; i++) sum += values[i];
        return Count == 0 ? 0 : sum / Count;
    }
}
