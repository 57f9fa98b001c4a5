using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Gallery;

/// <summary>
/// Plays a character's state folders one after another on its sprite renderer, so the gallery shows every
/// animation without an animator. Frames are loaded once; stepping allocates nothing.
/// </summary>
public sealed class FrameCycler : Component
{
    public const float FramesPerSecond = 8f;
    public const float SecondsPerState = 2f;

    private Sprite[][] states = Array.Empty<Sprite[]>();
    private SpriteRenderer? renderer;
    private float clock;

    public void Play(SpriteRenderer target, IReadOnlyList<string> stateFolders)
    {
        renderer = target;
        states = new Sprite[stateFolders.Count][];
        for (int i = 0; i < states.Length; i++) states[i] = AnimationFrames.Load(stateFolders[i]);
        Show();
    }

    protected override void Update()
    {
        clock += Time.deltaTime;
        Show();
    }

    private void Show()
    {
        if (renderer == null || states.Length == 0) return;
        int state = (int)(clock / SecondsPerState) % states.Length;
        var frames = states[state];
        if (frames.Length == 0) return;
        float inState = clock % SecondsPerState;
        renderer.Sprite = frames[Math.Min((int)(inState * FramesPerSecond), frames.Length - 1)];
    }
}
