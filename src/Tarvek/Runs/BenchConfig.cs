using System.Diagnostics;
using Tarvek.Engine;
using Tarvek.Engine.Raylib;
using Tarvek.Game.Autoplay;

namespace Tarvek;

/// <summary>
/// One configuration of the benchmark, measured in its own process: the stress battle at a scale, stepped headless
/// or drawn in a window. Warm-up runs until the frame time has settled (the JIT has finished tiering) and the battle's
/// pools have filled (a chunk of frames allocated nothing), then a fixed budget of frames is measured, cut short by a
/// budget of seconds on a slow machine.
/// </summary>
internal static class BenchConfig
{
    private const int WarmupChunkFrames = 150;
    private const int MinWarmupFrames = 600;
    private const double SettledWithin = 0.05;
    /// <summary>
    /// Warm-up budgets: ten times the load takes some 5,000 frames to reach its busiest moment, which headless fits in
    /// about a minute and a half; a window keeps the shorter budget, so the whole windowed run stays within minutes.
    /// </summary>
    private const double MaxWarmupSecondsHeadless = 120, MaxWarmupSecondsWindowed = 25;
    private const int MeasuredFrames = 600;
    /// <summary>Frames in a row that must allocate nothing before the warm-up ends: twice as many as are measured.</summary>
    private const int QuietFrames = 2 * MeasuredFrames;
    private const double MaxMeasureSeconds = 25;
    /// <summary>Frames between two looks at the bullets in flight and the contact pairs (looks are not timed).</summary>
    private const int LookEvery = 30;

    public static IEnumerable<string> Names(bool headlessOnly)
    {
        yield return "stress_headless";
        yield return "stress_x10_headless";
        // The window run leaves the packed crowd headless out to stay within minutes: it draws that crowd instead.
        if (headlessOnly) yield return "stress_x10_packed_headless";
        if (headlessOnly) yield break;
        yield return "stress_window";
        yield return "stress_x10_packed_window";
    }

    /// <summary>
    /// "x10" is ten times the load on ten fields of its own; "x10_packed" crowds it onto the one field, and in a
    /// window that is the renderer's hardest case, everything on screen.
    /// </summary>
    public static int Run(string name)
    {
        int scale = name.StartsWith("stress_x10", StringComparison.Ordinal) ? 10 : 1;
        bool packed = name.Contains("_packed", StringComparison.Ordinal);
        bool windowed = name.EndsWith("_window", StringComparison.Ordinal);
        using var host = new HeadlessHost(dataFolder: null, wallStart: DateTime.Now, rethrowExceptions: false);
        Application.Reset(headless: !windowed);
        var battle = new StressBattle(host, scale, ownFields: !packed);
        if (!windowed) return Headless(name, host, battle);
        using var window = new BenchWindow();
        if (!window.Open()) return 1;
        return Windowed(name, scale, host, battle, window);
    }

    private static int Headless(string name, HeadlessHost host, StressBattle battle)
    {
        battle.Build();
        double startupMs = SinceProcessStart();
        var run = new MeasuredRun(host, battle, MaxWarmupSecondsHeadless);
        Func<double> frame = () =>
        {
            long start = Stopwatch.GetTimestamp();
            host.Step();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        };
        run.WarmUp(frame);
        run.Measure(frame, null);
        Console.WriteLine(run.Line(name, startupMs).Append('}').ToString());
        return 0;
    }

