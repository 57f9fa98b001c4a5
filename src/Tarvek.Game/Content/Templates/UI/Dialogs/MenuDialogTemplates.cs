/*
 * Supplies the builders for three small menu dialogs and registers each under its prefab path. A
 * builder makes the root, creates the dialog component, lays out the frame and contents, binds the
 * buttons to that component's handlers and attaches the component last, once its children exist.
 * The two reward dialogs share the icon-and-figure rows made by Amount, and the free reward dialog
 * groups them into two offers. Figures and some captions are placeholders here.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Content.Templates.UI.Dialogs;

/// <summary>
/// The small dialogs of the screens between battles: "UI/Dialogs/FreeRewardDialog" (the timed reward and the
/// sharing reward side by side), "UI/Dialogs/GotRewardDialog" (the gems and stars just received) and
/// "UI/Dialogs/ExitGameDialog" (quit or stay).
/// </summary>
public static class MenuDialogTemplates
{
    private const int ButtonWidth = 220, ButtonHeight = 64;

    public static void Register()
    {
        Register(UIController.Dialog.ListDialogs.FreeRewardDialog, BuildFreeReward);
        Register(UIController.Dialog.ListDialogs.GotRewardDialog, BuildGotReward);
        Register(UIController.Dialog.ListDialogs.ExitGameDialog, BuildExitGame);
    }

    private static void Register(string name, Func<Transform?, GameObject> build) => Tarvek.Engine.Templates.Register("Prefabs/UI/Dialogs/" + name, build);

    private static GameObject BuildFreeReward(Transform? parent)
    {
        var root = ScreenParts.DialogRoot(UIController.Dialog.ListDialogs.FreeRewardDialog, parent);
        var dialog = new FreeRewardDialog();
        ScreenParts.Frame(root, 720, 440);
        ScreenParts.Title(root, "Free rewards", new Vector2(0f, 175f));

        // Offers sit 175 to either side of the centre. With boxes 300 wide they cover -325 to -25
        // and 25 to 325, which leaves a gap of 50 between them and 35 to the frame's edges.
        var timed = Offer(root, "RandomReward", new Vector2(-175f, 15f), "Watch a video", "Come back later!");
        var get = ScreenParts.CaptionButton(timed, "Button_GetRandomReward", "Green", "", "Video", new Vector2(0f, -120f), ButtonWidth,
            ButtonHeight, dialog.GetRewardButton_OnClick);
        // CaptionButton names its text child "Caption", and the lookup relies on that: renaming it
        // there would make this line fail on null. The new name tells this label, created empty,
        // apart from other buttons' captions.
        Master.GetChildByName(get.GameObject, "Caption")!.Name = "ButtonGetStatusLabel";

        var share = Offer(root, "ShareFacebookReward", new Vector2(175f, 15f), "Share the game", "Shared today. Thank you!");
        ScreenParts.CaptionButton(share, "Button_ShareFacebook", "Blue", "Share", "Share", new Vector2(0f, -120f), ButtonWidth,
            ButtonHeight, dialog.GetFacebookShareRewardButton_OnClick);

        // At 56 across, its outer edges reach 350 and 210, 10 inside the frame's corner at 360 and
        // 220.
        ScreenParts.SymbolButton(root, "CloseButton", "Red", "Close", new Vector2(322f, 182f), 56, dialog.CloseButton_OnClick);
        root.AddComponent(dialog);
        return root;
    }

    /// <summary>One offer: its heading, a box with its gems and stars ("Values"), and the text shown instead once it is used up ("Title").</summary>
    private static GameObject Offer(GameObject root, string name, Vector2 position, string heading, string usedUp)
    {
        var offer = Ui.Object(root, name, position);
        // The box spans -80 to 120 within the offer. The button that each caller adds at -120 has
        // its top at -88, so it clears the box by 8.
        Ui.Image(offer, "Box", Resources.Load<Sprite>(ArtPaths.Panel(300, 200)), new Vector2(0f, 20f), new Vector2(300f, 200f), depth: 1);
        ScreenParts.Text(offer, "Heading", heading, new Vector2(0f, 95f), 20f, Color.White);
        var values = Ui.Object(offer, "Values", new Vector2(0f, 10f));
        Amount(values, "Gem", ArtPaths.GemIcon, "GemValueLabel", new Vector2(-60f, 30f));
        Amount(values, "Star", ArtPaths.StarIcon, "StarValueLabel", new Vector2(-60f, -30f));
        // Starts inactive because it covers the same ground as "Values", whose rows fall at 40 and
        // -20 around this text at 20. Only one of the two should be active at a time.
        ScreenParts.Text(offer, "Title", usedUp, new Vector2(0f, 20f), 20f, ScreenParts.TitleColor).GameObject.SetActive(false);
        return offer;
    }

    /// <summary>An icon with its figure to the right.</summary>
    private static void Amount(GameObject parent, string name, string icon, string labelName, Vector2 position)
    {
        var holder = Ui.Object(parent, name, position);
        ScreenParts.Icon(holder, "Icon", icon, Vector2.Zero, 48f);
        // The left pivot fixes the figure's start at 40, 16 past the icon's edge at 24, so longer
        // numbers grow to the right and never over the icon.
        ScreenParts.Text(holder, labelName, "0", new Vector2(40f, 0f), 40f, Color.White)
            .WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left);
    }

    private static GameObject BuildGotReward(Transform? parent)
    {
        var root = ScreenParts.DialogRoot(UIController.Dialog.ListDialogs.GotRewardDialog, parent);
        var dialog = new GotRewardDialog();
        ScreenParts.Frame(root, 440, 380);
        ScreenParts.Title(root, "You got", new Vector2(0f, 145f));
        // Both rows hang directly from the root here, with no "Values" holder between. Their
        // heights come from GotRewardDialog, so the layout and the dialog work from the same
        // numbers.
        Amount(root, "Gem", ArtPaths.GemIcon, "GemValueLabel", new Vector2(-70f, GotRewardDialog.GemRowY));
        Amount(root, "Star", ArtPaths.StarIcon, "StarValueLabel", new Vector2(-70f, GotRewardDialog.StarRowY));
        ScreenParts.CaptionButton(root, "CloseButton", "Green", "Great!", "Check", new Vector2(0f, -125f), ButtonWidth, ButtonHeight,
            dialog.CloseButton_OnClick);
        root.AddComponent(dialog);
        return root;
    }

    private static GameObject BuildExitGame(Transform? parent)
    {
        var root = ScreenParts.DialogRoot(UIController.Dialog.ListDialogs.ExitGameDialog, parent);
        var dialog = new ExitGameDialog();
        ScreenParts.Frame(root, 500, 300);
        ScreenParts.Title(root, "Leave Tarvek?", new Vector2(0f, 95f));
        ScreenParts.Text(root, "Question", "The town will wait for you.", new Vector2(0f, 30f), 20f, Color.White);
        var yes = ScreenParts.CaptionButton(root, ExitGameDialog.YesButtonName, "Red", "Quit", "Close", new Vector2(-115f, -75f), 210,
            ButtonHeight, null);
        // The handler needs the pressed button's own object, which exists only after CaptionButton
        // returns. That is why null is passed above and the click is bound here; "Button_No" goes
        // the same way to the same handler.
        yes.OnClick.Add(() => dialog.Button_Onclick(yes.GameObject));
        var no = ScreenParts.CaptionButton(root, "Button_No", "Green", "Stay", "Check", new Vector2(115f, -75f), 210, ButtonHeight, null);
        no.OnClick.Add(() => dialog.Button_Onclick(no.GameObject));
        root.AddComponent(dialog);
        return root;
    }
}
