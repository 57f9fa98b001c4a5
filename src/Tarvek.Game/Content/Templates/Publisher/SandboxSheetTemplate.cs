/*
 * Registers and builds the purchase sheet for the sandbox store. Build creates the SandboxSheet
 * first so the buttons can bind to its methods, hands it the labels it will write to, and attaches
 * it to the root once those are set. Approve and Decline can each be reached by button or by key,
 * through the same handler.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.StandIns;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Publisher;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>
/// "Publisher/SandboxSheet": the sandbox store's purchase sheet over a dimmed screen, its stripe saying that no
/// money is charged, the product and its price, Approve and Decline.
/// </summary>
public static class SandboxSheetTemplate
{
    public const string SandboxNotice = "Sandbox — no money is charged";
    private static readonly Color stripe = new(0.95f, 0.75f, 0.2f, 1f);
    private static readonly Color stripeText = new(0.15f, 0.1f, 0.05f, 1f);

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + PublisherTemplates.SandboxSheet, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = PublisherParts.Root("SandboxSheet", parent, PublisherScreen.SheetDepth);
        var sheet = new SandboxSheet();
        PublisherParts.Modal(root);
        ScreenParts.Frame(root, 640, 400);
        // The stripe and its notice share the centre (0, 150); depth 3 keeps the text in front of
        // the stripe at depth 2.
        Ui.Box(root, "Stripe", stripe, new Vector2(0f, 150f), new Vector2(600f, 44f), depth: 2);
        Ui.Label(root, "SandboxNotice", SandboxNotice, new Vector2(0f, 150f), 20f, depth: 3).WithColor(stripeText);
        ScreenParts.Text(root, "Question", "Buy this?", new Vector2(0f, 90f), 20f, Color.White);
        // These three labels start empty, and the sheet holds them directly, so renaming the
        // objects does not break these references.
        sheet.productName = ScreenParts.Text(root, "ProductName", "", new Vector2(0f, 40f), 40f, ScreenParts.TitleColor);
        sheet.price = ScreenParts.Text(root, "Price", "", new Vector2(0f, -15f), 30f, Color.White);
        sheet.countdown = ScreenParts.Text(root, "Countdown", "", new Vector2(0f, -60f), 20f, Color.White);
        ScreenParts.CaptionButton(root, "ApproveButton", "Green", "Approve", "Check", new Vector2(-140f, -130f), 240, 64,
            sheet.Approve_OnClick);
        ScreenParts.CaptionButton(root, "DeclineButton", "Red", "Decline", "Close", new Vector2(140f, -130f), 240, 64,
            sheet.Decline_OnClick);
        // Attached only after productName, price and countdown are assigned, so the component
        // never sits on the root without them.
        root.AddComponent(sheet);
        // Esc declines and Enter approves; swapping the two arguments would make Esc buy.
        PublisherParts.Keys(root, sheet.Decline_OnClick, sheet.Approve_OnClick);
        return root;
    }
}
