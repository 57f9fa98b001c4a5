using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Content.Templates.UI.Dialogs;

/// <summary>
/// "UI/Dialogs/LevelCompleteDialog": the victory or defeat ribbon over a framed box, three star slots, the star and
/// gem rewards, and below the box the row of Menu, Next and Replay with the Share button at its end. The whole of it
/// stands between the battle's top strip and its card bars, so the buttons never lie over the cards.
/// </summary>
public static class LevelCompleteDialogTemplate
{
    private const int ButtonWidth = 170, ButtonHeight = 64;
    private const float ButtonSpacing = 185f;
    /// <summary>The buttons' holder slides to its own y of -240 inside this lift, which keeps them above the cards.</summary>
    private const float ButtonsLift = 60f;
    private static readonly Vector2[] starPlaces = { new(-130f, 115f), new(0f, 140f), new(130f, 115f) };

    public static void Register() =>
        Tarvek.Engine.Templates.Register("Prefabs/UI/Dialogs/" + UIController.Dialog.ListDialogs.LevelCompleteDialog, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = ScreenParts.DialogRoot("LevelCompleteDialog", parent);
        var dialog = new LevelCompleteDialog();
        ScreenParts.Frame(root, 600, 360, new Vector2(0f, 50f));
        ScreenParts.Picture(root, "CompleteStatus", ArtPaths.VictoryBanner, new Vector2(0f, 238f), depth: 6);

        for (int i = 0; i < starPlaces.Length; i++)
        {
            // An empty slot stays behind each star, so a one-star result still reads "one of three": a pale slate
            // star that stands out from the navy frame and is plainly not gold.
            ScreenParts.Icon(root, "StarSlot_" + (i + 1), ArtPaths.StarIcon, starPlaces[i], 80f, depth: 2)
                .WithColor(new Color(0.5f, 0.56f, 0.72f, 0.6f));
            ScreenParts.Icon(root, "Star_" + (i + 1), ArtPaths.StarIcon, starPlaces[i], 80f, depth: 4);
        }

        ScreenParts.Text(root, "RewardsTitle", "Rewards", new Vector2(0f, 25f), 30f, Color.White);
        Reward(root, "StarReward", ArtPaths.StarIcon, "StarRewardLabel", new Vector2(-110f, -40f));
        Reward(root, "GemReward", ArtPaths.GemIcon, "GemRewardLabel", new Vector2(90f, -40f));

        var lift = Ui.Object(root, "ButtonsPlace", new Vector2(0f, ButtonsLift));
        var allButtons = Ui.Object(lift, "AllButtons", new Vector2(0f, -240f));
        // Share takes the last cell of the row; the dialog centres whatever cells are left after a defeat.
        var row = Ui.Grid(allButtons, "Buttons", Vector2.Zero, new Vector2(ButtonSpacing, 0f));
        ScreenParts.CaptionButton(row.GameObject, "MenuButton", "Blue", "Menu", "Home", Vector2.Zero, ButtonWidth, ButtonHeight,
            dialog.MenuButton_OnClick);
        ScreenParts.CaptionButton(row.GameObject, "NextButton", "Green", "Next", "Next", Vector2.Zero, ButtonWidth, ButtonHeight,
            dialog.NextButton_OnClick);
        ScreenParts.CaptionButton(row.GameObject, "ReplayButton", "Orange", "Replay", "Replay", Vector2.Zero, ButtonWidth,
            ButtonHeight, dialog.ReplayButton_OnClick);

        var share = Ui.Object(row.GameObject, "ShareButtons", Vector2.Zero);
        ScreenParts.CaptionButton(share, "ShareFacebookButton", "Blue", "Share", "Share", Vector2.Zero, ButtonWidth, ButtonHeight,
            dialog.ShareFacebookButton_OnClick);

        root.AddComponent(dialog);
        return root;
    }

    private static void Reward(GameObject root, string name, string icon, string labelName, Vector2 position)
    {
        var holder = Ui.Object(root, name, position);
        ScreenParts.Icon(holder, "Icon", icon, Vector2.Zero, 40f);
        ScreenParts.Text(holder, labelName, "--", new Vector2(32f, 0f), 30f, ScreenParts.TitleColor)
            .WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left);
    }
}
