/*
 * Checks that frames allocate no managed memory once the engine has settled. Each test fills a
 * scene with components that work in every Update, runs some frames so that first-use costs are
 * over, then compares the thread's allocation counter across further frames. Scheduler also counts
 * its callbacks, so a zero cannot come from work that was never done.
 */
namespace Tarvek.Engine.Tests.Core;

[Collection(ProcessWideSettings.Name)]
public class FrameAllocationTests
{
    private sealed class Spinner : Component
    {
        protected internal override void Update() => Transform.LocalEulerZ += 10f * Time.deltaTime;
    }

    /// <summary>Every frame schedules a delayed call on each clock, a two-step call and tweens, each completing a few frames later.</summary>
    private sealed class Scheduler : Component
    {
        public int calls, tweensDone, steps;
        private Action count = null!, tweenDone = null!;
        private Func<float> twoSteps = null!;

        protected internal override void Awake()
        {
            // The delegates are made once and kept, since a lambda capturing this would allocate
            // in every Update and spoil the measurement.
            count = () => calls++;
            tweenDone = () => tweensDone++;
            // Odd calls return 0 to be called again and even ones a negative value to stop, so
            // each scheduled run adds two steps.
            twoSteps = () => ++steps % 2 == 1 ? 0f : -1f;
        }

        protected internal override void Update()
        {
            RunAfter(0.05f, count);
            RunAfter(0.05f, count, realTime: true);
            RunSteps(0.02f, twoSteps);
            // At 60 frames a second a 0.05 s tween overlaps those of the next frames on the same
            // transform, yet each has to report its completion.
            Tweens.Scale(Transform, new System.Numerics.Vector3(1f + Time.frameCount % 3, 1f, 1f), 0.05f).OnComplete(tweenDone);
            Tweens.Fade(GetComponent<SpriteRenderer>()!, Time.frameCount % 2, 0.03f).SetUnscaled();
        }
    }

    [Fact]
    public void DelayedCallsAndTweensScheduledAndCompletedEveryFrameAllocateNothing()
    {
        using var host = new HeadlessHost(frameDelta: 1f / 60f);
        var schedulers = new List<Scheduler>();
        for (int i = 0; i < 200; i++)
        {
            var obj = new GameObject("Scheduler" + i);
            obj.AddComponent<SpriteRenderer>();
            schedulers.Add(obj.AddComponent<Scheduler>());
        }
        // The longest delay spans about three frames, so by now as many calls and tweens finish
        // per frame as start.
        host.Step(60);
        int callsBefore = schedulers[0].calls, tweensBefore = schedulers[0].tweensDone, stepsBefore = schedulers[0].steps;
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One call on the scaled clock and one on the real clock per frame.
        Assert.Equal(2 * 120, schedulers[0].calls - callsBefore);
        Assert.Equal(120, schedulers[0].tweensDone - tweensBefore);
        Assert.Equal(2 * 120, schedulers[0].steps - stepsBefore);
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
