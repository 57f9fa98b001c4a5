using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.Content.Templates.UI.Hud;

/// <summary>
/// "UI/LevelTitle": the title card that flies across the screen as a battle begins: "Level n" (the label at its root)
/// on a banner with the stage's name under it, and a tag under the banner naming the first enemy when the player
/// has not met its kind yet.
/// </summary>
public static class LevelTitleTemplate
{
    public const string StageLabel = UIControllerGameplay.LevelTitleStage, NewEnemyTag = UIControllerGameplay.LevelTitleNewEnemyTag,
        NewEnemyLabel = UIControllerGameplay.LevelTitleNewEnemy;
    private const int Depth = 20;

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + UIControllerGameplay.LevelTitleTemplate, Build);

    private static GameObject Build(Transform? parent)
    {
        var title = new GameObject("LevelTitle", parent) { Layer = parent?.GameObject.Layer ?? Ui.DefaultLayer };
        title.AddComponent(new Label
        {
            Text = "Level 1",
            FontSize = 60f,
            Depth = Depth + 2,
            Color = ScreenParts.TitleColor,
            OutlineColor = ScreenParts.TextOutline,
        });
        ScreenParts.Picture(title, "Ribbon", ArtPaths.LevelTitleCard, new Vector2(0f, -20f), Depth);
        ScreenParts.Text(title, StageLabel, "", new Vector2(0f, -38f), 30f, Color.White, Depth + 2);

        var tag = Ui.Image(title, NewEnemyTag, Resources.Load<Sprite>(ArtPaths.Panel(420, 40)), new Vector2(0f, -104f),
            new Vector2(420, 40), Depth);
        ScreenParts.Text(tag.GameObject, NewEnemyLabel, "", Vector2.Zero, 20f, new Color(1f, 0.55f, 0.5f, 1f), Depth + 2);
        return title;
    }
}
