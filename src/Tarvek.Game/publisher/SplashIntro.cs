using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// The intro the splash waits for: the logo grows from small to full size as it fades in with the jingle, the line
/// under it follows, and both fade out before the intro ends.
/// </summary>
public sealed class SplashIntro : Component
{
    public UITexture logo = null!;
    public Label line = null!;
    public float growSeconds;
    public float fadeOutAt;
    public float fadeOutSeconds;

    protected override void Start()
    {
        Master.Audio?.PlaySound("snd_splash", 1f);
        logo.Color = Color.White.WithAlpha(0f);
        line.Color = Color.White.WithAlpha(0f);
        logo.Transform.LocalScale = new Vector3(1f, 1f, 1f);
        Tweens.Fade(logo, 1f, growSeconds);
        Tweens.Scale(logo.Transform, new Vector3(2f, 2f, 1f), growSeconds).SetEase(Ease.OutBack);
        Tweens.Fade(line, 1f, growSeconds).SetDelay(growSeconds * 0.6f);
        Tweens.Fade(logo, 0f, fadeOutSeconds).SetDelay(fadeOutAt);
        Tweens.Fade(line, 0f, fadeOutSeconds).SetDelay(fadeOutAt);
    }
}
