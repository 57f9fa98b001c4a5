using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;

namespace Tarvek.Game.Content.Scenes;

/// <summary>
/// The scene "Splash", where the game starts: the publisher's logo on black grows into view with a short jingle,
/// "presents" and the game's own logo follow under it, and all of it fades away, two and a half seconds in all.
/// </summary>
public static class SplashScene
{
    public const string Name = SceneNames.Splash;
    public const float IntroSeconds = SplashCS.IntroSeconds;
    private const float GrowSeconds = 0.7f, FadeOutSeconds = 0.5f;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        SharedSceneObjects.Build();
        var root = Ui.Root("Splash Root");
        Ui.Box(root, "Black", Color.Black, Vector2.Zero, new Vector2(Camera.DesignWidth, Camera.DesignHeight));
        var logo = ScreenParts.Picture(root, "PublisherLogo", ArtPaths.PublisherLogo, new Vector2(0f, 110f), depth: 2);
        var line = ScreenParts.Text(root, "Presents", "presents", new Vector2(0f, -60f), 30f, Color.White, depth: 2);
        var game = ScreenParts.Picture(root, "GameLogo", ArtPaths.Logo, new Vector2(0f, -170f), depth: 2);
        root.AddComponent<SplashCS>();
        root.AddComponent(new SplashIntro
        {
            logo = logo,
            following = new Widget[] { line, game },
            growSeconds = GrowSeconds,
            fadeOutAt = IntroSeconds - FadeOutSeconds,
            fadeOutSeconds = FadeOutSeconds,
        });
    }
}
