namespace Tarvek.Engine;

/// <summary>
/// The world: every live object, the lifecycle queues, the frame loop and the state the static facades show. Each
/// flow and thread has one current runtime (see Runtime.Ambient); a desktop window or the headless host drives it with <see cref="Tick"/>.
/// </summary>
public sealed partial class Runtime
{
    private readonly List<GameObject> roots = new();
    /// <summary>
    /// Filled while buildDepth is above zero and drained when the outermost build ends.
    /// </summary>
    private readonly List<Component> pendingAwake = new();
    private readonly List<Component> pendingStarts = new();
    private readonly List<Component> startBatch = new();
    /// <summary>
    /// The two lists need different bits, because a component's asleep field records for both
    /// whether it sleeps there.
    /// </summary>
    private readonly ComponentList updaters = new(sleepBit: 1);
    private readonly ComponentList lateUpdaters = new(sleepBit: 2);
    private readonly List<GameObject> destroyQueue = new();
    private readonly List<Component> removeQueue = new();
    private readonly List<(GameObject obj, double due)> timedDestroys = new();
    private readonly IRealClock realClock;
    private double lastRealSeconds;
    /// <summary>
    /// Scaled time not yet used up by fixed physics steps; it carries over between frames.
    /// </summary>
    private double fixedAccumulator;
    private long nextCreationIndex;
    private int buildDepth;
    private string? pendingScene;

    public Runtime(IRealClock? realClock = null, SettingsStore? settings = null) : this(makeCurrent: true, realClock, settings) { }

    private Runtime(bool makeCurrent, IRealClock? realClock = null, SettingsStore? settings = null)
    {
        this.realClock = realClock ?? new StopwatchRealClock();
        lastRealSeconds = this.realClock.Seconds;
        Routines = new RoutineScheduler(this);
        Invokes = new InvokeScheduler(this);
        Tweens = new TweenSystem();
        Physics = new PhysicsWorld();
        Animators = new AnimatorSystem();
        Settings = settings ?? SettingsStore.InMemory();
        if (makeCurrent) ambient.Value = this;
    }

    /// <summary>
    /// What the application keeps for this world alone (a game's registry and services). It lives as long as the
    /// runtime and, when disposable, is disposed by <see cref="Shutdown"/>, so two runtimes never share it.
    /// </summary>
    public object? AppState { get; set; }

    internal RoutineScheduler Routines { get; }
    internal InvokeScheduler Invokes { get; }
    public TweenSystem Tweens { get; }
    public PhysicsWorld Physics { get; }
    public AnimatorSystem Animators { get; }
    /// <summary>The drawables of every hierarchy in drawing order, kept up to date as objects change.</summary>
    internal SceneDrawables Drawables { get; } = new();
    public SettingsStore Settings { get; }
    public string ActiveSceneName { get; private set; } = "";
    /// <summary>When true (tests), exceptions thrown by game code propagate; otherwise they are logged and the frame goes on.</summary>
    public bool RethrowExceptions { get; set; }
    public int RootCount => roots.Count;
    public GameObject GetRoot(int index) => roots[index];
    /// <summary>Components created (or readied for reuse) so far; a frame that leaves it unchanged made nothing new.</summary>
    public long ComponentsCreated => nextCreationIndex;

    /// <summary>Raised at the end of every frame, after destroys and scene loads (the render step follows).</summary>
    public event Action? FrameEnded;

    /// <summary>
    /// Runs one frame, or <see cref="Time.gameSpeed"/> frames of the same length while the game is not paused.
    /// The unscaled delta comes from the real clock. A frame that pauses the game ends the tick.
    /// </summary>
    public void Tick()
    {
        double now = realClock.Seconds;
        float delta = (float)Math.Max(0, now - lastRealSeconds);
        lastRealSeconds = now;
        using var scope = Enter();
        RunFrame(delta, now);
        for (int extra = 1; extra < Clock.gameSpeed && Clock.timeScale > 0f; extra++) RunFrame(delta, now);
    }

