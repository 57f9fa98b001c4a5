/*
 * Drives Master and the animation frames on a headless host whose clock moves only when a test
 * steps it, so delays and frame times are exact. Each test starts with a fresh host and a fresh
 * Master as the static instance. FrameFolder stands in for picture files, and Host is a bare
 * component to tie delayed work to. Dispose puts back the provider list and the time scale before
 * it closes the host.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Tests.Core;

[Collection(ProcessWideSettings.Name)]
public class MasterTests : IDisposable
{
    /// <summary>
    /// Field initialisers run first, so the host is in place before the constructor creates a
    /// GameObject. Each of its frames lasts 0.01 s.
    /// </summary>
    private readonly HeadlessHost host = new(frameDelta: 0.01f);
    private readonly Master master;

    public MasterTests()
    {
        // The static instance outlives a test. Left set, it would make the Master created next a
        // later copy that removes itself.
        Master.instance = null;
        master = new GameObject("Master").AddComponent<Master>();
    }

    public void Dispose()
    {
        Resources.ClearProviders();
        // One test freezes the clock, and a scale of 0 carried over would stop delays in the tests
        // after it.
        Time.timeScale = 1f;
        host.Dispose();
    }

    private sealed class Host : Component { }

    /// <summary>Serves a frame folder of numbered one-pixel sprites.</summary>
    private sealed class FrameFolder : IResourceProvider
    {
        private readonly string folder;
        private readonly string[] names;
        public FrameFolder(string folder, params string[] names) { this.folder = folder; this.names = names; }

        public object? Load(string path, Type type)
        {
            // Each match builds a new sprite, named after its frame so that tests can tell which
            // one is shown.
            foreach (var n in names)
                if (type == typeof(Sprite) && path == folder + "/" + n)
                    return Sprite.FromTexture(new Texture2D(1, 1), name: n);
            return null;
        }

        public void ListFolder(string f, Type type, ICollection<string> found)
        {
            // Names are listed in the order given, unsorted, so numeric sorting is left to the
            // code under test.
            if (f == folder && type == typeof(Sprite)) foreach (var n in names) found.Add(n);
        }
    }

    /// <summary>
    /// Rounding is to one decimal after compounding: 10 raised three times by 10 percent is 13.31,
    /// so 13.3. Exact halves go to the even digit, so 1.25 becomes 1.2 and 7 x 1.15 = 8.05 becomes
    /// 8.0. A negative count leaves the value as it is.
    /// </summary>
    [Theory]
    [InlineData(100f, 1, 5f, 105.0f)]
    [InlineData(10f, 3, 10f, 13.3f)]
    [InlineData(50f, 2, 10f, 60.5f)]
    [InlineData(1.25f, 0, 0f, 1.2f)]
    [InlineData(0.45f, 0, 0f, 0.4f)]
    [InlineData(7f, 1, 15f, 8.0f)]
    [InlineData(20f, -3, 50f, 20f)]
    public void IncreaseValuesCompoundsAndRoundsHalvesToEven(float value, int times, float percent, float expected) =>
        Assert.Equal(expected, Master.IncreaseValues(value, times, percent));

    [Fact]
    public void FirstRegistryStaysAndLaterCopiesRemoveThemselves()
    {
        var second = new GameObject("Master").AddComponent<Master>();
        // The copy is checked only after a frame has run, to give its removal time to happen.
        host.Step();
        Assert.Same(master, Master.instance);
        Assert.False(second.IsAlive());
        Assert.True(master.GameObject.SurvivesSceneLoad);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void WaitAndDoHonoursTheFrozenGameClockUnlessRunOnRealTime(bool realTime, bool expectRan)
    {
        bool ran = false;
        Time.timeScale = 0f;
        Master.WaitAndDo(0.2f, () => ran = true, null, realTime);
        // Half a second is well past the 0.2 s delay, so only the frozen game clock can have held
        // the action back.
        host.StepSeconds(0.5f);
        Assert.Equal(expectRan, ran);
    }

    [Fact]
    public void WaitAndDoOnADestroyedHostNeverRuns()
    {
        var h = new GameObject("Host").AddComponent<Host>();
        int runs = 0;
        Master.WaitAndDo(0.2f, () => runs++, h, false);
        // Stops halfway through the delay, so the host is destroyed while the action is still
        // waiting.
        host.StepSeconds(0.1f);
        GameObject.Destroy(h.GameObject);
        host.StepSeconds(0.5f);
        Assert.Equal(0, runs);

        // With no host given the action must still run, which also shows that the earlier silence
        // came from the destroyed host.
        Master.WaitAndDo(0.1f, () => runs++, null, false);
        host.StepSeconds(0.3f);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void AnimationShowsFramesInNumericOrderAndANewOneReplacesIt()
    {
        // The names are out of order, and as text "10" would sort before "2"; the frames expected
        // below follow their numbers.
        Resources.AddProvider(new FrameFolder("Anim", "10", "2", "0", "1"));
        var renderer = new GameObject("R").AddComponent<SpriteRenderer>();
        var h = renderer.GameObject.AddComponent<Host>();
        var shown = new List<string>();
        bool firstDone = false, secondDone = false;

        // 0 and 3 are positions in the sorted list, not file names: position 3 is the picture
        // named "10".
        Master.PlayAnimation(renderer, "Anim", 0, 3, 0.1f, false, () => firstDone = true, h);
        for (int i = 0; i < 22; i++)
        {
            host.StepSeconds(0.02f);
            var name = renderer.Sprite?.Name;
            // Records a name only when the picture changes, so a frame held over many steps
            // appears once.
            if (name != null && (shown.Count == 0 || shown[^1] != name)) shown.Add(name);
        }
        Assert.Equal(new[] { "0", "1", "2", "10" }, shown);

        Master.PlayAnimation(renderer, "Anim", 1, 1, 0.1f, false, () => secondDone = true, h);
        host.StepSeconds(1f);
        Assert.Equal("1", renderer.Sprite?.Name);
        Assert.True(secondDone);
        // The second animation took over the renderer before the first had reported its end, so
        // the first callback must stay silent for good.
        Assert.False(firstDone);
    }

    [Fact]
    public void ALoopingAnimationAllocatesNothingPerFrame()
    {
        Resources.AddProvider(new FrameFolder("Loop", "0", "1", "2"));
        var renderer = new GameObject("R").AddComponent<SpriteRenderer>();
        Master.PlayAnimation(renderer, "Loop", 0, 2, 0.02f, true, null, renderer);
        // A warm-up: loading the frames and starting the loop may allocate, and that must be over
        // before counting begins.
        host.StepSeconds(0.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.StepSeconds(1f);
        // The counter covers this thread alone. Even one small object per frame, such as a new
        // wait or closure, makes the test fail.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotNull(renderer.Sprite);
    }

    [Fact]
    public void AnEmptyFrameFolderIsAskedAgainLater()
    {
        // An empty result must not be stored, or frames from a provider added later would never be
        // found.
        Assert.Empty(AnimationFrames.Load("Late"));
        Resources.AddProvider(new FrameFolder("Late", "0"));
        Assert.Single(AnimationFrames.Load("Late"));
    }

    /// <summary>
    /// The rows are text that is no address at all and two well-formed addresses with schemes other
    /// than http and https.
    /// </summary>
    [Theory]
    [InlineData("not an address")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.com/")]
    public void TheConnectivityProbeRefusesAnythingButWebAddresses(string address)
    {
        Settings.SetString(Master.ConnectivityProbeUrlKey, address);
        Assert.False(master.isInternetConnected());
    }

    [Fact]
    public void AnimationFramesMustBeNumbered()
    {
        Resources.AddProvider(new FrameFolder("Bad", "0", "idle"));
        // Frames are sorted by number, so a name that is not one is an error instead of being
        // skipped.
        Assert.Throws<FormatException>(() => AnimationFrames.Load("Bad"));
    }

    [Fact]
    public void ChildByNameSearchesDepthFirstIncludingInactiveAndTheParent()
    {
        var root = new GameObject("Root");
        var a = new GameObject("A", root.Transform);
        var deep = new GameObject("Target", a.Transform);
        var later = new GameObject("Target", root.Transform);
        // The branch holding the nearer match is switched off, to show that inactive objects are
        // searched too.
        a.SetActive(false);

        Assert.Same(root, Master.GetChildByName(root, "Root"));
        // The search goes all the way down A before moving to its sibling, so the deeper Target
        // wins over the one directly under the root.
        Assert.Same(deep, Master.GetChildByName(root, "Target"));
        Assert.NotSame(later, Master.GetChildByName(root, "Target"));
        // Names are compared with their case, and a search without a match gives null.
        Assert.Null(Master.GetChildByName(root, "target"));
    }
}
