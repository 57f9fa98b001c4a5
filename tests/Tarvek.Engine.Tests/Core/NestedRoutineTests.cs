/*
 * Checks that a routine which yields another IEnumerator runs it inline, as part of itself. Body
 * logs its start, waits a frame, optionally yields a deeper copy of itself, and logs its end, so
 * the shared log shows how the levels interleave. The tests vary the depth, advance frame by
 * frame, or stop the outer routine halfway.
 */
using System.Collections;

namespace Tarvek.Engine.Tests.Core;

public class NestedRoutineTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);
    private readonly List<string> log = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each level adds "&gt;" to the name: depth 2 from "a" gives "a", "a&gt;" and "a&gt;&gt;".
    /// </summary>
    private IEnumerator Body(string name, int depth)
    {
        log.Add(name + " starts");
        yield return null;
        if (depth > 0) yield return Body(name + ">", depth - 1);
        log.Add(name + " ends");
    }

    [Theory]
    [InlineData(0, new[] { "a starts", "a ends" })]
    [InlineData(1, new[] { "a starts", "a> starts", "a> ends", "a ends" })]
    [InlineData(2, new[] { "a starts", "a> starts", "a>> starts", "a>> ends", "a> ends", "a ends" })]
    public void AnIEnumeratorYieldedRunsInlineAndTheOuterBodyGoesOnAfterIt(int depth, string[] expected)
    {
        var h = new GameObject("Host").AddComponent<Host>();
        var routine = h.StartRoutine(Body("a", depth));
        host.Step(10);
        Assert.Equal(expected, log);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void EachInlineBodyWaitsItsOwnFramesBeforeTheOuterOneResumes()
    {
        var h = new GameObject("Host").AddComponent<Host>();
        h.StartRoutine(Body("a", 2));
        // The first step runs at once; each body then waits one frame at its yield.
        Assert.Equal(new[] { "a starts" }, log);
        host.Step();
        Assert.Equal(new[] { "a starts", "a> starts" }, log);
        host.Step();
        Assert.Equal(new[] { "a starts", "a> starts", "a>> starts" }, log);
        // Only the innermost body was still waiting; once it ends, both outer bodies finish in
        // this same step, with no extra frame per level.
        host.Step();
        Assert.Equal(new[] { "a starts", "a> starts", "a>> starts", "a>> ends", "a> ends", "a ends" }, log);
    }

    [Fact]
    public void StoppingDuringAnInlineBodyEndsTheOuterOneToo()
    {
        var h = new GameObject("Host").AddComponent<Host>();
        var routine = h.StartRoutine(Body("a", 1));
        host.Step();
        // At this point "a>" waits at its yield; one more step would log both ends if the stop
        // reached only one level.
        routine.Stop();
        host.Step(5);
        Assert.Equal(new[] { "a starts", "a> starts" }, log);
    }
}