    private void RunFrame(float unscaledDelta, double realNow)
    {
        // (1) clock and input
        var clock = Clock;
        clock.frameCount++;
        clock.unscaledDeltaTime = unscaledDelta;
        clock.unscaledTimeAsDouble += unscaledDelta;
        clock.realtimeAsDouble = realNow;
        float scale = Math.Max(0f, clock.timeScale);
        clock.deltaTime = Math.Min(unscaledDelta, clock.maximumDeltaTime) * scale;
        clock.timeAsDouble += clock.deltaTime;
        InputState.BeginFrame();

        // (2) first-frame hooks of components created since the last frame
        RunPendingStarts();

        // (3) fixed physics steps on scaled time
        fixedAccumulator += clock.deltaTime;
        int steps = 0;
        float fixedStep = clock.fixedDeltaTime;
        while (fixedAccumulator >= fixedStep && steps < 8)
        {
            try { Physics.Step(fixedStep); }
            catch (Exception e) { ReportException(e); }
            fixedAccumulator -= fixedStep;
            steps++;
        }
        if (steps == 8) fixedAccumulator = 0;

        // (4) updates
        updaters.ForEachActive(this, default(UpdateCall));

        // (5) routines, delayed calls, timed destroys
        Routines.Step();
        Invokes.Step();
        RunTimedDestroys();

        // (6) tweens, (7) animators
        try { Tweens.Step(clock.deltaTime, unscaledDelta); }
        catch (Exception e) { ReportException(e); }
        try { Animators.Step(clock.deltaTime); }
        catch (Exception e) { ReportException(e); }

        // (8) late updates
        lateUpdaters.ForEachActive(this, default(LateUpdateCall));

        // (9) destroys, then a requested scene load
        ProcessDestroys();
        if (pendingScene != null)
        {
            var name = pendingScene;
            pendingScene = null;
            LoadSceneNow(name);
        }
        InputState.EndFrame();
        FrameEnded?.Invoke();
    }

    private readonly struct UpdateCall : IComponentCall
    {
        public void Run(Component c) => c.Update();
    }

    private readonly struct LateUpdateCall : IComponentCall
    {
        public void Run(Component c) => c.LateUpdate();
    }

    internal void ReportException(Exception e)
    {
        // Throwing through the captured info keeps the stack trace of the place where the
        // exception first arose.
        if (RethrowExceptions) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
        Log.Error($"Unhandled exception in game code: {e}");
    }

    // ---- building ----

    /// <summary>Objects created inside a build get their Awake only when the outermost build ends, so builders can set fields first.</summary>
    public void BeginBuild() => buildDepth++;

    public void EndBuild()
    {
        if (buildDepth == 0) throw new InvalidOperationException("EndBuild without BeginBuild.");
        if (--buildDepth > 0) return;
        RunPendingAwakes();
    }

    public T Build<T>(Func<T> builder)
    {
        using var scope = Enter();
        BeginBuild();
        try { return builder(); }
        finally { EndBuild(); }
    }

    private void RunPendingAwakes()
    {
        // Awakes may create more objects; those join the list and run in the same pass.
        for (int i = 0; i < pendingAwake.Count; i++)
        {
            var c = pendingAwake[i];
            // An entry may have been destroyed, deactivated or already awoken since it was queued.
            // An inactive one is picked up by OnObjectActivated later. A build nested in an Awake
            // drains and clears this same list, which then ends the outer loop.
            if (c.IsAlive() && c.GameObject.ActiveInHierarchy && !c.awoken) AwakeAndEnable(c);
        }
        pendingAwake.Clear();
    }

    internal void OnComponentAdded(Component c)
    {
        // Numbered even when the object is inactive, so ordering follows creation and not first
        // activation.
        c.creationIndex = nextCreationIndex++;
        if (!c.GameObject.ActiveInHierarchy) return;
        if (buildDepth > 0) pendingAwake.Add(c);
        else AwakeAndEnable(c);
    }

    private void AwakeAndEnable(Component c)
    {
        // Set before the hook, so an Awake that switches its object off and on again does not run
        // twice.
        c.awoken = true;
        try { c.Awake(); }
        catch (Exception e) { ReportException(e); }
        // Awake may have disabled, destroyed or deactivated its own component, hence the checks
        // after it.
        if (c.Enabled && c.IsAlive() && c.GameObject.ActiveInHierarchy) CallEnable(c);
    }

    private void CallEnable(Component c)
    {
        // enableCalled pairs the hooks: OnEnable does not repeat without an OnDisable between, and
        // CallDisable does nothing unless OnEnable was called.
        if (c.enableCalled) return;
        c.enableCalled = true;
        // A walk that found the component inactive dropped its entry and set a bit here; without
        // Wake it would get no more updates.
        if (c.asleep != 0)
        {
            updaters.Wake(c);
            lateUpdaters.Wake(c);
        }
        try { c.OnEnable(); }
        catch (Exception e) { ReportException(e); }
        // startQueued prevents a second entry when the component is toggled before its Start.
        // ReadyForReuse clears started, which lets a reused component queue again.
        if (!c.started && !c.startQueued)
        {
            c.startQueued = true;
            pendingStarts.Add(c);
        }
    }

