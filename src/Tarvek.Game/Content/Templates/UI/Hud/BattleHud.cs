using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.Content.Templates.UI.Hud;

/// <summary>
/// The "UI Root" of the battle screen: a strip along the top edge with gold and lost units on the left, the level
/// number in the middle, the enemy progress bar and the pause button on the right, and the new-enemy alert below
/// the bar. The card bars along the bottom belong to the battlefield.
/// </summary>
public static class BattleHud
{
    /// <summary>Over the battlefield, under the dialog layer.</summary>
    public const float CameraDepth = 10f;
    private const float TopY = 322f;
    private const int ProgressBarWidth = 330;

    public static GameObject Build()
    {
        var root = Ui.Root("UI Root", CameraDepth, Ui.DefaultLayer);
        Ui.Image(root, "TopStrip", Resources.Load<Sprite>(ArtPaths.Panel(1264, 64)), new Vector2(0f, TopY), new Vector2(1264, 64));

        Counter(root, "Gold", ArtPaths.GoldIcon, "TotalGoldValue", new Vector2(-590f, TopY), ScreenParts.TitleColor);
        var lost = Counter(root, "UnitsDead", ArtPaths.Symbol("Close"), "UnitsDeadValue", new Vector2(-440f, TopY), Color.White);
        // The flash of a lost unit: red and swelling, switched on and off by the controller.
        lost.GameObject.AddComponent(new ColorPingPong { from = Color.White, to = new Color(1f, 0.25f, 0.2f, 1f), duration = 0.2f });
        lost.GameObject.AddComponent(new ScalePingPong { from = Vector3.One, to = new Vector3(1.4f, 1.4f, 1f), duration = 0.2f });

        ScreenParts.Text(root, "LevelIndexLabel", "Level 1", new Vector2(-120f, TopY), 30f, Color.White);
        ProgressBar(root, new Vector2(300f, TopY));

        // The controller looks its objects up when it wakes, so it joins the root after them.
        var ui = new UIControllerGameplay();
        ScreenParts.SymbolButton(root, "PauseButton", "Orange", "Pause", new Vector2(595f, TopY), 56, ui.PauseButton_OnClick);
        SpeedSwitch.Build(root, new Vector2(530f, TopY));
        NewEnemyAlert(root, ui);
        root.AddComponent(ui);
        return root;
    }

    /// <summary>An icon with its number to the right; returns the number's label.</summary>
    private static Label Counter(GameObject root, string name, string icon, string valueName, Vector2 position, Color color)
    {
        var holder = Ui.Object(root, name, position);
        ScreenParts.Icon(holder, "Icon", icon, Vector2.Zero, 40f);
        return ScreenParts.Text(holder, valueName, "0", new Vector2(28f, 0f), 30f, color)
            .WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left);
    }

    /// <summary>
    /// The bar fills from the right as the waves come in, and the enemy marker rides on its leading edge, from the
    /// right end (nothing released yet) to the left end (everything released).
    /// </summary>
    private static void ProgressBar(GameObject root, Vector2 position)
    {
        var slider = Ui.Slider(root, "ZombieProgressSlider", Resources.Load<Sprite>(ArtPaths.BarBack),
            Resources.Load<Sprite>(ArtPaths.BarFill("Red")), position, new Vector2(ProgressBarWidth, 20), depth: 1);
        slider.Foreground!.FillInvert = true;
        ScreenParts.Icon(slider.GameObject, "ZombieIcon", ArtPaths.EnemyIcon("01"), new Vector2(ProgressBarWidth / 2f, 4f), 40f, depth: 4);
        ScreenParts.Icon(slider.GameObject, "Goal", ArtPaths.Symbol("Home"), new Vector2(-ProgressBarWidth / 2f - 30f, 0f), 40f, depth: 3);
    }

    private static void NewEnemyAlert(GameObject root, UIControllerGameplay ui)
    {
        var alert = ScreenParts.CaptionButton(root, "NewEnemy", "Red", "New enemy!", "Library", new Vector2(360f, 250f), 240, 56,
            ui.NewEnemyButton_OnClick);
        alert.GameObject.AddComponent(new ScalePingPong { from = Vector3.One, to = new Vector3(1.08f, 1.08f, 1f), duration = 0.4f });
    }
}
