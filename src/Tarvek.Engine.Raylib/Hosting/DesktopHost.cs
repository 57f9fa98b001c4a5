using System.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// The desktop window: opens it, then each frame runs the engine frame, has the frame renderer fill the draw list
/// and, when the picture changed, draws it into the design frame and shows that letterboxed. Between frames it
/// reads the window's input in short slices, and it rests when the window is not looked at (see
/// <see cref="FramePacing"/>). Nothing that goes wrong inside a frame ends the program; it is logged and the next
/// frame runs.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    public const string WindowTitle = "Tarvek";

    private readonly Runtime runtime;
    private readonly DesktopHostOptions options;
    private readonly DrawList drawList = new();
    private readonly DrawListHistory lastDrawn = new();
    private readonly Stopwatch clock = new();
    private int displayRate;
    private readonly WindowIcon icon = new();
    private DesktopInput? input;
    private TextureCache? textures;
    private DrawListExecutor? executor;
    private DesignFrame? frame;
    private IDesktopAudio? audio;
    private bool windowOpen;

    public DesktopHost(Runtime runtime, DesktopHostOptions options)
    {
        this.runtime = runtime;
        this.options = options;
    }

    /// <summary>Opens the window and graphics; false (reason logged) when this machine cannot show one.</summary>
    public bool OpenWindow()
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        InitWindow((int)Letterbox.DesignWidth, (int)Letterbox.DesignHeight, WindowTitle);
        if (!IsWindowReady())
        {
            Log.Error("Could not open a window (is there a display with OpenGL?).");
            return false;
        }
        windowOpen = true;
        // Esc is one of the game's keys, not a way out of the window.
        SetExitKey(KeyboardKey.Null);
        // The loop paces itself (and the driver's wait for the display, where there is one, paces it further).
        SetTargetFPS(0);
        SetWindowMinSize((int)Letterbox.DesignWidth / 4, (int)Letterbox.DesignHeight / 4);
        FitWindowToMonitor();
        WindowPlacement.Restore(runtime.Settings);
        try { frame = new DesignFrame(); }
        catch (InvalidOperationException e)
        {
            Log.Error(e.Message);
            return false;
        }
        textures = new TextureCache();
        executor = new DrawListExecutor(textures);
        input = new DesktopInput();
        TextMetrics.Measurer = new RaylibTextMeasurer();
        Application.Reset(headless: false);
        Application.Clipboard = new WindowClipboard();
        if (options.Fullscreen ?? WindowPlacement.StoredFullscreen(runtime.Settings)) SetFullscreen(true);
        icon.Refresh();
        OpenAudio();
        displayRate = GetMonitorRefreshRate(GetCurrentMonitor());
        return true;
    }

    /// <summary>Runs frames until the window is closed or the game quits; the exit code of the program.</summary>
    public int Run()
    {
        if (!windowOpen || frame == null) return 1;
        clock.Start();
        options.Clock?.Start();
        double lastDrawnAt = double.NegativeInfinity;
        // What the window showed when last drawn: a new size, or coming back from hidden, is drawn at once.
        (int width, int height) lastDrawnSize = default;
        var lastAttention = Attention.Watched;
        ReadInput();
        while (!WindowShouldClose() && !Application.IsQuitRequested)
        {
            double frameStart = clock.Elapsed.TotalSeconds;
            var attention = WindowAttention.Read();
            bool shownAgain = lastAttention == Attention.Hidden && attention != Attention.Hidden;
            lastAttention = attention;
            if (DesktopInput.FullscreenTogglePressed()) SetFullscreen(!IsFullscreen);
            if (Application.TakeFullscreenRequest(out bool fullscreen)) SetFullscreen(fullscreen);
            ReportFocus();
            icon.Refresh();

            RunEngineFrame();
            UpdateAudio();
            bool screenshotDue = options.ScreenshotPath != null && frameStart >= options.ScreenshotAfterSeconds;
            bool drawn = attention != Attention.Hidden
                && DrawFrame(force: screenshotDue || ScreenCaptures.IsPending || shownAgain
                    || lastDrawnSize != (GetScreenWidth(), GetScreenHeight())
                    || frameStart - lastDrawnAt >= FramePacing.RedrawAfterSeconds);
            if (ScreenCaptures.IsPending) ScreenCaptures.Deliver(frame.Capture());
            textures!.EndFrame();

            if (screenshotDue) return frame.SavePng(options.ScreenshotPath!) ? 0 : 1;
            if (drawn)
            {
                // Showing the frame also reads the window's events.
                frame.Present(WindowLetterbox());
                if (double.IsNegativeInfinity(lastDrawnAt)) LogFirstFrame();
                lastDrawnAt = frameStart;
                lastDrawnSize = (GetScreenWidth(), GetScreenHeight());
            }
            else PollInputEvents();
            ReadInput();
            RestUntil(frameStart + FramePacing.FrameSeconds(attention, FramesPerSecond()), attention);
        }
        return 0;
    }

    /// <summary>How long the player waited for a picture, for whoever looks after the start-up time.</summary>
    private static void LogFirstFrame()
    {
        using var process = Process.GetCurrentProcess();
        double ms = (DateTime.Now - process.StartTime).TotalMilliseconds;
        Log.Info($"First frame shown {ms:0} ms after the program started.");
    }

    private static Letterbox WindowLetterbox() => new(GetScreenWidth(), GetScreenHeight());

    private void ReadInput() => input!.Poll(WindowLetterbox());

    private int FramesPerSecond() => FrameRateLimit.FramesPerSecond(FrameRateLimit.Read(runtime.Settings), displayRate);

    /// <summary>
    /// Waits for the next frame, reading the window's events in slices so no press waits for a frame to be seen; a
    /// resting window cuts the wait short for input or when it is looked at again.
    /// </summary>
    private void RestUntil(double nextFrame, Attention attention)
    {
        double slice = FramePacing.SliceSeconds(attention);
        for (double now = clock.Elapsed.TotalSeconds; now < nextFrame; now = clock.Elapsed.TotalSeconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(slice, nextFrame - now)));
            PollInputEvents();
            ReadInput();
            UpdateAudio();
            if (attention != Attention.Watched && (Input.waitingEvents > 0 || WindowAttention.Read() != attention)) return;
        }
    }

    private static bool IsFullscreen => IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Switches borderless full screen, remembering the windowed place first so the next start can return to it.</summary>
    private void SetFullscreen(bool fullscreen)
    {
        if (fullscreen != IsFullscreen)
        {
            if (fullscreen) WindowPlacement.Remember(runtime.Settings, false);
            ToggleBorderlessWindowed();
        }
        Application.ReportFullscreen(IsFullscreen);
        WindowPlacement.Remember(runtime.Settings, IsFullscreen);
        displayRate = GetMonitorRefreshRate(GetCurrentMonitor());
    }

    private static void ReportFocus()
    {
        // The game reacts to focus changes (a battle pauses); a fault in its handler must not end the loop.
        try { Application.ReportFocus(IsWindowFocused()); }
        catch (Exception e) { Log.Error($"Unhandled exception in a focus handler: {e}"); }
    }

    private void RunEngineFrame()
    {
        try { runtime.Tick(); }
        catch (Exception e) { Log.Error($"Unhandled exception in a frame: {e}"); }
    }

    /// <summary>Builds the frame's draw list and draws it into the design frame unless it shows what the last one did; whether it drew.</summary>
    private bool DrawFrame(bool force)
    {
        drawList.Clear();
        try { FrameRendering.Renderer?.BuildFrame(drawList); }
        catch (Exception e) { Log.Error($"Unhandled exception while building the frame: {e}"); }
        if (lastDrawn.SameAsLast(drawList) && !force) return false;
        frame!.Begin(drawList.Background);
        try { executor!.Execute(drawList); }
        catch (Exception e) { Log.Error($"Unhandled exception while drawing the frame: {e}"); }
        finally { frame.End(); }
        return true;
    }

    /// <summary>A window larger than the screen is shrunk to fit (keeping the design's shape) and centred.</summary>
    private static void FitWindowToMonitor()
    {
        int monitor = GetCurrentMonitor();
        int monitorWidth = GetMonitorWidth(monitor), monitorHeight = GetMonitorHeight(monitor);
        if (monitorWidth <= 0 || monitorHeight <= 0) return;
        // Leave room for the task bar and the window's title bar.
        var fit = new Letterbox(monitorWidth * 0.9f, monitorHeight * 0.85f);
        if (fit.Scale >= 1f) return;
        int width = (int)(Letterbox.DesignWidth * fit.Scale), height = (int)(Letterbox.DesignHeight * fit.Scale);
        SetWindowSize(width, height);
        var origin = GetMonitorPosition(monitor);
        SetWindowPosition((int)origin.X + (monitorWidth - width) / 2, (int)origin.Y + (monitorHeight - height) / 2);
    }

    // ---- sound: the device plugs in through DesktopHostOptions.Audio ----

    private void OpenAudio()
    {
        if (options.Audio == null) return;
        try
        {
            options.Audio.Open();
            audio = options.Audio;
        }
        catch (Exception e)
        {
            Log.Warning($"No sound: the audio device could not be opened ({e.Message}). The game runs silently.");
        }
    }

    private void UpdateAudio()
    {
        if (audio == null) return;
        try { audio.Update(); }
        catch (Exception e)
        {
            Log.Error($"The audio device failed and is switched off: {e}");
            CloseAudio();
        }
    }

    private void CloseAudio()
    {
        var closing = audio;
        audio = null;
        if (closing == null) return;
        try { closing.Close(); }
        catch (Exception e) { Log.Warning($"Closing the audio device failed: {e.Message}"); }
    }

    public void Dispose()
    {
        if (windowOpen) WindowPlacement.Remember(runtime.Settings, IsFullscreen);
        CloseAudio();
        input?.Dispose();
        textures?.Dispose();
        frame?.Dispose();
        if (windowOpen) CloseWindow();
        windowOpen = false;
        TextMetrics.Measurer = new ApproximateTextMeasurer();
    }
}
