using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Ads;

namespace Tarvek.Game.Content.Templates.UI.Ads;

/// <summary>
/// "UI/Ads/SampleAdvert": our own advert over everything, doors included: the picture across the whole screen,
/// the words "Sample advert", the seconds left on a dark square, and Skip (shown by the advert when it may be used).
/// </summary>
public static class SampleAdvertTemplate
{
    /// <summary>A layer no scene uses, so no camera but the advert's own draws it and nothing on it meets the battle.</summary>
    public const int AdvertLayer = 20;
    public const float CameraDepth = 40f;

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + SampleAdvertScreen.TemplatePath, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = Ui.Root("SampleAdvert", CameraDepth, AdvertLayer);
        if (parent != null) root.Transform.SetParent(parent, false);
        var screen = new SampleAdvertScreen();
        Ui.Image(root, "Picture", Resources.Load<Sprite>(ArtPaths.AdSample), Vector2.Zero,
            new Vector2(Camera.DesignWidth, Camera.DesignHeight));
        // While the advert plays nothing behind it takes a touch.
        Ui.Blocker(root, "BlockTouch", depth: 1);

        var top = Ui.Panel(root, "Overlay", 2).GameObject;
        Ui.Box(top, "NoticeBack", new Color(0f, 0f, 0f, 0.55f), new Vector2(-500f, 320f), new Vector2(260f, 52f));
        ScreenParts.Text(top, "Notice", "Sample advert", new Vector2(-500f, 320f), 30f, Color.White);
        Ui.Box(top, "CountdownBack", new Color(0f, 0f, 0f, 0.6f), new Vector2(560f, 310f), new Vector2(64f, 64f));
        ScreenParts.Text(top, "Countdown", "5", new Vector2(560f, 310f), 40f, ScreenParts.TitleColor);
        ScreenParts.CaptionButton(top, "SkipButton", "Grey", "Skip", "Next", new Vector2(520f, -300f), 200, 64,
            screen.SkipButton_OnClick);
        root.AddComponent(screen);
        // While it plays, Esc and Enter reach nothing: an advert is left only by its own Skip, or by running out.
        root.AddComponent(new ModalKeys());
        return root;
    }
}
