using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;

namespace Tarvek.Game;

/// <summary>"UI/LevelTitle": the big "Level n" that flies across the screen as a battle begins, on a dark ribbon.</summary>
public static class LevelTitleTemplate
{
    public static void Register() => Templates.Register("Prefabs/" + UIControllerGameplay.LevelTitleTemplate, Build);

    private static GameObject Build(Transform? parent)
    {
        var title = new GameObject("LevelTitle", parent) { Layer = parent?.GameObject.Layer ?? Ui.DefaultLayer };
        title.AddComponent(new Label { Text = "Level 1", FontSize = 80f, Depth = 21, Color = ScreenParts.TitleColor, OutlineColor = ScreenParts.TextOutline });
        Ui.Image(title, "Ribbon", Resources.Load<Sprite>(ArtPaths.Panel(640, 120)), Vector2.Zero, new Vector2(640, 120), depth: 20);
        return title;
    }
}
