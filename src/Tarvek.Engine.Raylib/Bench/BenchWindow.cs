using System.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// A window for the stress benchmark: frames run as fast as the machine allows (no vsync, no frame cap), and the
/// engine's update and render are timed separately. It can also replay the last engine frame through
/// a plain raylib loop, the yardstick our renderer is held against.
/// </summary>
public sealed class BenchWindow : IDisposable
{
    private readonly DrawList drawList = new();
    private readonly PlainFrame plain = new();
    private TextureCache? textures;
    private DrawListExecutor? executor;
    private DesignFrame? frame;
    private bool windowOpen;

    /// <summary>Opens the window; false (reason logged) when this machine cannot show one.</summary>
    public bool Open()
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow((int)Letterbox.DesignWidth, (int)Letterbox.DesignHeight, DesktopHost.WindowTitle + " benchmark");
        if (!IsWindowReady())
        {
            Log.Error("Could not open a window (is there a display with OpenGL?).");
            return false;
        }
        windowOpen = true;
        SetTargetFPS(0);
        try { frame = new DesignFrame(); }
        catch (InvalidOperationException e)
        {
            Log.Error(e.Message);
            return false;
        }
        textures = new TextureCache();
        executor = new DrawListExecutor(textures);
        TextMetrics.Measurer = new RaylibTextMeasurer();
        return true;
    }

    /// <summary>Milliseconds the last <see cref="RunEngineFrame"/> spent stepping the engine.</summary>
    public double LastUpdateMs { get; private set; }

    /// <summary>Milliseconds the last <see cref="RunEngineFrame"/> spent building and drawing the frame (CPU submission).</summary>
    public double LastRenderMs { get; private set; }

    /// <summary>
    /// Milliseconds from the start of the last frame's render until the GPU had finished drawing it into the design
    /// frame (before the present).
    /// </summary>
    public double LastRenderFinishedMs { get; private set; }

    /// <summary>Whether the finished-render figures really waited for the GPU.</summary>
    public static bool WaitsForGpu => GpuFinish.Available;

    /// <summary>Milliseconds from the GPU having finished the last frame until it was shown and input was read.</summary>
    public double LastPresentMs { get; private set; }

    /// <summary>The whole of the last frame: update, render, the wait for the GPU, present and input.</summary>
    public double LastFrameMs { get; private set; }

    /// <summary>Of <see cref="LastRenderMs"/>, the milliseconds spent walking the scene into the draw list.</summary>
    public double LastBuildMs { get; private set; }

    /// <summary>Textured quads in the last engine frame.</summary>
    public int LastFrameSprites { get; private set; }

    /// <summary>Texts and solid rectangles in the last engine frame, which the plain loop draws as well.</summary>
    public int LastFrameOthers { get; private set; }

    /// <summary>Commands of the last engine frame that the plain loop leaves out (triangle lists and clips).</summary>
    public int LastFrameLeftOut { get; private set; }

    /// <summary>
    /// One frame: <paramref name="prepare"/> runs untimed (the benchmark's own bookkeeping), <paramref name="step"/>
    /// advances the engine, then the frame renderer draws it and the frame is shown. Update time, render time and the
    /// main thread's allocations of step and render go to the sampler.
    /// </summary>
    public void RunEngineFrame(Action prepare, Action step, FrameSampler? sampler)
    {
        prepare();
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        step();
        long updated = Stopwatch.GetTimestamp();
        drawList.Clear();
        FrameRendering.Renderer?.BuildFrame(drawList);
        long built = Stopwatch.GetTimestamp();
        frame!.Begin(drawList.Background);
        executor!.Execute(drawList);
        frame.End();
        long rendered = Stopwatch.GetTimestamp();
        GpuFinish.Wait();
        long finished = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        textures!.EndFrame();
        frame.Present(new Letterbox(GetScreenWidth(), GetScreenHeight()));
        PollInputEvents();
        long shown = Stopwatch.GetTimestamp();

        LastUpdateMs = Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds;
        LastRenderMs = Stopwatch.GetElapsedTime(updated, rendered).TotalMilliseconds;
        LastRenderFinishedMs = Stopwatch.GetElapsedTime(updated, finished).TotalMilliseconds;
        LastBuildMs = Stopwatch.GetElapsedTime(updated, built).TotalMilliseconds;
        LastPresentMs = Stopwatch.GetElapsedTime(finished, shown).TotalMilliseconds;
        LastFrameMs = Stopwatch.GetElapsedTime(start, shown).TotalMilliseconds;
        CountCommands();
        sampler?.Add(LastUpdateMs, LastRenderMs, LastRenderFinishedMs, allocated);
    }

    /// <summary>
    /// Draws the rectangles and texts of the last engine frame once more, with nothing but raylib calls over plain
    /// arrays, and returns the milliseconds of that drawing: as submitted, and once the GPU had finished it. Called
    /// right after each measured engine frame, it runs in the same conditions as the renderer it is held against;
    /// like the engine's, its drawing starts with the GPU idle.
    /// </summary>
    public (double submittedMs, double finishedMs) DrawPlainReplay()
    {
        plain.Refill(drawList, textures!);
        GpuFinish.Wait();
        long start = Stopwatch.GetTimestamp();
        frame!.Begin(drawList.Background);
        plain.Draw();
        frame.End();
        long submitted = Stopwatch.GetTimestamp();
        GpuFinish.Wait();
        long finished = Stopwatch.GetTimestamp();
        return (Stopwatch.GetElapsedTime(start, submitted).TotalMilliseconds, Stopwatch.GetElapsedTime(start, finished).TotalMilliseconds);
    }

    private void CountCommands()
    {
        int sprites = 0, others = 0;
        foreach (ref readonly var command in drawList.Commands)
        {
            if (command.Kind == DrawKind.Quad && command.Texture != null) sprites++;
            else if (command.Kind is DrawKind.Quad or DrawKind.Text) others++;
        }
        LastFrameSprites = sprites;
        LastFrameOthers = others;
        LastFrameLeftOut = drawList.Count - sprites - others;
    }

    public void Dispose()
    {
        textures?.Dispose();
        frame?.Dispose();
        if (windowOpen) CloseWindow();
        windowOpen = false;
        TextMetrics.Measurer = new ApproximateTextMeasurer();
    }
}
