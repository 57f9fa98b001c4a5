/*
 * Registers a builder for one level's map button under the path HomePanelController names. The
 * builder lays out the plate, number and stars, then wires touch to a LevelButton component on the
 * same root. The number starts blank and the stars at zero.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>"UI/LevelButton": the button of one level on the map, its number on it and the stars won below it.</summary>
public static class LevelButtonTemplate
{
    /// <summary>
    /// Map slots are 88 apart across, so plates 80 wide leave 8 between neighbours; the touch
    /// collider uses this size too.
    /// </summary>
    public static readonly Vector2 Size = new(80f, 80f);

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + HomePanelController.LevelButtonTemplate, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = new GameObject("LevelButton", parent) { Layer = parent?.GameObject.Layer ?? Ui.DefaultLayer };
        // Created before the button so that its onClick can be bound, but added to the root last,
        // once the children exist.
        var level = new LevelButton();
        var bg = Ui.Image(root, "BG", Resources.Load<Sprite>(ArtPaths.LevelButton), Vector2.Zero, Size, depth: 2);
        ScreenParts.Text(root, "LevelIndex", "", new Vector2(0f, 4f), 30f, Color.White, depth: 4);
        ScreenParts.Picture(root, "Star", ArtPaths.LevelStars(0), new Vector2(0f, -40f), depth: 6);
        root.AddComponent(new BoxCollider2D { Size = Size });
        root.AddComponent(new Button { Target = bg }).OnClick.Add(level.onClick);
        root.AddComponent(level);
        return root;
    }
}
