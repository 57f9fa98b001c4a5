using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;

namespace Tarvek.Game;

/// <summary>
/// The compact start screen that serves as both the menu and the title screen for now: the logo over the menu
/// background, an upper bar with the player's stars, gems and energy, the sound and music switches, and a grid of
/// every level of the catalog.
/// </summary>
public static class TemporaryMenuScene
{
    public static readonly string[] Names = { "Menu", "FirstMenu" };
    public const int LevelSlots = 40;
    public const int LevelsPerRow = 10;
    private static readonly Vector2 LevelCell = new(112f, 112f);
    private static readonly Vector2 GridCentre = new(0f, -95f);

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
        ScreenParts.Picture(root, "Logo", ArtPaths.Logo, new Vector2(0f, 215f));

        var menu = new TemporaryMenuController();
        TemporaryMenuUpperBar.Build(root, menu);
        BuildLevelGrid(root, menu);
        root.AddComponent(menu);
    }

    private static void BuildLevelGrid(GameObject root, TemporaryMenuController menu)
    {
        Ui.Image(root, "LevelSelect", Resources.Load<Sprite>(ArtPaths.Panel(1180, 470)), GridCentre, new Vector2(1180f, 470f),
            depth: 1);
        var grid = Ui.Grid(root, "LevelButtons", GridCentre, LevelCell, LevelsPerRow);
        grid.Centered = true;
        for (int n = 1; n <= LevelSlots; n++) menu.levelButtons.Add(LevelButton(grid.GameObject, n, menu));
    }

    /// <summary>A slot named with its level number holding the button: background, number and the row of stars won.</summary>
    private static MenuLevelButton LevelButton(GameObject grid, int number, TemporaryMenuController menu)
    {
        var slot = Ui.Object(grid, number.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero);
        var level = new MenuLevelButton { menu = menu };
        var button = Ui.Button(slot, "LevelSelect_" + slot.Name, Resources.Load<Sprite>(ArtPaths.LevelButton), new Vector2(0f, 10f),
            new Vector2(80f, 80f), level.onClick, depth: 2);
        level.button = button;
        level.bgTexture = (UITexture)button.Target!;
        level.levelIndexLabel = ScreenParts.Text(button.GameObject, "LevelIndex", slot.Name, new Vector2(0f, 4f), 30f, Color.White);
        level.starTexture = ScreenParts.Picture(button.GameObject, "Star", ArtPaths.LevelStars(0), new Vector2(0f, -38f), depth: 6);
        button.GameObject.AddComponent(level);
        return level;
    }
}
