namespace Tarvek;

/// <summary>
/// The figures of one real battle: every frame's update time and main-thread allocations, the collections of each
/// generation over the battle (the whole process's, so a worker's allocations count too) and after its first seconds,
/// and in a window the whole frame's time beside the plain raylib loop's.
/// </summary>
internal sealed class RealPlayFrames
{
    private readonly FrameTimes updates, windowFrames, sampledFrames, plainFrames;
    private readonly int[] collectionsAtStart = new int[3], collections = new int[3], collectionsAtLate = new int[3];
    private long allocated, allocatedLate;
    private int lateFrames;

    public RealPlayFrames(int capacity)
    {
        updates = new FrameTimes(capacity);
        windowFrames = new FrameTimes(capacity);
        sampledFrames = new FrameTimes(capacity);
        plainFrames = new FrameTimes(capacity);
    }

    public void Begin()
    {
        for (int g = 0; g < 3; g++) collectionsAtStart[g] = GC.CollectionCount(g);
    }

    public void End()
    {
        for (int g = 0; g < 3; g++)
        {
            collections[g] = GC.CollectionCount(g) - collectionsAtStart[g];
            collectionsAtLate[g] = lateFrames == 0 ? 0 : GC.CollectionCount(g) - collectionsAtLate[g];
        }
    }

    /// <param name="late">The frame comes after the battle's first seconds, when it must allocate nothing.</param>
    public void Add(double updateMs, long bytes, bool late)
    {
        updates.Add(updateMs);
        allocated += bytes;
        if (!late) return;
        // The collections after the battle's first seconds are counted from the first frame after them.
        if (lateFrames == 0)
            for (int g = 0; g < 3; g++) collectionsAtLate[g] = GC.CollectionCount(g);
        allocatedLate += bytes;
        lateFrames++;
    }

    public void AddWindow(double frameMs) => windowFrames.Add(frameMs);

    /// <summary>A frame drawn again by the plain loop: our whole frame and the plain loop's, in the same moment.</summary>
    public void AddPlain(double frameMs, double plainFrameMs)
    {
        sampledFrames.Add(frameMs);
        plainFrames.Add(plainFrameMs);
    }

    public void AppendTo(System.Text.StringBuilder json, bool windowed)
    {
        json.Append(",\"frames\":").Append(updates.Count)
            .Append(",\"update_mean_ms\":").Append(BenchRun.Ms(updates.Mean))
            .Append(",\"update_p99_ms\":").Append(BenchRun.Ms(updates.P99))
            .Append(",\"update_max_ms\":").Append(BenchRun.Ms(updates.Max))
            .Append(",\"alloc_bytes\":").Append(allocated)
            .Append(",\"alloc_bytes_per_frame\":").Append(BenchRun.Whole((double)allocated / Math.Max(1, updates.Count)))
            .Append(",\"alloc_bytes_after_10s\":").Append(allocatedLate)
            .Append(",\"frames_after_10s\":").Append(lateFrames)
            .Append(",\"gen0\":").Append(collections[0])
            .Append(",\"gen1\":").Append(collections[1])
            .Append(",\"gen2\":").Append(collections[2])
            .Append(",\"gen0_after_10s\":").Append(collectionsAtLate[0])
            .Append(",\"gen1_after_10s\":").Append(collectionsAtLate[1])
            .Append(",\"gen2_after_10s\":").Append(collectionsAtLate[2]);
        if (!windowed) return;
        double ours = sampledFrames.P99, plain = plainFrames.P99;
        json.Append(",\"frame_p99_ms\":").Append(BenchRun.Ms(windowFrames.P99))
            .Append(",\"frame_max_ms\":").Append(BenchRun.Ms(windowFrames.Max))
            .Append(",\"compared_frames\":").Append(sampledFrames.Count)
            .Append(",\"compared_frame_p99_ms\":").Append(BenchRun.Ms(ours))
            .Append(",\"plain_raylib_frame_p99_ms\":").Append(BenchRun.Ms(plain))
            .Append(",\"frame_ratio_p99\":").Append((plain > 0 ? ours / plain : 0).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
    }
}