    private void CallDisable(Component c)
    {
        if (!c.enableCalled) return;
        c.enableCalled = false;
        try { c.OnDisable(); }
        catch (Exception e) { ReportException(e); }
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        // Nothing is lost by returning early: AwakeAndEnable and OnObjectActivated read Enabled
        // when the component's turn comes.
        if (!c.awoken || c.IsRemoved || !c.GameObject.ActiveInHierarchy) return;
        if (c.Enabled) CallEnable(c);
        else CallDisable(c);
    }

    internal void OnObjectActivated(GameObject obj)
    {
        for (int i = 0; i < obj.components.Count; i++)
        {
            var c = obj.components[i];
            if (c.IsRemoved) continue;
            if (!c.awoken)
            {
                // Toggling an object during a build can queue a component twice; RunPendingAwakes
                // skips the second entry by its awoken flag.
                if (buildDepth > 0) pendingAwake.Add(c);
                else AwakeAndEnable(c);
            }
            else if (c.Enabled) CallEnable(c);
        }
    }

    internal void OnObjectDeactivated(GameObject obj)
    {
        for (int i = 0; i < obj.components.Count; i++)
        {
            var c = obj.components[i];
            // The epochs advance on deactivation, destruction and removal, but not when a
            // component is merely disabled.
            c.routineEpoch++;
            c.invokeEpoch++;
            if (!c.IsRemoved) CallDisable(c);
        }
    }

    private void RunPendingStarts()
    {
        if (pendingStarts.Count == 0) return;
        // Working on a copy lets Start hooks create components: those enter pendingStarts and
        // start next frame, leaving the sorted batch untouched.
        startBatch.AddRange(pendingStarts);
        pendingStarts.Clear();
        // Lower execution order goes first, then older creation: (order 0, index 7), (order -5,
        // index 9), (order 0, index 3) run as 9, 3, 7.
        SmallSort.Sort(startBatch, ComponentOrder.Instance);
        for (int i = 0; i < startBatch.Count; i++)
        {
            var c = startBatch[i];
            // Cleared before the checks, or a component skipped as inactive could not be queued by
            // its next OnEnable.
            c.startQueued = false;
            if (!c.IsAlive() || c.started) continue;
            if (!c.IsActiveAndEnabled) continue; // queued again by its next OnEnable
            c.started = true;
            try { c.Start(); }
            catch (Exception e) { ReportException(e); }
            // Happens even after a logged failure in Start. The update phases come later in
            // RunFrame, so the first Update follows in the same frame.
            RegisterUpdates(c);
        }
        startBatch.Clear();
    }

    private void RegisterUpdates(Component c)
    {
        // The flag stays set through sleep and waking, which keeps one current entry per list.
        // ReadyForReuse clears it and advances updateRegistration, making the old entry stale.
        if (c.updateRegistered || c.IsRemoved) return;
        c.updateRegistered = true;
        var hooks = HookTable.For(c.GetType());
        if (hooks.update) updaters.Insert(c);
        if (hooks.lateUpdate) lateUpdaters.Insert(c);
    }

    // ---- roots and lookup ----

    internal void AddRoot(GameObject obj)
    {
        obj.rootIndex = roots.Count;
        roots.Add(obj);
    }

    internal void RemoveRoot(GameObject obj)
    {
        int i = obj.rootIndex;
        // Negative means not in the list: -1 for an object that is no root, -2 for one already
        // torn down.
        if (i < 0) return;
        int last = roots.Count - 1;
        // The last root fills the gap, so nothing shifts but the order changes: removing B from A,
        // B, C, D leaves A, D, C with D at index 1.
        roots[i] = roots[last];
        roots[i].rootIndex = i;
        roots.RemoveAt(last);
        // Must come after the swap, which writes an index back to obj when it is itself the last
        // root.
        obj.rootIndex = -1;
    }

