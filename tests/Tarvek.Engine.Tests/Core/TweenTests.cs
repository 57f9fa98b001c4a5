/*
 * Runs tweens on a headless host that advances 0.05 s a frame, and checks where the target or
 * value stands after a given time. The tests cover paused time, delay, default easing, a destroyed
 * target and yoyo loops.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Core;

public class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 0.05f);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TweenCompletesOnItsClockWhileTheGameIsPaused(bool unscaled, bool expectDone)
    {
        var obj = new GameObject("Mover");
        bool done = false;
        Tweens.MoveLocal(obj.Transform, new Vector3(10, 0, 0), 0.5f).SetUnscaled(unscaled).OnComplete(() => done = true);
        Time.timeScale = 0f;
        // One second outlasts the 0.5 s tween, so only a clock stopped by the zero time scale can
        // keep it at 0.
        host.StepSeconds(1);
        Assert.Equal(expectDone, done);
        Assert.Equal(expectDone ? 10f : 0f, obj.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void DelayAndDefaultOutQuadEasing()
    {
        var obj = new GameObject("Mover");
        Tweens.MoveLocal(obj.Transform, new Vector3(100, 0, 0), 1f).SetDelay(0.5f);
        host.StepSeconds(0.5f);
        // The delay has used up the first half second, so the next half second brings the
        // one-second tween to t = 0.5.
        Assert.Equal(0f, obj.Transform.LocalPosition.X, 3);
        host.StepSeconds(0.5f);
        // out-quad at t = 0.5 is 0.75
        Assert.Equal(75f, obj.Transform.LocalPosition.X, 1);
    }

    [Fact]
    public void TweenDiesWithItsTargetWithoutCallingBack()
    {
        var obj = new GameObject("Mover");
        bool done = false;
        Tweens.Scale(obj.Transform, new Vector3(2, 2, 2), 0.5f).OnComplete(() => done = true);
        // One frame lets the tween start before its target is destroyed.
        host.Step();
        GameObject.Destroy(obj);
        host.StepSeconds(1);
        Assert.False(done);
        Assert.Equal(0, host.Runtime.Tweens.Count);
    }

    [Fact]
    public void YoyoLoopsReturnToTheStart()
    {
        // A start outside the 0 to 1 range shows that the final 0 came from the callback.
        float last = -1;
        Tweens.Value(0, 1, 0.5f, v => last = v).SetLoops(2, LoopType.Yoyo).SetEase(Ease.Linear);
        // Two loops of 0.5 s end at 1 s; the extra 0.05 s is one more frame.
        host.StepSeconds(1.05f);
        Assert.Equal(0f, last, 3);
    }
}
