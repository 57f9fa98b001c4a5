namespace Tarvek.Engine.Raylib;

/// <summary>
/// Per-frame figures of a benchmark run: engine update time, render time (as submitted and once the GPU had finished)
/// and the bytes the frame allocated on the main thread. Preallocated, so sampling itself allocates nothing.
/// </summary>
public sealed class FrameSampler
{
    private readonly double[] updateMs, renderMs, renderFinishedMs;
    private readonly long[] allocBytes;

    public FrameSampler(int frames)
    {
        updateMs = new double[frames];
        renderMs = new double[frames];
        renderFinishedMs = new double[frames];
        allocBytes = new long[frames];
    }

    public int Count { get; private set; }
    public bool IsFull => Count == updateMs.Length;

    public void Add(double update, double render, double renderFinished, long allocated)
    {
        if (IsFull) return;
        updateMs[Count] = update;
        renderMs[Count] = render;
        renderFinishedMs[Count] = renderFinished;
        allocBytes[Count] = allocated;
        Count++;
    }

    public double MeanUpdateMs => Mean(updateMs);
    public double MeanRenderMs => Mean(renderMs);
    public double MeanRenderFinishedMs => Mean(renderFinishedMs);

    /// <summary>The mean over every sampled frame, frames that created objects included.</summary>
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
