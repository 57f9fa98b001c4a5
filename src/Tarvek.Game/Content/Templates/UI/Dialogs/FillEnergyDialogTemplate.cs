using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Content.Templates.UI.Dialogs;

/// <summary>
/// "UI/Dialogs/FillEnergyDialog": a framed offer that reads left to right, the energy points the refill brings and
/// their price in gems, with the player's own gems under it and Refill or Close below. A player short of gems sees
/// Refill greyed out, how many gems are missing, and a Shop button between the two.
/// </summary>
public static class FillEnergyDialogTemplate
{
    private const int ButtonWidth = 170, ButtonHeight = 64;
    private const float ButtonSpacing = 180f;
    private const float OfferY = 20f;

    public static void Register() =>
        Tarvek.Engine.Templates.Register("Prefabs/UI/Dialogs/" + UIController.Dialog.ListDialogs.FillEnergyDialog, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = ScreenParts.DialogRoot("FillEnergyDialog", parent);
        var dialog = new FillEnergyDialog();
        ScreenParts.Frame(root, 560, 400);
        ScreenParts.Title(root, "Refill energy", new Vector2(0f, 150f));
        ScreenParts.Text(root, "Note", "Every battle costs one energy.", new Vector2(0f, 95f), 20f, Color.White);

        Amount(root, "Energy", ArtPaths.EnergyIcon, "EnergyValue", new Vector2(-150f, OfferY), Color.White);
        ScreenParts.Text(root, "For", "for", new Vector2(0f, OfferY), 20f, Color.White);
        Amount(root, "Price", ArtPaths.GemIcon, "GemValue", new Vector2(70f, OfferY), ScreenParts.TitleColor);
        ScreenParts.Text(root, "GemBalance", "", new Vector2(0f, -50f), 20f, Color.White);

        // The row centres the buttons that are shown: Shop only appears when the gems fall short.
        var row = Ui.Object(root, "Buttons", new Vector2(0f, -130f));
        row.AddComponent(new GridLayout { CellSize = new Vector2(ButtonSpacing, 0f), Centered = true });
        ScreenParts.CaptionButton(row, "UseGemButton", "Green", "Refill", "Check", Vector2.Zero, ButtonWidth, ButtonHeight,
            dialog.UseGemButton_OnClick);
        ScreenParts.CaptionButton(row, "ShopButton", "Blue", "Shop", "Shop", Vector2.Zero, ButtonWidth, ButtonHeight,
            dialog.ShopButton_OnClick);
        ScreenParts.CaptionButton(row, "CloseButton", "Grey", "Close", "Close", Vector2.Zero, ButtonWidth, ButtonHeight,
            dialog.CloseButton_OnClick);

        root.AddComponent(dialog);
        return root;
    }

    /// <summary>An icon with its figure to the right.</summary>
    private static void Amount(GameObject root, string name, string icon, string labelName, Vector2 position, Color color)
    {
        var holder = Ui.Object(root, name, position);
        ScreenParts.Icon(holder, "Icon", icon, Vector2.Zero, 60f);
        ScreenParts.Text(holder, labelName, "0", new Vector2(40f, 0f), 40f, color)
            .WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left);
    }
}
