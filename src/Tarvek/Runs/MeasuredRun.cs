using System.Diagnostics;
using Tarvek.Engine;
using Tarvek.Engine.Raylib;
using Tarvek.Game.Autoplay;

namespace Tarvek;

/// <summary>The frames of one configuration: warm-up, then the measured frames with their figures.</summary>
internal sealed class MeasuredRun
{
    private const int WarmupChunkFrames = 150;
    private const int MinWarmupFrames = 600;
    private const double SettledWithin = 0.05;
    /// <summary>
    /// The warm-up budget: ten times the load takes some 5,000 frames to reach its busiest moment, which headless fits
    /// in about a minute and a half. A window warms up the same way, undrawn, so it measures the state the headless
    /// run measures; then <see cref="DrawnWarmupFrames"/> drawn frames fill the renderer's own caches.
    /// </summary>
    public const double MaxWarmupSeconds = 120;
    public const int DrawnWarmupFrames = 150;
    public const int MeasuredFrames = 600;
    /// <summary>Frames in a row that must allocate nothing before the warm-up ends: twice as many as are measured.</summary>
    private const int QuietFrames = 2 * MeasuredFrames;
    private const double MaxMeasureSeconds = 25;
    /// <summary>Frames between two looks at the bullets in flight and the contact pairs (looks are not timed).</summary>
    private const int LookEvery = 30;

    private readonly HeadlessHost host;
    private readonly StressBattle battle;
    private readonly double maxWarmupSeconds;
    private readonly FrameSampler updates = new(MeasuredFrames), coldCacheUpdates = new(MeasuredFrames);
    private int warmupFrames, looks;
    private double warmupSeconds, bulletsInFlight, contactPairs, spawnBytes;

    public MeasuredRun(HeadlessHost host, StressBattle battle, double maxWarmupSeconds)
    {
        this.host = host;
        this.battle = battle;
        this.maxWarmupSeconds = maxWarmupSeconds;
    }

    public FrameSampler Renders { get; } = new(MeasuredFrames);
    public int Frames => updates.Count;

    /// <summary>
    /// Chunks of frames until two in a row take the same time within 5 % and the frames of twice as many chunks as
    /// are measured allocated nothing (the replacements before them aside: the fallen soldiers' are built anew, as
    /// the player's placing builds them), or the warm-up budget is
    /// spent (a chunk cut short by the budget ends the warm-up). The battle's pools and buffers grow until its
    /// busiest moment so far; an allocation that comes with every frame never gives a quiet stretch, runs the
    /// warm-up to its budget and shows in the measured frames.
    /// </summary>
    public void WarmUp(Func<double> frame)
    {
        var clock = Stopwatch.StartNew();
        double previous = double.MaxValue;
        int quietChunks = 0;
        while (clock.Elapsed.TotalSeconds < maxWarmupSeconds)
        {
            long start = Stopwatch.GetTimestamp();
            long allocated = 0;
            int i = 0;
            // The budget is looked at after every frame: a chunk of slow frames must not overrun it.
            for (; i < WarmupChunkFrames && clock.Elapsed.TotalSeconds < maxWarmupSeconds; i++)
            {
                battle.BeforeFrame();
                long before = GC.GetAllocatedBytesForCurrentThread();
                frame();
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            warmupFrames += i;
            if (i < WarmupChunkFrames) break;
            double chunk = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            quietChunks = allocated == 0 ? quietChunks + 1 : 0;
            bool settled = Math.Abs(chunk - previous) <= SettledWithin * Math.Min(chunk, previous)
                && quietChunks * WarmupChunkFrames >= QuietFrames;
            previous = chunk;
            if (settled && warmupFrames >= MinWarmupFrames) break;
        }
        warmupSeconds = clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// The measured frames: <paramref name="frame"/> runs one and returns its update time. The benchmark's
    /// replacements before each frame stand for the waves' spawning, so they count as part of the frame: in its time
    /// and in its allocations (and are also given on their own);
    /// <paramref name="afterFrame"/> takes the window's figures. With a <paramref name="sweep"/>, every stretch of
    /// measured frames is followed by as many started with the caches as a drawn frame leaves them (the sweep is not
    /// timed), so both figures come from the same moments of the battle.
    /// </summary>
    public void Measure(Func<double> frame, Action? afterFrame, CacheSweep? sweep = null)
    {
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredFrames && (i == 0 || clock.Elapsed.TotalSeconds < MaxMeasureSeconds); i++)
        {
            MeasureFrame(frame, updates, null);
            afterFrame?.Invoke();
            if (i % LookEvery == 0) Look();
            if (sweep == null || i % LookEvery != LookEvery - 1) continue;
            for (int k = 0; k < LookEvery; k++) MeasureFrame(frame, coldCacheUpdates, sweep);
        }
    }

    private void MeasureFrame(Func<double> frame, FrameSampler into, CacheSweep? sweep)
    {
        sweep?.Sweep();
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        battle.BeforeFrame();
        double spawnMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        spawnBytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        double ms = spawnMs + frame();
        into.Add(ms, 0, 0, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
    }

    private void Look()
    {
        bulletsInFlight += battle.BulletsInFlight;
        contactPairs += host.Runtime.Physics.CandidatePairCount;
        looks++;
    }

    /// <summary>The mean over every measured frame, cold-cache ones included.</summary>
    private double MeanAllocBytes =>
        (updates.MeanAllocBytes * updates.Count + coldCacheUpdates.MeanAllocBytes * coldCacheUpdates.Count)
        / Math.Max(1, updates.Count + coldCacheUpdates.Count);

    public System.Text.StringBuilder Line(string name, double startupMs) => BenchRun.Json(name)
        .Append(",\"objects\":").Append(battle.ObjectCount())
        .Append(",\"update_ms\":").Append(BenchRun.Ms(updates.MeanUpdateMs))
        .Append(coldCacheUpdates.Count > 0 ? ",\"update_cold_cache_ms\":" + BenchRun.Ms(coldCacheUpdates.MeanUpdateMs) : "")
        .Append(",\"alloc_bytes_per_frame\":").Append(BenchRun.Whole(MeanAllocBytes))
        .Append(",\"spawn_alloc_bytes_per_frame\":").Append(BenchRun.Whole(spawnBytes / Math.Max(1, updates.Count + coldCacheUpdates.Count)))
        .Append(",\"bullets_in_flight\":").Append(BenchRun.Whole(bulletsInFlight / Math.Max(1, looks)))
        .Append(",\"contact_pairs_per_step\":").Append(BenchRun.Whole(contactPairs / Math.Max(1, looks)))
        .Append(",\"frames\":").Append(updates.Count)
        .Append(coldCacheUpdates.Count > 0 ? ",\"cold_cache_frames\":" + coldCacheUpdates.Count : "")
        .Append(",\"warmup_frames\":").Append(warmupFrames)
        .Append(",\"warmup_s\":").Append(warmupSeconds.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture))
        .Append(",\"startup_ms\":").Append(BenchRun.Whole(startupMs));
}
