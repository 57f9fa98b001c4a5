/*
 * Feeds pointer and key events to the host's input state between frames and checks in which frame
 * each one shows up. A recorder component appends one string per frame to a list it shares with
 * the test, and Feed turns a short string of letters into events. Each test feeds first, then
 * steps the host and compares what was recorded or counted.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Hosting;

/// <summary>Presses and releases fed between two frames reach the frames in order, none lost.</summary>
public class InputQueueTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> frames = new();

    public void Dispose() => host.Dispose();

    public InputQueueTests() => new GameObject("Recorder").AddComponent(new FrameRecorder { frames = frames });

    /// <summary>Writes what each frame saw: d/u/h for the pointer's down, up and held, s for the second button, then each key's down (v) and up (^).</summary>
    private sealed class FrameRecorder : Component
    {
        public List<string> frames = null!;

        protected internal override void Update()
        {
            string seen = (Input.pointerDown ? "d" : "") + (Input.pointerUp ? "u" : "") + (Input.pointerHeld ? "h" : "")
                + (Input.secondaryDown ? "s" : "");
            // The keys are read in a fixed order, so within one frame the text shows Space before
            // A whatever order they were fed in.
            foreach (var key in new[] { Key.Space, Key.A })
                seen += (Input.GetKeyDown(key) ? key + "v" : "") + (Input.GetKeyUp(key) ? key + "^" : "");
            // A frame that saw nothing still adds an empty string, which is why an expected text
            // can end in a comma.
            frames.Add(seen);
        }
    }

    /// <summary>
    /// Capital letters press and small ones release a key, while the pointer uses P and R; S
    /// presses the second button.
    /// </summary>
    private void Feed(string events)
    {
        var state = host.Runtime.InputState;
        foreach (char e in events)
        {
            switch (e)
            {
                case 'P': state.FeedPointerPressed(); break;
                case 'R': state.FeedPointerReleased(); break;
                case 'S': state.FeedSecondaryPressed(); break;
                case 'K': state.FeedKeyPressed(Key.Space); break;
                case 'k': state.FeedKeyReleased(Key.Space); break;
                case 'A': state.FeedKeyPressed(Key.A); break;
                case 'a': state.FeedKeyReleased(Key.A); break;
            }
        }
    }

    /// <summary>
    /// A press and its release fit in one frame, but a second press of the same button waits for
    /// the next, so "PRPR" gives "du,du". A release followed by a press is split too, as in "RP".
    /// Different keys do not hold each other up: "KAka" fits in one frame.
    /// </summary>
    [Theory]
    [InlineData("PR", "du,")]
    [InlineData("PRPR", "du,du")]
    [InlineData("P", "dh,h")]
    [InlineData("RP", "u,dh")]
    [InlineData("SS", "s,s")]
    [InlineData("KkKk", "Spacev" + "Space^,Spacev" + "Space^")]
    [InlineData("KAka", "SpacevSpace^AvA^,")]
    [InlineData("kK", "Space^,Spacev")]
    public void EventsFedBetweenFramesArriveInOrderAPressAndItsReleaseSharingAFrame(string fed, string expected)
    {
        host.Step();
        // A release first needs its button or key held from an earlier frame.
        if (fed[0] is 'R' or 'k')
        {
            Feed(fed[0] == 'R' ? "P" : "K");
            host.Step();
        }
        // Drops the frames used for setting up, so that the two steps below are the only ones
        // compared.
        frames.Clear();
        Feed(fed);
        host.Step(2);
        Assert.Equal(expected, string.Join(",", frames));
    }

    [Fact]
    public void EveryClickFedBeforeOneFrameClicksAButtonOnce()
    {
        int clicks = 0;
        var root = Ui.Root();
        Ui.Button(root, "Counted", null, Vector2.Zero, new Vector2(100, 60), () => clicks++);
        host.Step();
        host.PointerMove(new Vector2(640, 360));
        // Five clicks of one button need five frames, as each new press waits for the next frame;
        // the six steps below leave one to spare.
        for (int i = 0; i < 5; i++) Feed("PR");
        host.Step(6);
        Assert.Equal(5, clicks);
    }

    [Fact]
    public void AKeyFedAgainInItsOwnStateQueuesNothing()
    {
        host.Runtime.InputState.FeedKey(Key.Space, true);
        host.Runtime.InputState.FeedKey(Key.Space, true);
        // The second feed repeats the state already queued, so one event waits, and the next frame
        // takes it.
        Assert.Equal(1, host.Runtime.InputState.Waiting);
        host.Step();
        Assert.True(host.Runtime.InputState.GetKey(Key.Space));
        Assert.Equal(0, host.Runtime.InputState.Waiting);
    }
}