    internal GameObject? FindByName(string name)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i].IsDestroyed) continue;
            var found = roots[i].FindInHierarchy(name);
            if (found != null && !found.IsDestroyed) return found;
        }
        return null;
    }

    // ---- destruction ----

    internal void QueueDestroy(GameObject obj)
    {
        // Marks the whole subtree now, so IsAlive is false for it before any OnDestroy hook runs.
        MarkDestroyed(obj);
        if (obj.Transform.Parent != null) Drawables.MarkChanged(obj.Transform.Parent.GameObject);
        destroyQueue.Add(obj);
    }

    private static void MarkDestroyed(GameObject obj)
    {
        obj.IsDestroyed = true;
        for (int i = 0; i < obj.components.Count; i++)
        {
            obj.components[i].routineEpoch++;
            obj.components[i].invokeEpoch++;
        }
        for (int i = 0; i < obj.Transform.ChildCount; i++) MarkDestroyed(obj.Transform.GetChild(i).GameObject);
    }

    internal void QueueTimedDestroy(GameObject obj, float delay) => timedDestroys.Add((obj, Clock.timeAsDouble + delay));

    internal void QueueRemoveComponent(Component c)
    {
        c.IsRemoved = true;
        c.MarkGone();
        if (c.sceneRole != SceneRole.None) Drawables.MarkChanged(c.GameObject);
        c.routineEpoch++;
        c.invokeEpoch++;
        removeQueue.Add(c);
    }

    private void RunTimedDestroys()
    {
        if (timedDestroys.Count == 0) return;
        double now = Clock.timeAsDouble;
        int write = 0;
        for (int i = 0; i < timedDestroys.Count; i++)
        {
            var (obj, due) = timedDestroys[i];
            if (obj.IsDestroyed) continue;
            if (now >= due) QueueDestroy(obj);
            else timedDestroys[write++] = timedDestroys[i];
        }
        timedDestroys.RemoveRange(write, timedDestroys.Count - write);
    }

    private void ProcessDestroys()
    {
        // OnDestroy hooks may destroy more; keep going until the queues are empty.
        while (destroyQueue.Count > 0 || removeQueue.Count > 0)
        {
            // Count is read on each pass, so removals queued by these hooks are handled here too;
            // those queued during the teardown below wait for the next round.
            for (int i = 0; i < removeQueue.Count; i++) RemoveComponentNow(removeQueue[i]);
            removeQueue.Clear();
            for (int i = 0; i < destroyQueue.Count; i++) TearDown(destroyQueue[i], detach: true);
            destroyQueue.Clear();
        }
    }

    private void RemoveComponentNow(Component c)
    {
        if (c.GameObject.IsDestroyed || !c.GameObject.components.Contains(c)) return;
        if (c.GameObject.ActiveInHierarchy) CallDisable(c);
        // A component that never had its Awake gets no OnDestroy either.
        if (c.awoken) SafeOnDestroy(c);
        c.GameObject.components.Remove(c);
    }

    private bool TearDown(GameObject obj, bool detach)
    {
        // An object queued along with its ancestor is reached twice; the -2 mark set at the end
        // makes the second visit a no-op.
        if (obj.rootIndex == -2) return false; // already torn down
        // Children go first, so a parent's hooks run after those of its descendants. They stay
        // linked, since unlinking the top object takes the subtree out of the scene.
        for (int i = obj.Transform.ChildCount - 1; i >= 0; i--) TearDown(obj.Transform.GetChild(i).GameObject, detach: false);
        for (int i = 0; i < obj.components.Count; i++)
        {
            var c = obj.components[i];
            if (obj.ActiveInHierarchy) CallDisable(c);
            if (c.awoken && !c.IsRemoved) SafeOnDestroy(c);
            c.IsRemoved = true;
        }
        if (detach)
        {
            if (obj.Transform.Parent != null) obj.Transform.Parent.RemoveChildOnDestroy(obj.Transform);
            else RemoveRoot(obj);
        }
        obj.rootIndex = -2;
        return true;
    }

    private void SafeOnDestroy(Component c)
    {
        try { c.OnDestroy(); }
        catch (Exception e) { ReportException(e); }
    }

    // ---- scenes ----

    internal void RequestScene(string name)
    {
        // Checked at the request, so an unknown name fails in the caller and not at the end of the
        // frame. A later request in the same frame replaces this one.
        if (!SceneManager.IsRegistered(name)) throw new ArgumentException($"No scene named '{name}' is registered.");
        pendingScene = name;
    }

    /// <summary>Unloads the current scene (keeping survivors) and builds the named one at once.</summary>
    public void LoadSceneNow(string name)
    {
        var builder = SceneManager.GetBuilder(name) ?? throw new ArgumentException($"No scene named '{name}' is registered.");
        using var scope = Enter();
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (i >= roots.Count) continue;
            var root = roots[i];
            if (root.SurvivesSceneLoad && !root.IsDestroyed) continue;
            MarkDestroyed(root);
            TearDown(root, detach: true);
        }
        ProcessDestroys();
        ActiveSceneName = name;
        BeginBuild();
        try { builder(); }
        finally { EndBuild(); }
    }

    /// <summary>Destroys every object, survivors included (quitting, or a test ending).</summary>
    public void Shutdown()
    {
        using var scope = Enter();
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (i >= roots.Count) continue;
            MarkDestroyed(roots[i]);
            TearDown(roots[i], detach: true);
        }
        ProcessDestroys();
        Routines.Clear();
        Invokes.Clear();
        Tweens.Clear();
        (AppState as IDisposable)?.Dispose();
        AppState = null;
        LeaveAmbient();
    }
}
