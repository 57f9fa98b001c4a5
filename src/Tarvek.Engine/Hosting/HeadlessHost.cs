using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// Runs the engine without a window: builds scenes, steps frames with a fixed delta on a stepped clock,
/// and injects pointer and key events. Tests and the command-line headless modes drive the game through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly ManualRealClock realClock = new();
    private readonly string? ownedDataFolder;

    /// <param name="dataFolder">Where settings are stored; null makes a temporary folder removed on dispose.</param>
    /// <param name="frameDelta">Seconds per stepped frame.</param>
    /// <param name="wallStart">Local time of day the game starts at (defaults to a fixed date).</param>
    public HeadlessHost(string? dataFolder = null, float frameDelta = 1f / 60f, DateTime? wallStart = null, int seed = 12345,
        bool rethrowExceptions = true)
    {
        if (dataFolder == null)
        {
            dataFolder = Path.Combine(Path.GetTempPath(), "tarvek-headless-" + Guid.NewGuid().ToString("N"));
            ownedDataFolder = dataFolder;
        }
        DataFolder = dataFolder;
        FrameDelta = frameDelta;
        WallClock = new ManualWallClock(wallStart ?? new DateTime(2026, 1, 5, 12, 0, 0));
        Settings = SettingsStore.Open(dataFolder);
        Runtime = new Runtime(realClock, Settings) { RethrowExceptions = rethrowExceptions };
        Runtime.WallClock = WallClock;
        Runtime.Random = new Random(seed);
    }

    public Runtime Runtime { get; }
    public SettingsStore Settings { get; }
    public ManualWallClock WallClock { get; }
    public string DataFolder { get; }
    public float FrameDelta { get; set; }
    /// <summary>When true, the wall clock advances with every stepped frame, like real life.</summary>
    public bool WallClockFollowsFrames { get; set; } = true;
    /// <summary>What a request for a copy of the screen receives at the end of a stepped frame; none by default.</summary>
    public ScreenCapture? Screen { get; set; }

    /// <summary>Unloads whatever is loaded (keeping survivors) and builds the scene now.</summary>
    public void LoadScene(string name) => Runtime.LoadSceneNow(name);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            realClock.Advance(FrameDelta);
            if (WallClockFollowsFrames) WallClock.Advance(TimeSpan.FromSeconds(FrameDelta));
            Runtime.Tick();
            if (Runtime.PendingCaptures.Count > 0) ScreenCaptures.Deliver(Runtime, Screen);
        }
    }

    /// <summary>Steps frames until at least this many seconds of real (unscaled) time have passed.</summary>
    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)Math.Ceiling(seconds / FrameDelta - 1e-4)));

    /// <summary>Steps until the condition holds; returns false if it did not within the time limit.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds)
    {
        int maxFrames = (int)Math.Ceiling(maxSeconds / FrameDelta);
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void PointerMove(Vector2 designPosition) => Runtime.InputState.FeedPointerPosition(designPosition);

    /// <summary>Presses the pointer at a design-screen position; takes effect on the next stepped frame.</summary>
    public void PointerDown(Vector2 designPosition)
    {
        Runtime.InputState.FeedPointerPosition(designPosition);
        Runtime.InputState.FeedPointerPressed();
    }

    public void PointerUp(Vector2 designPosition)
    {
        Runtime.InputState.FeedPointerPosition(designPosition);
        Runtime.InputState.FeedPointerReleased();
    }

    /// <summary>Press, one frame, release, one frame.</summary>
    public void Click(Vector2 designPosition)
    {
        PointerDown(designPosition);
        Step();
        PointerUp(designPosition);
        Step();
    }

    /// <summary>A click of the second (right) button, then one frame.</summary>
    public void SecondaryClick(Vector2 designPosition)
    {
        Runtime.InputState.FeedPointerPosition(designPosition);
        Runtime.InputState.FeedSecondaryPressed();
        Step();
    }

    public void KeyPress(Key key)
    {
        Runtime.InputState.FeedKey(key, true);
        Step();
        Runtime.InputState.FeedKey(key, false);
        Step();
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        Settings.Dispose();
        if (ownedDataFolder != null)
        {
            try { Directory.Delete(ownedDataFolder, recursive: true); } catch (IOException) { }
        }
    }
}
