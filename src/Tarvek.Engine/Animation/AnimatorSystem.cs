namespace Tarvek.Engine;

/// <summary>
/// Steps every enabled animator on an active object once per frame, after tweens. While an animator is enabled its
/// playback lives here, in one array, so a step reads that array and writes the renderers, not each animator too.
/// </summary>
public sealed class AnimatorSystem
{
    private Playback[] playing = new Playback[64];
    private int count;

    public int Count => count;

    /// <summary>An enabled animator's playback; the animator keeps its own while it is disabled.</summary>
    internal struct Playback
    {
        public Animator Owner;
        public AnimatorState? State;
        public float Seconds;
        public float Speed;
        public bool Unscaled;
        // Removed or destroyed, until its disable at the end of the frame: not stepped any more.
        public bool Gone;
        // The renderer the frames went to last; looked up again through the animator whenever it is not alive.
        public SpriteRenderer? Target;
    }

    internal ref Playback this[int index] => ref playing[index];

    internal void Register(Animator a, in Playback playback)
    {
        if (a.registryIndex >= 0) return;
        if (count == playing.Length) Array.Resize(ref playing, count * 2);
        a.registryIndex = count;
        playing[count] = playback;
        playing[count].Owner = a;
        playing[count].Gone = a.IsRemoved || a.objectDestroyed;
        count++;
    }

    /// <summary>Takes the animator out and hands back its playback.</summary>
    internal Playback Unregister(Animator a)
    {
        int index = a.registryIndex;
        var playback = playing[index];
        int last = count - 1;
        playing[index] = playing[last];
        playing[index].Owner.registryIndex = index;
        playing[last] = default;
        count = last;
        a.registryIndex = -1;
        return playback;
    }

    internal void Step(float deltaTime)
    {
        float unscaled = Time.unscaledDeltaTime;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref playing[i];
            if (p.Gone) continue;
            if (p.State == null)
            {
                p.State = p.Owner.Controller?.DefaultState;
                if (p.State == null) continue;
                p.Seconds = 0;
            }
            p.Seconds = MathF.Max(0f, p.Seconds + (p.Unscaled ? unscaled : deltaTime) * p.Speed);
            Show(ref p);
        }
    }

    /// <summary>Puts the frame due at the playback's time on the animator's renderer.</summary>
    internal static void Show(ref Playback p)
    {
        int frame = p.State!.FrameAt(p.Seconds);
        if (frame < 0) return;
        var target = p.Target;
        if (!target.IsAlive()) p.Target = target = p.Owner.Renderer;
        if (target != null) target.Sprite = p.State.Frames[frame];
    }
}
