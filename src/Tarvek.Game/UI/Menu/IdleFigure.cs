using Tarvek.Engine;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// Plays one character's idle frames on an interface image, so soldiers and enemies can stand about on a screen
/// without an animator. Frames are loaded once; stepping allocates nothing.
/// </summary>
public sealed class IdleFigure : Component
{
    public const float FramesPerSecond = 6f;

    public Sprite[] frames = Array.Empty<Sprite>();
    /// <summary>Where in the loop this figure starts, so figures side by side do not move in step.</summary>
    public float clock;
    private UITexture? image;

    protected override void Awake() => image = GetComponent<UITexture>();

    protected override void Update()
    {
        clock += Time.deltaTime;
        if (image == null || frames.Length == 0) return;
        image.Sprite = frames[(int)(clock * FramesPerSecond) % frames.Length];
    }
}
