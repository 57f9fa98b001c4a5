/*
 * Registers and builds the rate-us pop-up under the path taken from PublisherTemplates.RateUs.
 * Build puts a Popup, which closes it, and a RateUsManager, which handles Rate now, on the same
 * root, then wires the buttons and keys to them.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Popups;
using Tarvek.Game.Services;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>"Publisher/RateUs": the publisher's rate-us pop-up: five stars, Rate now, and a close button.</summary>
public static class RateUsTemplate
{
    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + PublisherTemplates.RateUs, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = PublisherParts.Root("RateUs", parent, PublisherScreen.PopupDepth);
        var popup = root.AddComponent(new Popup());
        var rating = root.AddComponent(new RateUsManager());
        PublisherParts.Modal(root);
        ScreenParts.Frame(root, 520, 340);
        ScreenParts.Title(root, "Rate Tarvek", new Vector2(0f, 120f));
        ScreenParts.Text(root, "Question", "Five stars keep the town standing!", new Vector2(0f, 60f), 20f, Color.White);
        // Steps of 70 from -140 give x = -140, -70, 0, 70 and 140, centred under the question. The
        // stars are plain icons with no click handler.
        for (int i = 0; i < 5; i++)
            ScreenParts.Icon(root, "Star_" + (i + 1), ArtPaths.StarIcon, new Vector2(-140f + 70f * i, -5f), 56f);
        ScreenParts.CaptionButton(root, "RateNowButton", "Green", "Rate now", "Rate", new Vector2(0f, -100f), 240, 64,
            rating.OnClickRatenow);
        // Shared by the corner button and the Esc key, so both play the click sound; Enter goes to
        // Rate now instead.
        void Close()
        {
            Master.PlaySoundButtonClick();
            popup.Close();
        }
        ScreenParts.SymbolButton(root, "CloseButton", "Red", "Close", new Vector2(230f, 140f), 56, Close);
        PublisherParts.Keys(root, Close, rating.OnClickRatenow);
        return root;
    }
}
