using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;

namespace Tarvek.Game;

/// <summary>
/// A plain stand-in for the menu and the title screen until the real ones exist: it says what it is, shows the
/// player's stars, gems and energy, and plays the next level.
/// </summary>
public static class TemporaryMenuScene
{
    public static readonly string[] Names = { "Menu", "FirstMenu" };

    /// <summary>The balance: stars and gems side by side, the energy below them, apart and inside the frame even with large values.</summary>
    private const float BalanceSpacing = 120f, BalanceFontSize = 20f;
    public const float FrameWidth = 560f;

    public static void Register()
    {
        foreach (var name in Names) SceneManager.Register(name, Build);
    }

    private static void Build()
    {
        SharedSceneObjects.Build();
        var root = Ui.Root();
        Ui.Image(root, "Background", Resources.Load<Sprite>(ArtPaths.MenuBackground), Vector2.Zero,
            new Vector2(Camera.DesignWidth, Camera.DesignHeight));
        ScreenParts.Frame(root, (int)FrameWidth, 420);
        ScreenParts.Text(root, "Title", "Tarvek", new Vector2(0f, 160f), 60f, ScreenParts.TitleColor);
        ScreenParts.Text(root, "Note", "Simple menu", new Vector2(0f, 105f), 20f, Color.White);
        var menu = new TemporaryMenuController
        {
            starsLabel = ScreenParts.Text(root, "Stars", "", new Vector2(-BalanceSpacing, 55f), BalanceFontSize, Color.White),
            gemsLabel = ScreenParts.Text(root, "Gems", "", new Vector2(BalanceSpacing, 55f), BalanceFontSize, Color.White),
            energyLabel = ScreenParts.Text(root, "Energy", "", new Vector2(0f, 20f), BalanceFontSize, Color.White),
            energyNoteLabel = ScreenParts.Text(root, "EnergyNote", "", new Vector2(0f, -30f), 20f, Color.White),
        };
        menu.playButton = ScreenParts.CaptionButton(root, "PlayButton", "Green", "Play", "Play", new Vector2(0f, -120f), 300, 72,
            menu.PlayButton_OnClick);
        menu.playLabel = Master.GetChildByName(menu.playButton.GameObject, "Caption")!.GetComponent<Label>()!;
        root.AddComponent(menu);
    }
}
