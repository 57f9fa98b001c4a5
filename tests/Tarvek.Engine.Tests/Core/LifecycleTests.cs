/*
 * Pins down the order in which the engine calls component hooks, and what activation, destruction,
 * reuse and scene loads do to that order. Probes write "label.hook" entries into one shared
 * journal, tests advance the engine with Step, and the journal is then compared as a whole, by
 * filter or by count. Actions that must happen in the middle of a frame go through helper
 * components: Spawner and Waker act from Update, Reuser from Start. Many tests clear the journal
 * after their setup, so the entries they compare belong only to the frames under test.
 */
namespace Tarvek.Engine.Tests.Core;

public class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The journal and label are set before the probe is attached, because Awake and OnEnable can
    /// run inside AddComponent and already write to them.
    /// </summary>
    private Probe Add(GameObject obj, string label, int order = 0) =>
        obj.AddComponent(new Probe { Journal = journal, Label = label, Order = order });

    [Fact]
    public void SceneLoadRunsEveryAwakeBeforeAnyStartAndStartBeforeUpdate()
    {
        SceneManager.Register("LifecycleScene", () =>
        {
            var a = new GameObject("A");
            Add(a, "A");
            var b = new GameObject("B", a.Transform);
            Add(b, "B");
        });
        host.LoadScene("LifecycleScene");
        // Awake and OnEnable run as a pair per component, parent before child, and are done when
        // LoadScene returns; Start and Update wait for the first step.
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable" }, journal);

        host.Step();
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable", "A.Start", "B.Start", "A.Update", "B.Update" },
            journal);
    }

    [Fact]
    public void ExecutionOrderDecidesStartAndUpdateOrder()
    {
        var obj = new GameObject("Ordered");
        host.Runtime.Build(() =>
        {
            // The probe with the higher order is added first, so insertion order alone would give
            // the opposite result.
            Add(obj, "Late", order: 10);
            Add(obj, "Early", order: -10);
            return obj;
        });
        journal.Clear();
        host.Step();
        Assert.Equal(new[] { "Early.Start", "Late.Start", "Early.Update", "Late.Update" }, journal);
    }

    [Fact]
    public void ObjectCreatedDuringAFrameStartsOnTheNextFrame()
    {
        var spawner = new GameObject("Spawner");
        Probe? spawned = null;
        spawner.AddComponent(new Spawner(() => spawned = Add(new GameObject("Child"), "Child")));
        host.Step();
        Assert.Contains("Child.Awake", journal);
        // The child wakes inside the spawner's Update, but its Start has to wait for the next
        // frame, so the first step must leave only the Awake entry.
        Assert.DoesNotContain("Child.Start", journal);
        host.Step();
        Assert.Contains("Child.Start", journal);
        Assert.NotNull(spawned);
    }

    [Fact]
    public void DestroyIsDeferredToTheEndOfTheFrameButCountsAsGoneAtOnce()
    {
        var victim = new GameObject("Victim");
        Add(victim, "V");
        var killer = new GameObject("Killer");
        // Both starting values are ones the assertions reject, so the test also fails if the
        // callback never runs.
        bool aliveRightAfter = true;
        int updatesSeenAfterDestroy = -1;
        killer.AddComponent(new Spawner(() =>
        {
            GameObject.Destroy(victim);
            aliveRightAfter = victim.IsAlive();
            // Counts OnDestroy entries, not updates: zero here shows that the hook has not run
            // yet, although the victim already counts as not alive.
            updatesSeenAfterDestroy = journal.Count(j => j == "V.OnDestroy");
        }));
        host.Step();
        Assert.False(aliveRightAfter);
        Assert.Equal(0, updatesSeenAfterDestroy);
        Assert.Contains("V.OnDestroy", journal);
        Assert.Null(GameObject.Find("Victim"));
    }

    [Fact]
    public void DeactivationCallsOnDisableAndReactivationStartsOnlyOnce()
    {
        var obj = new GameObject("Toggle");
        Add(obj, "T");
        host.Step();
        obj.SetActive(false);
        host.Step();
        obj.SetActive(true);
        host.Step();
        // The three steps are active, inactive and active. That gives two updates and two OnEnable
        // calls, but one Start, since switching an object off and on does not make it start again.
        Assert.Equal(1, journal.Count(j => j == "T.Start"));
        Assert.Equal(2, journal.Count(j => j == "T.OnEnable"));
        Assert.Equal(1, journal.Count(j => j == "T.OnDisable"));
        Assert.Equal(2, journal.Count(j => j == "T.Update"));
    }

    [Fact]
    public void AParkedObjectReadiedForReuseStartsAgainOnTheNextFrameBeforeItUpdates()
    {
        var parked = new GameObject("Parked");
        parked.SetActive(false);
        var obj = new GameObject("Reused");
        Add(obj, "R");
        Add(new GameObject("Child", obj.Transform), "C");
        host.Step();
        // Moving the object under an inactive parent is what parks it; it becomes inactive without
        // its own SetActive being called.
        obj.Transform.SetParent(parked.Transform, false);
        host.Step();
        journal.Clear();

        // The restart has to be requested while the object is still parked. Leaving the parked
        // parent then runs OnEnable at once, and Start follows in the next step, for the child as
        // well.
        obj.RestartOnActivation();
        obj.Transform.SetParent(null, false);
        Assert.Equal(new[] { "R.OnEnable", "C.OnEnable" }, journal);
        host.Step();
        Assert.Equal(new[] { "R.OnEnable", "C.OnEnable", "R.Start", "C.Start", "R.Update", "C.Update" }, journal);
        // The object is active again by now, and asking for a restart in that state throws.
        Assert.Throws<InvalidOperationException>(() => obj.RestartOnActivation());
    }

    [Fact]
    public void AReusedObjectStartsAndUpdatesInThePlaceOfANewOneAfterEveryOlderObject()
    {
        var parked = new GameObject("Parked");
        parked.SetActive(false);
        var reused = new GameObject("Reused");
        Add(reused, "R");
        Add(new GameObject("Child", reused.Transform), "C");
        Add(new GameObject("Other"), "O");
        host.Step();
        reused.Transform.SetParent(parked.Transform, false);
        host.Step();
        // Made after the reused object was parked but before it is readied, so the expected order
        // can tell the age of creation from the age of reuse.
        var fresh = new GameObject("Fresh");
        Add(fresh, "F");
        journal.Clear();

        reused.RestartOnActivation();
        reused.Transform.SetParent(null, false);
        // The first step holds the three Starts and four Updates, the second only the same four
        // Updates. "O" never restarts, so it has no Start entry and updates first as the oldest.
        host.Step();
        host.Step();
        // Readied after "Fresh" was made, it comes after it as a copy built now would; each update runs once.
        Assert.Equal(new[] { "R.OnEnable", "C.OnEnable", "F.Start", "R.Start", "C.Start", "O.Update", "F.Update", "R.Update",
            "C.Update", "O.Update", "F.Update", "R.Update", "C.Update" }, journal);
    }

    [Fact]
    public void AStartThatReadiesAParkedObjectLeavesTheOrderOfLaterStartersIntact()
    {
        var parked = new GameObject("Parked");
        parked.SetActive(false);
        Add(new GameObject("X"), "X");
        var pooled = new GameObject("P");
        Add(pooled, "P");
        Add(new GameObject("Q"), "Q");
        // Order 1 puts "Y" behind all components of order 0, even the later "A", so the expected
        // list checks both order and age.
        Add(new GameObject("Y"), "Y", order: 1);
        host.Step();
        pooled.Transform.SetParent(parked.Transform, false);
        host.Step();
        // The pooled object sits among the existing components, and readying it moves it while the
        // engine is going through this frame's Starts; "A" must still get its turn afterwards.
        new GameObject("Reuser").AddComponent(new Reuser { Target = pooled });
        Add(new GameObject("A"), "A");
        journal.Clear();

        // The reuser starts first and readies the parked object, which now counts as newer than "A".
        host.Step();
        // "P" is missing because it is readied but never taken out from under its inactive parent,
        // so it neither starts nor updates.
        Assert.Equal(new[] { "A.Start", "X.Update", "Q.Update", "A.Update", "Y.Update" }, journal);
    }

    private sealed class Reuser : Component
    {
        public GameObject Target = null!;

        protected internal override void Start() => Target.RestartOnActivation();
    }

    public enum Wake { BetweenFrames, ByAnEarlierUpdate, ByALaterUpdate, EnabledAgain }

    [Theory]
    [InlineData(Wake.BetweenFrames, "X.Update,S.Update,Y.Update")]
    [InlineData(Wake.ByAnEarlierUpdate, "X.Update,S.Update,Y.Update")]
    [InlineData(Wake.ByALaterUpdate, "X.Update,Y.Update")]
    [InlineData(Wake.EnabledAgain, "X.Update,S.Update,Y.Update")]
    public void AComponentSwitchedOffForAWhileUpdatesAgainInItsOwnPlace(Wake wake, string firstFrame)
    {
        var x = new GameObject("X");
        Add(x, "X");
        // Wakers on "X" and "Y" stand on either side of the sleeper in update order, so one can
        // act before its turn and the other after it.
        var before = x.AddComponent<Waker>();
        var sleeper = new GameObject("S");
        var s = Add(sleeper, "S");
        var y = new GameObject("Y");
        Add(y, "Y");
        var after = y.AddComponent<Waker>();
        host.Step();
        if (wake == Wake.EnabledAgain) s.Enabled = false;
        else sleeper.SetActive(false);
        // Several frames pass with the sleeper off, so it comes back after an absence longer than
        // a single missed update.
        host.Step(3);
        journal.Clear();

        Action wakeUp = wake == Wake.EnabledAgain ? () => s.Enabled = true : () => sleeper.SetActive(true);
        // Woken from X's Update, the sleeper still gets its turn in that frame. Woken from Y's,
        // its turn has passed and it first updates in the next one.
        if (wake == Wake.ByAnEarlierUpdate) before.Act = wakeUp;
        else if (wake == Wake.ByALaterUpdate) after.Act = wakeUp;
        else wakeUp();
        host.Step();
        // Waking adds an OnEnable entry, so only the updates are compared here. The next frame is
        // compared whole, which also shows that no second Start happens.
        Assert.Equal(firstFrame, string.Join(",", journal.Where(j => j.EndsWith(".Update"))));
        journal.Clear();
        host.Step();
        Assert.Equal(new[] { "X.Update", "S.Update", "Y.Update" }, journal);
    }

    [Fact]
    public void AComponentSwitchedOffByAnEarlierUpdateMissesThatFrame()
    {
        var x = new GameObject("X");
        Add(x, "X");
        var waker = x.AddComponent<Waker>();
        var sleeper = new GameObject("S");
        Add(sleeper, "S");
        host.Step();
        journal.Clear();
        // The sleeper was active when the frame began, yet its turn is skipped because activity
        // counts at the moment its Update is due.
        waker.Act = () => sleeper.SetActive(false);
        host.Step();
        Assert.Equal(new[] { "X.Update" }, journal.Where(j => j.EndsWith(".Update")));
    }

    [Fact]
    public void AParkedComponentReadiedForReuseUpdatesOnceAFrameWhenItComesBack()
    {
        var parked = new GameObject("Parked");
        parked.SetActive(false);
        var obj = new GameObject("R");
        Add(obj, "R");
        host.Step();
        obj.Transform.SetParent(parked.Transform, false);
        host.Step(2);
        obj.RestartOnActivation();
        // Out, back in and out again before any step enables the probe twice. It must still start
        // once and be updated once in each of the three frames, not once per activation.
        obj.Transform.SetParent(null, false);
        obj.Transform.SetParent(parked.Transform, false);
        obj.Transform.SetParent(null, false);
        journal.Clear();
        host.Step(3);
        Assert.Equal(new[] { "R.Start", "R.Update", "R.Update", "R.Update" }, journal.Where(j => j is "R.Start" or "R.Update"));
    }

    private sealed class Waker : Component
    {
        public Action? Act;

        protected internal override void Update()
        {
            // The action is cleared after it runs, so what a test assigns happens in one frame
            // only.
            Act?.Invoke();
            Act = null;
        }
    }

    [Fact]
    public void SceneLoadKeepsSurvivorsAndDestroysTheRest()
    {
        SceneManager.Register("First", () =>
        {
            var keep = new GameObject("Keeper");
            GameObject.DontDestroyOnLoad(keep);
            Add(new GameObject("Local"), "Local");
        });
        SceneManager.Register("Second", () => new GameObject("Fresh"));
        host.LoadScene("First");
        host.Step();
        SceneManager.LoadScene("Second");
        // SceneManager.LoadScene only requests the switch: the old scene's object can still be
        // found until the next step carries it out.
        Assert.NotNull(GameObject.Find("Local"));
        host.Step();
        Assert.NotNull(GameObject.Find("Keeper"));
        Assert.NotNull(GameObject.Find("Fresh"));
        Assert.Null(GameObject.Find("Local"));
        Assert.Contains("Local.OnDestroy", journal);
        Assert.Equal("Second", SceneManager.ActiveSceneName);
    }

    private sealed class Spawner : Component
    {
        private readonly Action onFirstUpdate;
        private bool done;
        public Spawner(Action onFirstUpdate) { this.onFirstUpdate = onFirstUpdate; }

        protected internal override void Update()
        {
            if (done) return;
            // Set before the callback runs, so the callback is not tried again even if it throws.
            done = true;
            onFirstUpdate();
        }
    }
}
