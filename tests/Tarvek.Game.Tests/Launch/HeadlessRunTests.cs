using Tarvek.Engine;

namespace Tarvek.Game.Tests.Launch;

public class HeadlessRunTests : IDisposable
{
    private const string SceneName = "HeadlessRunTests";
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "tarvek-headless-run-" + Guid.NewGuid().ToString("N"));

    private sealed class FrameCounter : Component
    {
        public static int Updates;
        public static int QuitAfter;
        public static bool Throws;

        protected override void Update()
        {
            Updates++;
            if (Updates == QuitAfter) Application.Quit();
            if (Throws) throw new InvalidOperationException("a fault in game code");
        }
    }

    public HeadlessRunTests()
    {
        SceneManager.Register(SceneName, () => new GameObject("Counter").AddComponent<FrameCounter>());
        FrameCounter.Updates = 0;
        FrameCounter.QuitAfter = 0;
        FrameCounter.Throws = false;
    }

    public void Dispose()
    {
        Application.Reset(headless: true);
        try { Directory.Delete(dataFolder, recursive: true); } catch (IOException) { }
    }

    private static int Run(int? frames = null, float? seconds = null, string dataFolder = "") =>
        HeadlessRun.Run(new LaunchOptions { Headless = true, Frames = frames, Seconds = seconds }, dataFolder, SceneName);

    [Theory]
    [InlineData(5, null, 5)]
    [InlineData(null, 0.5f, 30)]
    public void StepsTheAskedNumberOfFrames(int? frames, float? seconds, int expectedUpdates)
    {
        Assert.Equal(0, Run(frames, seconds, dataFolder));
        Assert.Equal(expectedUpdates, FrameCounter.Updates);
    }

    [Fact]
    public void StopsWhenTheGameQuits()
    {
        FrameCounter.QuitAfter = 3;
        Assert.Equal(0, Run(frames: 100, dataFolder: dataFolder));
        Assert.Equal(3, FrameCounter.Updates);
    }

    [Fact]
    public void AFaultInAFrameIsLoggedAndTheRunGoesOn()
    {
        FrameCounter.Throws = true;
        var errors = new List<string>();
        void Collect(LogLevel level, string message) { if (level == LogLevel.Error) errors.Add(message); }
        var capture = Log.Capture(Collect);
        try { Assert.Equal(0, Run(frames: 4, dataFolder: dataFolder)); }
        finally { capture.Dispose(); }
        Assert.Equal(4, FrameCounter.Updates);
        Assert.Equal(4, errors.Count);
        Assert.Contains("a fault in game code", errors[0]);
        // The stack trace comes along, so the fault can be found from the log.
        Assert.Contains("FrameCounter.Update", errors[0]);
    }
}
