using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Menu.Quests;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>
/// The quest panel's content: the grid "ListQuests" that the panel fills with one "UI/QuestItem" row per quest, in
/// two columns of five. Also the row template: background "BG", icon, name, progress bar and count, and the reward.
/// </summary>
public static class QuestPanelTemplates
{
    private const int RowWidth = 596, RowHeight = 92;
    public const int RowsPerColumn = 5;

    public static void Register()
    {
        Tarvek.Engine.Templates.Register("Prefabs/" + QuestPanelController.QuestItemTemplatePath, BuildRow);
        MenuPanelContent.Register(MenuPanelContent.Quests, Build);
    }

    public static void Build(GameObject panel)
    {
        var grid = Ui.Grid(panel, "ListQuests", Vector2.Zero, new Vector2(RowWidth + 20f, RowHeight + 10f), RowsPerColumn);
        grid.Arrangement = GridArrangement.Vertical;
        grid.Centered = true;
        panel.AddComponent(new QuestPanelController());
    }

    private static GameObject BuildRow(Transform? parent)
    {
        var row = TemplateRoot.Create("QuestItem", parent);
        var size = new Vector2(RowWidth, RowHeight);
        row.AddComponent(new BoxCollider2D { Size = size });
        // A solid background, so the row's colour (blue when it can be claimed, grey otherwise) reads at a glance.
        Ui.Box(row, "Border", ScreenParts.TextOutline, Vector2.Zero, size + new Vector2(6f, 6f));
        var bg = Ui.Box(row, "BG", Color.White, Vector2.Zero, size, depth: 1);
        bg.GameObject.AddComponent(new BoxCollider2D { Size = size });
        bg.GameObject.AddComponent<QuestRowTap>();
        ScreenParts.Picture(row, "Icon", ArtPaths.QuestIcon("01"), new Vector2(-250f, 0f));
        MenuPanelParts.LeftText(row, "QuestName", "", new Vector2(-205f, 22f), 24f, Color.White);
        Ui.Slider(row, "ProgressBar", Resources.Load<Sprite>(ArtPaths.BarBack), Resources.Load<Sprite>(ArtPaths.BarFill("Yellow")),
            new Vector2(-75f, -20f), new Vector2(260f, 18f), depth: 2);
        // Room up to the reward icons for the longest count, such as 9999/9999.
        MenuPanelParts.LeftText(row, "ProgressValue", "", new Vector2(66f, -20f), 20f, Color.White);
        ScreenParts.Icon(row, "StarIcon", ArtPaths.StarIcon, new Vector2(200f, 20f), 32f);
        MenuPanelParts.LeftText(row, "StarValueLabel", "", new Vector2(222f, 20f), 20f, ScreenParts.TitleColor);
        ScreenParts.Icon(row, "GemIcon", ArtPaths.GemIcon, new Vector2(200f, -20f), 32f);
        MenuPanelParts.LeftText(row, "GemValueLabel", "", new Vector2(222f, -20f), 20f, ScreenParts.TitleColor);
        row.AddComponent(new QuestItemController());
        return row;
    }
}
