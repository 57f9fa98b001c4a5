using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art.Interface;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Content.Templates.UI.Dialogs;

/// <summary>
/// "UI/Dialogs/EnemyInfoDialog": a wide framed box. The enemy's card opens in the middle, then steps to the left
/// while its name, ability and four stat bars slide in and fade up on the right; Close sits along the bottom.
/// </summary>
public static class EnemyInfoDialogTemplate
{
    private const int FrameWidth = 800, FrameHeight = 480;
    /// <summary>One and a half times the card's interface size: three design pixels per art pixel.</summary>
    private static readonly Vector2 cardSize = new(CardArt.CardWidth * 3, CardArt.CardHeight * 3);
    /// <summary>The middle of the card art's name plate (its rows 82 to 88 of 96), from the card's centre.</summary>
    private const float PlateY = CardArt.CardHeight * 3 / 2f - 85f * 3f;
    private static readonly Vector2 infoStart = new(220f, 0f);
    private static readonly Vector2 infoShown = new(130f, 0f);
    private const int BarWidth = 240, BarHeight = 20;

    public static void Register() =>
        Tarvek.Engine.Templates.Register("Prefabs/UI/Dialogs/" + UIController.Dialog.ListDialogs.EnemyInfoDialog, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = ScreenParts.DialogRoot("EnemyInfoDialog", parent);
        var dialog = new EnemyInfoDialog();
        ScreenParts.Frame(root, FrameWidth, FrameHeight);
        ScreenParts.Title(root, "Know your enemy", new Vector2(0f, 200f));

        var enemyCard = Ui.Object(root, "EnemyCard", new Vector2(0f, 0f));
        Ui.Image(enemyCard, "Card", (Sprite?)null, Vector2.Zero, cardSize, depth: 3);
        // The card's name plate, along its bottom, carries the enemy's name as the library's cards carry it below.
        var plate = ScreenParts.Text(enemyCard, "CardNameLabel", "", new Vector2(0f, PlateY), 16f, Color.White, depth: 4);
        plate.Overflow = LabelOverflow.Shrink;
        plate.WrapWidth = cardSize.X - 60f;
        Ui.Object(root, "SecondPosEnemyCard", new Vector2(-220f, 0f));

        Info(root);
        Ui.Object(root, "SecondPosEnemyInfo", infoShown);

        ScreenParts.CaptionButton(root, "CloseButton", "Grey", "Close", "Close", new Vector2(0f, -195f), 200, 56,
            dialog.CloseButton_OnClick);
        root.AddComponent(dialog);
        return root;
    }

    /// <summary>The text group, on a panel of its own so it can fade in as one.</summary>
    private static void Info(GameObject root)
    {
        var info = Ui.Object(root, "EnemyInfo", infoStart);
        info.AddComponent(new Panel { Depth = UIController.TopDialogDepth, Alpha = 0f });
        ScreenParts.Text(info, "EnemyNameLabel", "", new Vector2(0f, 140f), 40f, ScreenParts.TitleColor);
        var ability = ScreenParts.Text(info, "AbilityLabel", "", new Vector2(0f, 80f), 20f, Color.White);
        ability.Overflow = LabelOverflow.Wrap;
        ability.WrapWidth = 400f;

        StatBar(info, "Health", "ValueHealth", "Green", 10f);
        StatBar(info, "Damage", "ValueDamage", "Red", -35f);
        StatBar(info, "Speed", "ValueMoveSpeed", "Blue", -80f);
        StatBar(info, "Attack rate", "ValueAttackSpeed", "Yellow", -125f);
    }

    /// <summary>A stat name on the left, its bar to the right of it and the figure after the bar.</summary>
    private static void StatBar(GameObject info, string caption, string sliderName, string colour, float y)
    {
        ScreenParts.Text(info, sliderName + "Caption", caption, new Vector2(-200f, y), 20f, Color.White)
            .WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left);
        Ui.Slider(info, sliderName, Resources.Load<Sprite>(ArtPaths.BarBack), Resources.Load<Sprite>(ArtPaths.BarFill(colour)),
            new Vector2(80f, y), new Vector2(BarWidth, BarHeight), depth: 2);
        ScreenParts.Text(info, sliderName + "Number", "", new Vector2(80f + BarWidth / 2f + 10f, y), 20f, Color.White)
            .WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left);
    }
}
