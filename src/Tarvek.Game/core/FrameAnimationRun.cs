using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// One running frame animation: a frame every delay of game time, as a chain of delayed calls on its host. Runs are
/// kept for reuse once they end, so animations started every frame allocate nothing.
/// </summary>
internal sealed class FrameAnimationRun
{
    private static readonly Stack<FrameAnimationRun> parked = new();

    private readonly Action step;
    private Component host = null!;
    private SpriteRenderer renderer = null!;
    private Sprite[] frames = Array.Empty<Sprite>();
    private int index, startIndex, endIndex;
    private float delay;
    private bool isLoop;
    private Action? onComplete;

    private FrameAnimationRun() => step = Step;

    public static void Start(Component host, SpriteRenderer renderer, Sprite[] frames, int index, int startIndex, int endIndex,
        float delay, bool isLoop, Action? onComplete)
    {
        var run = parked.Count > 0 ? parked.Pop() : new FrameAnimationRun();
        (run.host, run.renderer, run.frames, run.index) = (host, renderer, frames, index);
        (run.startIndex, run.endIndex, run.delay, run.isLoop, run.onComplete) = (startIndex, endIndex, delay, isLoop, onComplete);
        host.RunAfter(delay, run.step);
    }

    private void Step()
    {
        if (!renderer.IsAlive())
        {
            Park();
            return;
        }
        if (index > endIndex || index >= frames.Length)
        {
            if (!isLoop)
            {
                var done = onComplete;
                Park();
                done?.Invoke();
                return;
            }
            index = startIndex;
        }
        if (index < frames.Length) renderer.Sprite = frames[index];
        index++;
        host.RunAfter(delay, step);
    }

    private void Park()
    {
        (host, renderer, frames, onComplete) = (null!, null!, Array.Empty<Sprite>(), null);
        parked.Push(this);
    }
}
