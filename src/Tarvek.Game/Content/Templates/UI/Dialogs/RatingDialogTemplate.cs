/*
 * Builds the rating request and registers it under its prefab path. Build creates the dialog
 * component early so that the Rate and Later buttons can be bound to its handlers, and attaches it
 * to the root at the end. The stars are plain pictures with no click of their own, so the answer
 * comes from the two buttons.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Content.Templates.UI.Dialogs;

/// <summary>"UI/Dialogs/RatingDialog": a friendly question, five stars, and Rate or Later.</summary>
public static class RatingDialogTemplate
{
    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/UI/Dialogs/" + UIController.Dialog.ListDialogs.RatingDialog, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = ScreenParts.DialogRoot("RatingDialog", parent);
        var dialog = new RatingDialog();
        ScreenParts.Frame(root, 520, 360);
        ScreenParts.Title(root, "Enjoying Tarvek?", new Vector2(0f, 130f));
        ScreenParts.Text(root, "Question", "Tell us with a rating in the store!", new Vector2(0f, 70f), 20f, Color.White);
        // Centres run -140, -70, 0, 70, 140, symmetrical about the middle; at 60 wide, neighbours
        // stand 10 apart.
        for (int i = 0; i < 5; i++)
            ScreenParts.Icon(root, "Star_" + (i + 1), ArtPaths.StarIcon, new Vector2(-140f + 70f * i, 0f), 60f);
        ScreenParts.CaptionButton(root, "YesButton", "Green", "Rate", "Rate", new Vector2(-110f, -110f), 200, 64,
            dialog.YesButton_OnClick);
        ScreenParts.CaptionButton(root, "LaterButton", "Grey", "Later", "Close", new Vector2(110f, -110f), 200, 64,
            dialog.LaterButton_OnClick);
        root.AddComponent(dialog);
        return root;
    }
}
