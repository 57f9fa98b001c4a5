/*
 * Checks that Time.gameSpeed makes one host tick run several frames of the usual length rather
 * than one longer frame. Paused ticks run a single frame, a frame that pauses the game ends its
 * tick, and input is seen in only one of the frames. The tests step once first, then set the speed
 * and compare what Counter or Watcher saw.
 */
namespace Tarvek.Engine.Tests.Core;

public class GameSpeedTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);

    public void Dispose() => host.Dispose();

    private sealed class Counter : Component
    {
        public int updates;
        public bool pauseOnFirst;
        protected internal override void Update()
        {
            updates++;
            if (pauseOnFirst && updates == 1) Time.timeScale = 0f;
        }
    }

    /// <summary>
    /// Ten ticks at speed 2 give 20 updates, but only 10 at time scale 0: a paused game still
    /// updates, once per tick.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 10)]
    [InlineData(2, 1f, 20)]
    [InlineData(2, 0f, 10)]
    public void ATickRunsAsManyFramesAsTheSpeedWhileTheGameRuns(int speed, float timeScale, int expectedUpdates)
    {
        var counter = new GameObject("Counter").AddComponent<Counter>();
        host.Step();
        counter.updates = 0;
        Time.timeScale = timeScale;
        Time.gameSpeed = speed;
        host.Step(10);
        Assert.Equal(expectedUpdates, counter.updates);
    }

    [Fact]
    public void DoubleSpeedCoversTwiceTheGameTimeInFramesOfTheSameLength()
    {
        new GameObject("Counter").AddComponent<Counter>();
        host.Step();
        double start = Time.timeAsDouble;
        Time.gameSpeed = 2;
        host.Step(5);
        // Five ticks of two 0.1 s frames make 1 s, while deltaTime stays at 0.1.
        Assert.Equal(1.0, Time.timeAsDouble - start, 5);
        Assert.Equal(0.1f, Time.deltaTime, 5);
    }

    [Fact]
    public void AFrameThatPausesTheGameEndsTheTick()
    {
        var counter = new GameObject("Counter").AddComponent<Counter>();
        host.Step();
        // Back to zero so that the next update counts as the first and triggers the pause.
        counter.updates = 0;
        counter.pauseOnFirst = true;
        Time.gameSpeed = 2;
        host.Step();
        // Without the early end, speed 2 would give a second update in the same tick.
        Assert.Equal(1, counter.updates);
    }

    [Fact]
    public void AKeyPressAndAClickAreSeenOnceAtDoubleSpeed()
    {
        int keys = 0, clicks = 0, cancels = 0;
        var watcher = new GameObject("Watcher").AddComponent<Watcher>();
        watcher.onFrame = () =>
        {
            if (Input.GetKeyDown(Key.Space)) keys++;
            if (Input.pointerDown) clicks++;
            if (Input.secondaryDown) cancels++;
        };
        host.Step();
        Time.gameSpeed = 2;
        // No Step follows these calls, so they run the frames themselves. A press still marked as
        // new in a tick's second frame would be counted twice.
        host.KeyPress(Key.Space);
        host.Click(new System.Numerics.Vector2(10f, 10f));
        host.SecondaryClick(new System.Numerics.Vector2(10f, 10f));
        Assert.Equal((1, 1, 1), (keys, clicks, cancels));
    }

    private sealed class Watcher : Component
    {
        public Action? onFrame;
        protected internal override void Update() => onFrame?.Invoke();
    }
}
