namespace Tarvek.Engine;

/// <summary>Steps every live tween once per frame; ended tweens are parked and reused, so tweening allocates nothing.</summary>
public sealed class TweenSystem
{
    private readonly List<Tween> active = new();
    private readonly Stack<Tween> parked = new();

    public int Count => active.Count;

    internal Tween Take(GameObject? owner, float duration)
    {
        var tween = parked.Count > 0 ? parked.Pop() : new Tween();
        active.Add(tween.Begin(owner, duration));
        return tween;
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
