namespace Tarvek.Engine;

/// <summary>
/// One running tween. Built by <see cref="Tweens"/> and configured fluently; it dies silently (no callback)
/// when its target object is destroyed or when killed. Tweens are reused: once a tween has ended its object may
/// drive a later one, so keep a handle only while <see cref="IsActive"/> holds for that run (<see cref="Run"/>).
/// </summary>
public sealed partial class Tween
{
    private float elapsed;
    private int loopsDone;
    private bool started;
    internal bool finished;

    internal Tween() { }

    /// <summary>Counts the runs of this object; a handle kept with its run number can tell its run from a later one.</summary>
    public int Run { get; private set; }
    public GameObject? Owner { get; private set; }
    public float Duration { get; private set; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public bool Unscaled { get; private set; }
    /// <summary>Total number of plays; -1 loops for ever.</summary>
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public bool IsActive => !finished;
    public Action? Completed { get; private set; }
    public Action<float>? Updated { get; private set; }

    internal Tween Begin(GameObject? owner, float duration)
    {
        Run++;
        Owner = owner;
        Duration = Math.Max(0f, duration);
        Delay = 0f;
        Ease = Ease.OutQuad;
        Unscaled = false;
        Loops = 1;
        LoopType = LoopType.Restart;
        Completed = null;
        Updated = null;
        elapsed = 0f;
        loopsDone = 0;
        started = false;
        finished = false;
        return this;
    }

    public Tween SetDelay(float seconds) { Delay = Math.Max(0f, seconds); return this; }
    public Tween SetEase(Ease ease) { Ease = ease; return this; }
    /// <summary>Runs on unscaled time, so it keeps moving while the game is paused.</summary>
    public Tween SetUnscaled(bool unscaled = true) { Unscaled = unscaled; return this; }
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) { Loops = loops == 0 ? 1 : loops; LoopType = type; return this; }
    public Tween OnComplete(Action? callback) { Completed = callback; return this; }
    public Tween OnUpdate(Action<float>? callback) { Updated = callback; return this; }

    /// <summary>Stops the tween where it is; the completion callback does not run unless asked.</summary>
    public void Kill(bool complete = false)
    {
        if (finished) return;
        finished = true;
        if (complete)
        {
            Apply(Easing.Evaluate(Ease, 1f));
            Completed?.Invoke();
        }
    }

    /// <summary>Advances by the frame's delta; returns false once it has ended.</summary>
    internal bool Step(float scaledDelta, float unscaledDelta)
    {
        if (finished) return false;
        if (Owner != null && Owner.IsDestroyed) { finished = true; return false; }
        float dt = Unscaled ? unscaledDelta : scaledDelta;
        if (Delay > 0)
        {
            Delay -= dt;
            if (Delay > 0) return true;
            dt = -Delay;
            Delay = 0;
        }
        if (!started)
        {
            started = true;
            CaptureStart();
        }
        elapsed += dt;
        while (true)
        {
            float t = Duration <= 0 ? 1f : Math.Min(1f, elapsed / Duration);
            bool backwards = LoopType == LoopType.Yoyo && (loopsDone & 1) == 1;
            float eased = Easing.Evaluate(Ease, backwards ? 1f - t : t);
            Apply(eased);
            Updated?.Invoke(eased);
            if (t < 1f) return true;
            loopsDone++;
            if (Loops > 0 && loopsDone >= Loops)
            {
                finished = true;
                Completed?.Invoke();
                return false;
            }
            elapsed = Duration <= 0 ? 0 : elapsed - Duration;
            if (Duration <= 0) return true;
        }
    }
}