    private static int Windowed(string name, int scale, HeadlessHost host, StressBattle battle, BenchWindow window)
    {
        battle.Build();
        Action step = () => host.Step();
        Action nothing = () => { };
        window.RunEngineFrame(nothing, step, null);
        double startupMs = SinceProcessStart();
        var run = new MeasuredRun(host, battle, MaxWarmupSecondsWindowed);
        Func<double> frame = () =>
        {
            window.RunEngineFrame(nothing, step, null);
            return window.LastUpdateMs;
        };
        run.WarmUp(frame);
        double sceneWalkMs = 0;
        var plain = new FrameSampler(MeasuredFrames);
        run.Measure(frame, () =>
        {
            run.Renders.Add(0, window.LastRenderMs, window.LastRenderFinishedMs, 0);
            sceneWalkMs += window.LastBuildMs;
            // Each measured frame is drawn again by the plain loop at once, so both see the same load on the machine.
            var (plainMs, plainFinishedMs) = window.DrawPlainReplay();
            plain.Add(0, plainMs, plainFinishedMs, 0);
        });
        var renders = run.Renders;
        var json = run.Line(name, startupMs)
            .Append(",\"render_ms\":").Append(BenchRun.Ms(renders.MeanRenderMs))
            .Append(",\"render_finished_ms\":").Append(BenchRun.Ms(renders.MeanRenderFinishedMs))
            .Append(",\"waits_for_gpu\":").Append(BenchWindow.WaitsForGpu ? "true" : "false")
            .Append(",\"scene_walk_ms\":").Append(BenchRun.Ms(sceneWalkMs / run.Frames))
            .Append(",\"plain_raylib_render_ms\":").Append(BenchRun.Ms(plain.MeanRenderMs))
            .Append(",\"plain_raylib_render_finished_ms\":").Append(BenchRun.Ms(plain.MeanRenderFinishedMs))
            .Append(",\"sprites\":").Append(window.LastFrameSprites)
            .Append(",\"texts_and_solids\":").Append(window.LastFrameOthers)
            .Append(",\"left_out_of_plain\":").Append(window.LastFrameLeftOut)
            .Append(",\"renderer_ratio\":").Append(Ratio(renders.MeanRenderMs, plain.MeanRenderMs))
            .Append(",\"renderer_ratio_finished\":").Append(Ratio(renders.MeanRenderFinishedMs, plain.MeanRenderFinishedMs))
            .Append(",\"scale\":").Append(scale)
            .Append('}');
        Console.WriteLine(json.ToString());
        return 0;
    }

    private static string Ratio(double ours, double plain) =>
        (plain > 0 ? ours / plain : 0).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);

    private static double SinceProcessStart() =>
        (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;

    /// <summary>The frames of one configuration: warm-up, then the measured frames with their figures.</summary>
    private sealed class MeasuredRun
    {
        private readonly HeadlessHost host;
        private readonly StressBattle battle;
        private readonly double maxWarmupSeconds;
        private readonly FrameSampler updates = new(MeasuredFrames);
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
        /// are measured allocated nothing (the benchmark's spawning before each frame aside), or the warm-up budget is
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
        /// The measured frames: <paramref name="frame"/> runs one and returns its update time; the main thread's
        /// allocations of the frame are counted, and the benchmark's own spawning before each frame apart;
        /// <paramref name="afterFrame"/> takes the window's figures.
        /// </summary>
        public void Measure(Func<double> frame, Action? afterFrame)
        {
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < MeasuredFrames && (i == 0 || clock.Elapsed.TotalSeconds < MaxMeasureSeconds); i++)
            {
                long beforeSpawn = GC.GetAllocatedBytesForCurrentThread();
                battle.BeforeFrame();
                long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                spawnBytes += allocatedBefore - beforeSpawn;
                double ms = frame();
                long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
                afterFrame?.Invoke();
                updates.Add(ms, 0, 0, allocated);
                if (i % LookEvery == 0) Look();
            }
        }

        private void Look()
        {
            bulletsInFlight += battle.BulletsInFlight;
            contactPairs += host.Runtime.Physics.CandidatePairCount;
            looks++;
        }

        public System.Text.StringBuilder Line(string name, double startupMs) => BenchRun.Json(name)
            .Append(",\"objects\":").Append(battle.ObjectCount())
            .Append(",\"update_ms\":").Append(BenchRun.Ms(updates.MeanUpdateMs))
            .Append(",\"alloc_bytes_per_frame\":").Append(BenchRun.Whole(updates.MeanAllocBytes))
            .Append(",\"spawn_alloc_bytes_per_frame\":").Append(BenchRun.Whole(spawnBytes / Math.Max(1, updates.Count)))
            .Append(",\"bullets_in_flight\":").Append(BenchRun.Whole(bulletsInFlight / Math.Max(1, looks)))
            .Append(",\"contact_pairs_per_step\":").Append(BenchRun.Whole(contactPairs / Math.Max(1, looks)))
            .Append(",\"frames\":").Append(updates.Count)
            .Append(",\"warmup_frames\":").Append(warmupFrames)
            .Append(",\"warmup_s\":").Append(warmupSeconds.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture))
            .Append(",\"startup_ms\":").Append(BenchRun.Whole(startupMs));
    }
}
