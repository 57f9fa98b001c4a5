using System.Collections;

namespace Tarvek.Engine;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. Override the lifecycle hooks you need; the runtime
/// only schedules Update and LateUpdate for types that override them.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    // Bumped to cancel hosted routines or delayed calls in O(1): each one remembers the epoch it started in. Who
    // bumps them, and who keeps each copied flag below true: docs/engine-invariants.md.
    internal int routineEpoch;
    internal int invokeEpoch;
    internal long creationIndex;
    internal int executionOrder;
    internal bool awoken, started, startQueued, enableCalled;
    internal bool updateRegistered;
    // One bit per update list the component sleeps out of: registered, but inactive or disabled when last walked past.
    internal byte asleep;
    // Counts the component's registrations for updates; a reused component registers anew under the next one.
    internal int updateRegistration;
    internal readonly SceneRole sceneRole;
    // Copies of the object's active and destroyed flags and its layer, kept up to date by the object, so the loops that check
    // thousands of components a frame (updates, routines, animators, colliders) need not visit each object too.
    internal bool objectActive, objectDestroyed;
    internal int objectLayer;

    protected Component() { sceneRole = SceneRoles.Of(this); }

    public GameObject GameObject { get; private set; } = null!;
    // Kept with the component: the renderer and the game read it for thousands of components a frame, and the
    // object's own is fixed for its life.
    public Transform Transform { get; private set; } = null!;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;
    /// <summary>True once the component was removed with Destroy or its object was destroyed.</summary>
    public bool IsRemoved { get; internal set; }

    /// <summary>Lower runs earlier, for Start, Update and LateUpdate alike. Read once when the component is added.</summary>
    public virtual int ExecutionOrder => 0;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            GameObject?.Runtime.OnComponentEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsRemoved && objectActive;

    internal void Attach(GameObject owner)
    {
        GameObject = owner;
        Transform = owner.Transform;
        objectActive = owner.ActiveInHierarchy;
        objectDestroyed = owner.IsDestroyed;
        objectLayer = owner.Layer;
        executionOrder = ExecutionOrder;
    }

    /// <summary>
    /// The component was removed or its object destroyed; its disable and teardown follow at the end of the frame.
    /// For systems that keep what they need of a component apart from it and must stop using it at once.
    /// </summary>
    private protected virtual void OnGone() { }

    internal void MarkGone() => OnGone();

    /// <summary>The object's layer changed, for systems that keep a copy of it.</summary>
    private protected virtual void OnLayerChanged() { }

    internal void SetObjectLayer(int layer)
    {
        objectLayer = layer;
        OnLayerChanged();
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Runs a routine hosted by this component: it dies with the host's destruction or deactivation.</summary>
    public Routine StartRoutine(IEnumerator routine) => GameObject.Runtime.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>
    /// Runs <paramref name="action"/> once after <paramref name="seconds"/> of game time, or of real time when
    /// <paramref name="realTime"/> is set. The call belongs to this component like a routine: stopping its routines,
    /// deactivating or destroying it drops the call, and then <paramref name="dropped"/> runs instead, so a caller that
    /// keeps its call objects for reuse gets them back. Nothing is allocated; pass delegates that are kept, not fresh lambdas.
    /// </summary>
    public void RunAfter(float seconds, Action action, bool realTime = false, Action? dropped = null) =>
        GameObject.Runtime.Routines.StartCall(this, action, null, seconds, realTime, dropped);

    /// <summary>
    /// Runs <paramref name="step"/> after <paramref name="firstDelay"/> seconds, then again after as many seconds as
    /// each step returns (0: the next frame), until a step returns a negative number. It belongs to this component
    /// like a routine and keeps its place among the routines, as a routine that waited in a loop would; nothing is
    /// allocated when the delegates are kept. If the host goes away (or its routines are stopped) before a step
    /// returns a negative number, <paramref name="dropped"/> runs instead of the next step.
    /// </summary>
    public void RunSteps(float firstDelay, Func<float> step, bool realTime = false, Action? dropped = null) =>
        GameObject.Runtime.Routines.StartCall(this, null, step, firstDelay, realTime, dropped);

    /// <summary>Stops every routine and every <see cref="RunAfter"/> call this component hosts (its calls from Invoke are separate).</summary>
    public void StopAllRoutines() => routineEpoch++;

    public void Invoke(Action action, float delay) => GameObject.Runtime.Invokes.Add(this, action, delay, -1f);

    public void InvokeRepeating(Action action, float delay, float repeatRate)
    {
        if (repeatRate <= 0) throw new ArgumentOutOfRangeException(nameof(repeatRate), "Repeat rate must be positive.");
        GameObject.Runtime.Invokes.Add(this, action, delay, repeatRate);
    }

    /// <summary>Cancels every pending Invoke and InvokeRepeating on this component.</summary>
    public void CancelInvoke() => invokeEpoch++;

    /// <summary>Cancels pending calls of one action (compared by delegate equality).</summary>
    public void CancelInvoke(Action action) => GameObject.Runtime.Invokes.Cancel(this, action);

    public bool IsInvoking(Action action) => GameObject.Runtime.Invokes.IsPending(this, action);

    public override string ToString() => $"{GetType().Name} on '{GameObject?.Name}'";
}
