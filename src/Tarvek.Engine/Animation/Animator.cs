namespace Tarvek.Engine;

/// <summary>
/// Plays the named states of its <see cref="Controller"/> on a sprite renderer, one layer, no cross-fades. Every
/// animation step (after tweens, before LateUpdate) puts the current frame's sprite on the renderer, so a component
/// can replace it in LateUpdate with the sprite of the same name from another folder.
/// </summary>
public sealed class Animator : Component
{
    internal int registryIndex = -1;
    // The playback while the animator is disabled; while it is enabled the animator system holds it.
    private AnimatorSystem.Playback home;
    // Kept so that reading the playback (a state's end is watched every frame) does not go through the object.
    private AnimatorSystem? system;
    private SpriteRenderer? renderer;
    private bool rendererSearched;

    public Animator()
    {
        home.Owner = this;
        home.Speed = 1f;
    }

    private ref AnimatorSystem.Playback Live => ref registryIndex >= 0 ? ref system![registryIndex] : ref home;

    public AnimatorController? Controller { get; set; }

    /// <summary>The renderer the frames go to; by default the first sprite renderer on this object or below it.</summary>
    public SpriteRenderer? Renderer
    {
        get
        {
            if (renderer.IsAlive()) return renderer;
            if (renderer != null || !rendererSearched)
            {
                // Searched once, and again only when the one found goes away, so frames never walk the hierarchy.
                rendererSearched = true;
                renderer = GameObject.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
            }
            return renderer;
        }
        set
        {
            renderer = value;
            rendererSearched = value != null;
            Live.Target = value;
        }
    }

    /// <summary>Playback rate; 0 holds the current frame.</summary>
    public float Speed
    {
        get => Live.Speed;
        set => Live.Speed = value;
    }

    /// <summary>Keeps animating while the game is paused (for menus and dialogs).</summary>
    public bool UseUnscaledTime
    {
        get => Live.Unscaled;
        set => Live.Unscaled = value;
    }

    public AnimatorState? CurrentState => Live.State;
    public string CurrentStateName => Live.State?.Name ?? "";

    /// <summary>Passes through the current state: 0 at its start, 1 after one pass, 2.5 halfway through a third loop.
    /// A state played once keeps counting past 1 while it holds its last frame.</summary>
    public float NormalizedTime
    {
        get
        {
            ref var live = ref Live;
            return live.State == null ? 0f : live.Seconds / live.State.Length;
        }
    }

    public int CurrentFrameIndex
    {
        get
        {
            ref var live = ref Live;
            return live.State?.FrameAt(live.Seconds) ?? -1;
        }
    }

    public bool IsName(string stateName) => Live.State is { } state && state.Name == stateName;

    /// <summary>Always false: states switch at once, there are no cross-fades to be in.</summary>
    public bool IsInTransition(int layer = 0) => false;

    public bool HasState(string stateName) => Controller?.HasState(stateName) ?? false;

    /// <summary>
    /// Switches to a state (or restarts it) at the given point of its first pass and shows that frame at once.
    /// An unknown state is reported in the log and changes nothing. Layer -1 and 0 both mean the only layer.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (layer < -1 || layer > 0) throw new ArgumentOutOfRangeException(nameof(layer), "Animators have a single layer.");
        var state = Controller?.GetState(stateName);
        if (state == null)
        {
            Log.Warning($"Animator on '{Name}' has no state '{stateName}'.");
            return;
        }
        ref var live = ref Live;
        live.State = state;
        live.Seconds = MathF.Max(0f, normalizedTime) * state.Length;
        AnimatorSystem.Show(ref live);
    }

    protected internal override void OnEnable()
    {
        system ??= GameObject.Runtime.Animators;
        system.Register(this, home);
    }

    protected internal override void OnDisable()
    {
        if (registryIndex >= 0) home = system!.Unregister(this);
    }

    private protected override void OnGone()
    {
        if (registryIndex >= 0) Live.Gone = true;
    }
}
