namespace Tarvek.Engine;

/// <summary>Steps every live tween once per frame; ended tweens are parked and reused, so tweening allocates nothing.</summary>
public sealed class TweenSystem
{
    private readonly List<Tween> active = new();
    private readonly Stack<Tween> parked = new();

    public int Count => active.Count;

    internal Tween Take(GameObject? owner, float duration)
    {
        if (parked.Count == 0) MakeSpares();
        var tween = parked.Pop();
        active.Add(tween.Begin(owner, duration));
        return tween;
    }

    /// <summary>
    /// Tweens for reuse, a quarter as many as run at once (at least 16): a screen that grows busier now and then
    /// reaches its size in a few steps rather than a tween at a time, at every new busiest moment.
    /// </summary>
    private void MakeSpares()
    {
        int count = Math.Max(16, active.Count / 4);
        for (int i = 0; i < count; i++) parked.Push(new Tween());
    }

    internal void Step(float scaledDelta, float unscaledDelta)
    {
        int count = active.Count;
        for (int i = 0; i < count; i++) active[i].Step(scaledDelta, unscaledDelta);
        int write = 0;
        for (int i = 0; i < active.Count; i++)
        {
            var tween = active[i];
            if (!tween.finished) active[write++] = tween;
            else Park(tween);
        }
        active.RemoveRange(write, active.Count - write);
    }

    /// <summary>Kills every tween driving this object (no callbacks).</summary>
    public void KillAll(GameObject owner)
    {
        for (int i = 0; i < active.Count; i++)
            if (active[i].Owner == owner) active[i].Kill();
    }

    private void Park(Tween tween)
    {
        tween.Release();
        parked.Push(tween);
    }

    internal void Clear() => active.Clear();
}
