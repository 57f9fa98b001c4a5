using Tarvek.Engine;

namespace Tarvek.Engine.Tests.Core;

public class FrameAllocationTests
{
    private sealed class Spinner : Component
    {
        protected internal override void Update() => Transform.LocalEulerZ += 10f * Time.deltaTime;
    }

    [Fact]
    public void SteadyStateFramesAllocateNothing()
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < 2000; i++) new GameObject("Spinner" + i).AddComponent<Spinner>();
        host.Step(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        Assert.Equal(0, perFrame);
    }
}
