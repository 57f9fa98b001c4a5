using System.Diagnostics;
using System.Globalization;
using System.Text;
using Tarvek.Engine;
using Tarvek.Engine.Raylib;
using Tarvek.Game.Autoplay;

namespace Tarvek;

/// <summary>
/// --bench: the stress battle and ten times its load, stepped headless and then drawn in a window, with one JSON
/// line per configuration (the first is the stress battle headless); in the window each is followed by a plain
/// raylib loop drawing the same sprites, the yardstick for our renderer.
/// </summary>
internal static class BenchRun
{
    // Long enough for the JIT to settle on its optimised code (tiered compilation with profile guidance).
    private const int WarmupFrames = 900;
    private const int MeasuredFrames = 600;
    private const int PlainFrames = 300;
    private static readonly int[] scales = { 1, 10 };

    public static int Run(LaunchOptions options)
    {
        // Start-up of the first configuration counts from the launch of the process.
        var launched = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        foreach (int scale in scales)
        {
            var line = Headless(scale, launched);
            Console.WriteLine(line);
            launched = default;
        }
        if (options.Headless) return 0;

        using var window = new BenchWindow();
        if (!window.Open()) return 1;
        foreach (int scale in scales)
        {
            var (engine, plain) = Windowed(window, scale);
            Console.WriteLine(engine);
            Console.WriteLine(plain);
        }
        return 0;
    }

    private static string Headless(int scale, DateTime launched)
    {
        var started = Stopwatch.StartNew();
        using var host = NewHost(headless: true);
        var battle = new StressBattle(host, scale);
        battle.Build();
        double startupMs = StartupMs(started, launched);
        var sampler = new FrameSampler(MeasuredFrames);
        for (int i = 0; i < WarmupFrames + MeasuredFrames; i++)
        {
            battle.BeforeFrame();
            long createdBefore = host.Runtime.ComponentsCreated;
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            host.Step();
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            if (i >= WarmupFrames) sampler.Add(ms, 0, allocated, host.Runtime.ComponentsCreated != createdBefore);
        }
        return Line(ConfigName(scale, "headless"), battle.ObjectCount(), sampler, render: false, startupMs);
    }

    private static (string engine, string plain) Windowed(BenchWindow window, int scale)
    {
        var started = Stopwatch.StartNew();
        using var host = NewHost(headless: false);
        var battle = new StressBattle(host, scale);
        battle.Build();
        Action prepare = battle.BeforeFrame;
        Action step = () => host.Step();
        window.RunEngineFrame(prepare, step, null);
        double startupMs = StartupMs(started, default);
        var sampler = new FrameSampler(MeasuredFrames);
        double buildMsSum = 0;
        for (int i = 0; i < WarmupFrames + MeasuredFrames; i++)
        {
            window.RunEngineFrame(prepare, step, i >= WarmupFrames ? sampler : null);
            if (i >= WarmupFrames) buildMsSum += window.LastBuildMs;
        }
        var engine = Line(ConfigName(scale, "window"), battle.ObjectCount(), sampler, render: true, startupMs);
        int sprites = window.LastFrameSprites, others = window.LastFrameOthers;
        double buildMs = buildMsSum / MeasuredFrames;
        double plainMs = window.MeasurePlainLoop(PlainFrames);
        var plain = new StringBuilder("{\"config\":\"").Append(ConfigName(scale, "plain_raylib")).Append('"')
            .Append(",\"objects\":").Append(sprites)
            .Append(",\"render_ms\":").Append(Ms(plainMs))
            .Append(",\"our_render_ms\":").Append(Ms(sampler.MeanRenderMs))
            .Append(",\"our_scene_walk_ms\":").Append(Ms(buildMs))
            .Append(",\"our_other_commands\":").Append(others)
            .Append(",\"ratio\":").Append((plainMs > 0 ? sampler.MeanRenderMs / plainMs : 0).ToString("0.00", CultureInfo.InvariantCulture))
            .Append('}').ToString();
        return (engine, plain);
    }

    /// <summary>
    /// A stepped host in both cases, so headless and windowed runs simulate the same battle frame by frame, on a
    /// fresh temporary store (removed afterwards) so no player's progress is touched.
    /// </summary>
    private static HeadlessHost NewHost(bool headless)
    {
        var host = new HeadlessHost(dataFolder: null, wallStart: DateTime.Now, rethrowExceptions: false);
        Application.Reset(headless);
        return host;
    }

    private static double StartupMs(Stopwatch started, DateTime launched) =>
        launched == default ? started.Elapsed.TotalMilliseconds : (DateTime.UtcNow - launched).TotalMilliseconds;

    private static string ConfigName(int scale, string where) => (scale == 1 ? "stress" : "stress_x" + scale) + "_" + where;

    private static string Line(string config, int objects, FrameSampler sampler, bool render, double startupMs)
    {
        var json = new StringBuilder("{\"config\":\"").Append(config).Append('"')
            .Append(",\"objects\":").Append(objects)
            .Append(",\"update_ms\":").Append(Ms(sampler.MeanUpdateMs));
        if (render) json.Append(",\"render_ms\":").Append(Ms(sampler.MeanRenderMs));
        // Steady state: the typical frame among those that created no object (soldiers firing, coins dropping and the
        // benchmark's replacements create some); the mean over every frame is given beside it.
        json.Append(",\"alloc_bytes_per_frame\":").Append(sampler.MedianQuietAllocBytes)
            .Append(",\"quiet_frames\":").Append(sampler.QuietFrames)
            .Append(",\"alloc_bytes_per_frame_all\":").Append(sampler.MeanAllocBytes.ToString("0", CultureInfo.InvariantCulture))
            .Append(",\"startup_ms\":").Append(startupMs.ToString("0", CultureInfo.InvariantCulture))
            .Append('}');
        return json.ToString();
    }

    private static string Ms(double ms) => ms.ToString("0.000", CultureInfo.InvariantCulture);
}
