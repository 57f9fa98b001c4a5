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
    public static IEnumerable<string> Names(bool headlessOnly)
    {
        foreach (var name in RealPlayBench.Names(headlessOnly)) yield return name;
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
        if (RealPlayBench.Measures(name)) return RealPlayBench.Run(name);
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
        var run = new MeasuredRun(host, battle, MeasuredRun.MaxWarmupSeconds);
        var frame = HeadlessFrame(host);
        run.WarmUp(frame);
        run.Measure(frame, null, new CacheSweep());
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
        var run = new MeasuredRun(host, battle, MeasuredRun.MaxWarmupSeconds);
        Func<double> frame = () =>
        {
            window.RunEngineFrame(nothing, step, null);
            return window.LastUpdateMs;
        };
        // The battle is brought to the headless run's state undrawn, then the renderer's caches are filled.
        run.WarmUp(HeadlessFrame(host));
        for (int i = 0; i < MeasuredRun.DrawnWarmupFrames; i++)
        {
            battle.BeforeFrame();
            frame();
        }
        double sceneWalkMs = 0;
        var plain = new FrameSampler(MeasuredRun.MeasuredFrames);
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

    private static Func<double> HeadlessFrame(HeadlessHost host) => () =>
    {
        long start = Stopwatch.GetTimestamp();
        host.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    };

    private static string Ratio(double ours, double plain) =>
        (plain > 0 ? ours / plain : 0).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);

    private static double SinceProcessStart() =>
        (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;
}
