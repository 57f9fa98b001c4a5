using Tarvek.Engine;

namespace Tarvek.Game.Core;

/// <summary>
/// One running frame animation: a frame every delay of game time, as stepped calls on its host. Runs are
/// kept for reuse once they end, or once their host goes away first, so animations started every frame allocate nothing.
/// </summary>
internal sealed class FrameAnimationRun
{
    private static readonly Stack<FrameAnimationRun> parked = new();

    private readonly Func<float> step;
    private readonly Action park;
    private SpriteRenderer renderer = null!;
    private Sprite[] frames = Array.Empty<Sprite>();
    private int index, startIndex, endIndex;
    private float delay;
    private bool isLoop;
    private Action? onComplete;

    private FrameAnimationRun() => (step, park) = (Step, Park);

    public static void Start(Component host, SpriteRenderer renderer, Sprite[] frames, int index, int startIndex, int endIndex,
        float delay, bool isLoop, Action? onComplete)
    {
        FrameAnimationRun run;
        // Shared by the worlds of every thread.
        lock (parked) run = SpareRuns.Take(parked, static () => new FrameAnimationRun());
        (run.renderer, run.frames, run.index) = (renderer, frames, index);
        (run.startIndex, run.endIndex, run.delay, run.isLoop, run.onComplete) = (startIndex, endIndex, delay, isLoop, onComplete);
        host.RunSteps(delay, run.step, dropped: run.park);
    }

    /// <summary>Shows the next frame and returns the wait before the one after; negative once the animation is over.</summary>
    private float Step()
    {
        if (!renderer.IsAlive())
        {
            Park();
            return -1f;
        }
        if (index > endIndex || index >= frames.Length)
        {
            if (!isLoop)
            {
                var done = onComplete;
                Park();
                done?.Invoke();
                return -1f;
            }
            index = startIndex;
        }
        if (index < frames.Length) renderer.Sprite = frames[index];
        index++;
        return delay;
    }

    private void Park()
    {
        (renderer, frames, onComplete) = (null!, Array.Empty<Sprite>(), null);
        lock (parked) parked.Push(this);
    }
}
