/*
 * Feeds wheel turns between frames and checks the value each frame reads, using a component that
 * appends Input.wheel to a list shared with the test.
 */
namespace Tarvek.Engine.Tests.Hosting;

/// <summary>Wheel turns fed between two frames add up and reach the next frame only.</summary>
public class InputWheelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<float> frames = new();

    public void Dispose() => host.Dispose();

    public InputWheelTests() => new GameObject("Recorder").AddComponent(new WheelRecorder { frames = frames });

    private sealed class WheelRecorder : Component
    {
        public List<float> frames = null!;

        protected internal override void Update() => frames.Add(Input.wheel);
    }

    [Fact]
    public void TurnsBetweenTwoFramesAddUpAndTheFrameAfterSeesNone()
    {
        host.Step();
        host.Runtime.InputState.FeedWheel(1f);
        host.Runtime.InputState.FeedWheel(-3f);
        host.Step();
        host.Step();
        host.Runtime.InputState.FeedWheel(0.5f);
        host.Step();
        // One entry per step: nothing fed yet, then 1 - 3 = -2, then 0 because the sum is cleared
        // after a frame, then 0.5.
        Assert.Equal(new[] { 0f, -2f, 0f, 0.5f }, frames);
    }
}
