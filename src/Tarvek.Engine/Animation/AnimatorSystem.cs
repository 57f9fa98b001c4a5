namespace Tarvek.Engine;

/// <summary>Steps every enabled animator on an active object once per frame, after tweens.</summary>
public sealed class AnimatorSystem
{
    private readonly List<Animator> animators = new();

    public int Count => animators.Count;

    internal void Register(Animator a)
    {
        if (a.registryIndex >= 0) return;
        a.registryIndex = animators.Count;
        animators.Add(a);
    }

    internal void Unregister(Animator a)
    {
        int index = a.registryIndex;
        if (index < 0) return;
        int last = animators.Count - 1;
        animators[index] = animators[last];
        animators[index].registryIndex = index;
        animators.RemoveAt(last);
        a.registryIndex = -1;
    }

    internal void Step(float deltaTime)
    {
        for (int i = 0; i < animators.Count; i++)
        {
            var a = animators[i];
            if (a.IsActiveAndEnabled && !a.GameObject.IsDestroyed) a.Advance(deltaTime);
        }
    }
}
