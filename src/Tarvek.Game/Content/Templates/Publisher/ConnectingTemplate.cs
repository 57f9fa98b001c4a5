using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Popups;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>"Publisher/Connecting": the screen dims behind "Connecting..." while the store works; a message box waits hidden.</summary>
public static class ConnectingTemplate
{
    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + PublisherTemplates.Connecting, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = PublisherParts.Root("Connecting", parent, PublisherScreen.OverlayDepth);
        var overlay = new PurchaseLoadingCS();
        PublisherParts.Modal(root);
        ScreenParts.Text(root, "ConnectingLabel", "Connecting...", Vector2.Zero, 40f, Color.White, depth: 2);

        var popup = Ui.Object(root, "Popup", Vector2.Zero);
        ScreenParts.Frame(popup, 480, 240);
        overlay.content = ScreenParts.Text(popup, "Content", "", new Vector2(0f, 40f), 20f, Color.White);
        ScreenParts.CaptionButton(popup, "OkButton", "Green", "OK", null, new Vector2(0f, -60f), 160, 56, overlay.OnClickOk);
        popup.SetActive(false);
        overlay.Popup = popup;
        root.AddComponent(overlay);
        // While the store works there is nothing to close; its message box closes with either key.
        void Ok()
        {
            if (popup.ActiveInHierarchy) overlay.OnClickOk();
        }
        PublisherParts.Keys(root, Ok, Ok);
        return root;
    }
}
