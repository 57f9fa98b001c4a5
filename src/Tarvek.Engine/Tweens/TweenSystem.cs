namespace Tarvek.Engine;

/// <summary>Steps every live tween once per frame.</summary>
public sealed class TweenSystem
{
    private readonly List<Tween> active = new();

    public int Count => active.Count;

    internal Tween Add(Tween tween)
    {
        active.Add(tween);
        return tween;
    }

    internal void Step(float scaledDelta, float unscaledDelta)
    {
        int count = active.Count;
        for (int i = 0; i < count; i++) active[i].Step(scaledDelta, unscaledDelta);
        int write = 0;
        for (int i = 0; i < active.Count; i++)
            if (!active[i].finished) active[write++] = active[i];
        active.RemoveRange(write, active.Count - write);
    }

    /// <summary>Kills every tween driving this object (no callbacks).</summary>
    public void KillAll(GameObject owner)
    {
        for (int i = 0; i < active.Count; i++)
            if (active[i].Owner == owner) active[i].Kill();
    }

    internal void Clear() => active.Clear();
}
