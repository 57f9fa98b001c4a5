/*
 * Checks when routines and delayed calls run, in which order, and what becomes of them when their
 * host goes away. Tests start work on a Host component through StartRoutine, RunAfter, RunSteps or
 * Invoke, then step the headless engine in frames of 0.1 s. A delay therefore ends at the first
 * frame at or past its due time, so 0.25 s means the third frame. Some calls follow Time.timeScale
 * and others real time, and several tests change that scale while work is pending.
 */
using System.Collections;

namespace Tarvek.Engine.Tests.Core;

public class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Takes the wait as an object, so one body serves scaled and real-time waits alike.
    /// </summary>
    private static IEnumerator WaitThen(object wait, Action action)
    {
        yield return wait;
        action();
    }

    private Host NewHost() => new GameObject("Host").AddComponent<Host>();

    public enum Ending { Destroyed, Deactivated, StoppedAll }

    [Theory]
    [InlineData(Ending.Destroyed)]
    [InlineData(Ending.Deactivated)]
    [InlineData(Ending.StoppedAll)]
    public void RoutineDiesSilentlyWithItsHostAndDelayedCallsReportTheirDrop(Ending ending)
    {
        var h = NewHost();
        bool ran = false;
        int dropped = 0;
        Action drop = () => dropped++;
        // The routine has no drop callback and must simply vanish. The three delayed calls after
        // it each report once, which makes the expected count 3.
        h.StartRoutine(WaitThen(new WaitForSeconds(0.5f), () => ran = true));
        h.RunAfter(0.5f, () => ran = true, dropped: drop);
        h.RunAfter(0.5f, () => ran = true, realTime: true, dropped: drop);
        h.RunSteps(0.5f, () => { ran = true; return -1f; }, dropped: drop);
        host.Step();
        switch (ending)
        {
            case Ending.Destroyed: GameObject.Destroy(h.GameObject); break;
            case Ending.Deactivated: h.GameObject.SetActive(false); break;
            case Ending.StoppedAll: h.StopAllRoutines(); break;
        }
        host.StepSeconds(2);
        // Switching the host back on must not revive anything, so time runs on for another 2 s
        // before the check.
        if (ending == Ending.Deactivated) h.GameObject.SetActive(true);
        host.StepSeconds(2);
        Assert.False(ran);
        Assert.Equal(3, dropped);
    }

    [Fact]
    public void ADelayedCallReportsADropOnlyWhenItDidNotFinish()
    {
        var h = NewHost();
        int dropped = 0, steps = 0;
        Action drop = () => dropped++;
        h.RunAfter(0.1f, () => { }, dropped: drop);
        // Steps one and two answer 0 and ask for another turn; the third answers -1, which is a
        // normal end and so reports no drop.
        h.RunSteps(0.1f, () => ++steps < 3 ? 0f : -1f, dropped: drop);
        host.StepSeconds(1);
        Assert.Equal((0, 3), (dropped, steps));

        // A step that takes its own host away mid-way is a drop; so is a call made on a host that is not active.
        h.RunSteps(0.1f, () =>
        {
            GameObject.Destroy(h.GameObject);
            // The answer asks for another step, but the host is already destroyed, so the call
            // counts as unfinished.
            return 0f;
        }, dropped: drop);
        host.StepSeconds(1);
        Assert.Equal(1, dropped);
        var sleeping = NewHost();
        sleeping.GameObject.SetActive(false);
        sleeping.RunAfter(0.1f, () => { }, dropped: drop);
        // No step lies between the call and this check: on an inactive host the drop is reported
        // straight away.
        Assert.Equal(2, dropped);
    }

    [Theory]
    [InlineData(Ending.Destroyed)]
    [InlineData(Ending.Deactivated)]
    public void DelayedCallDiesWithItsHost(Ending ending)
    {
        var h = NewHost();
        int calls = 0;
        h.Invoke(() => calls++, 0.5f);
        h.InvokeRepeating(() => calls++, 0.5f, 0.5f);
        // The host goes before any frame has passed, so both calls are still waiting for their
        // first run.
        if (ending == Ending.Destroyed) GameObject.Destroy(h.GameObject);
        else h.GameObject.SetActive(false);
        host.StepSeconds(3);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void ScaledWaitsFreezeAtTimeScaleZeroAndRealWaitsDoNot()
    {
        var h = NewHost();
        bool scaledDone = false, realDone = false;
        h.StartRoutine(WaitThen(new WaitForSeconds(0.5f), () => scaledDone = true));
        h.StartRoutine(WaitThen(new WaitForSecondsRealtime(0.5f), () => realDone = true));
        bool scaledCall = false, realCall = false;
        h.RunAfter(0.5f, () => scaledCall = true);
        h.RunAfter(0.5f, () => realCall = true, realTime: true);
        // While the scale is zero, 2 s of frames let the real-time waits finish but add nothing to
        // the scaled ones.
        Time.timeScale = 0f;
        host.StepSeconds(2);
        Assert.True(realDone && realCall);
        Assert.False(scaledDone || scaledCall);
        Time.timeScale = 1f;
        // After 0.3 s at normal scale the call is still short of its 0.5 s, which proves the
        // frozen time was not counted; 0.4 s more takes it past.
        host.StepSeconds(0.3f);
        Assert.False(scaledCall);
        host.StepSeconds(0.4f);
        Assert.True(scaledDone && scaledCall);
    }

    [Fact]
    public void RoutinesAndDelayedCallsDueInOneFrameRunInTheOrderTheyWereStarted()
    {
        var h = NewHost();
        var gone = NewHost();
        var log = new List<string>();
        Action Log(string name) => () => log.Add(name);
        Action drop = () => log.Add("dropped");
        h.RunAfter(0.25f, Log("A"));
        h.StartRoutine(WaitThen(new WaitForSeconds(0.25f), Log("B")));
        h.RunAfter(0.25f, Log("C"), dropped: drop);
        // This call sits in the middle of the queue and its host is destroyed before the first
        // step, so it must disappear without disturbing its neighbours.
        gone.RunAfter(0.25f, Log("never"));
        h.RunSteps(0.25f, () =>
        {
            log.Add("D");
            return -1f;
        });
        // What a routine starts in its first step comes before the routine itself.
        h.StartRoutine(StartsACallThenWaits(h, log));
        h.RunAfter(0.15f, () =>
        {
            log.Add("F");
            // "F" runs in frame two, at 0.2 s. Its zero-delay call comes in frame three, behind
            // everything started earlier, so "G" is last.
            h.RunAfter(0f, Log("G"));
        });
        GameObject.Destroy(gone.GameObject);
        host.Step(2);
        Assert.Equal(new[] { "F" }, log);
        host.Step();
        Assert.Equal(new[] { "F", "A", "B", "C", "D", "R-call", "R", "G" }, log);
        host.StepSeconds(1);
        // The count is unchanged a second later, so nothing ran twice and no drop was reported for
        // "C", which finished.
        Assert.Equal(8, log.Count);
    }

    private static IEnumerator StartsACallThenWaits(Component h, List<string> log)
    {
        h.RunAfter(0.25f, () => log.Add("R-call"));
        yield return new WaitForSeconds(0.25f);
        log.Add("R");
    }

    [Fact]
    public void SteppedCallsWaitWhatEachStepAsksAndEndOnANegativeAnswer()
    {
        var h = NewHost();
        var at = new List<int>();
        int steps = 0;
        h.RunSteps(0.25f, () =>
        {
            at.Add(Time.frameCount);
            // A wait counts from the frame of the step that asked for it: 0.25 s asked for at 0.4
            // s is due at 0.65 s, first reached in frame 7.
            return ++steps switch { 1 => 0f, 2 => 0.25f, _ => -1f };
        });
        int start = Time.frameCount;
        host.StepSeconds(2f);
        // Frames of 0.1 s: the first step at the first frame 0.25 s on, the next one frame later, the last at the first frame 0.25 s after that.
        Assert.Equal(new[] { start + 3, start + 4, start + 7 }, at);
    }

    [Fact]
    public void RepeatingCallFollowsTheScaledClock()
    {
        var h = NewHost();
        int calls = 0;
        h.InvokeRepeating(() => calls++, 1f, 1f);
        // 3.05 s covers the due times of 1, 2 and 3 s but not the fourth.
        host.StepSeconds(3.05f);
        Assert.Equal(3, calls);
        Time.timeScale = 0f;
        host.StepSeconds(5);
        Assert.Equal(3, calls);
        Time.timeScale = 1f;
        // Without an argument this cancels every pending call of the host, so restoring the scale
        // brings no further runs.
        h.CancelInvoke();
        host.StepSeconds(3);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void RoutineCanWaitForAnotherRoutine()
    {
        var h = NewHost();
        var order = new List<string>();
        IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.3f);
            order.Add("inner");
        }
        IEnumerator Outer()
        {
            // StartRoutine makes the inner body a routine of its own, and the outer one waits on
            // the returned handle until it is done.
            yield return h.StartRoutine(Inner());
            order.Add("outer");
        }
        h.StartRoutine(Outer());
        host.StepSeconds(1);
        Assert.Equal(new[] { "inner", "outer" }, order);
    }

    [Fact]
    public void SceneLoadCancelsPendingCallsOfDestroyedObjects()
    {
        bool ran = false;
        SceneManager.Register("WithPendingCall", () =>
        {
            var h = new GameObject("Pending").AddComponent<Host>();
            h.Invoke(() => ran = true, 1f);
        });
        SceneManager.Register("Empty", () => { });
        host.LoadScene("WithPendingCall");
        // The single step leaves the call pending, well short of its 1 s, when the empty scene
        // replaces its host.
        host.Step();
        host.LoadScene("Empty");
        host.StepSeconds(3);
        Assert.False(ran);
    }
}
