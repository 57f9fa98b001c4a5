using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Publisher;

/// <summary>
/// The intro the splash waits for: the logo grows from small to full size as it fades in with the jingle, what
/// stands under it follows, and all of it fades out before the intro ends.
/// </summary>
public sealed class SplashIntro : Component
{
    public UITexture logo = null!;
    public Widget[] following = Array.Empty<Widget>();
    public float growSeconds;
    public float fadeOutAt;
    public float fadeOutSeconds;

    protected override void Start()
    {
        Master.Audio?.PlaySound("snd_splash", 1f);
        logo.Transform.LocalScale = Vector3.One;
        Tweens.Scale(logo.Transform, new Vector3(2f, 2f, 1f), growSeconds).SetEase(Ease.OutBack);
        FadeInAndOut(logo, 0f);
        foreach (var widget in following) FadeInAndOut(widget, growSeconds * 0.6f);
    }

    private void FadeInAndOut(Widget widget, float delay)
    {
        widget.Color = widget.Color.WithAlpha(0f);
        Tweens.Fade(widget, 1f, growSeconds).SetDelay(delay);
        Tweens.Fade(widget, 0f, fadeOutSeconds).SetDelay(fadeOutAt);
    }
}
