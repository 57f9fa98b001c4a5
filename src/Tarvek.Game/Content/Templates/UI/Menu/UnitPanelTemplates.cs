using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Menu.Units;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>
/// The unit panel's content: on the left the grid of unit buttons "UnitSelect"/"Units", in the middle the preview
/// "UnitPreviewPanel" with the figure holder "UnitShow" and the unit's figures, on the right "UpgradeStats" with the
/// grid "Stats" that the panel fills with one "UI/StatsUpgradeItem" per statistic.
/// </summary>
public static class UnitPanelTemplates
{
    private const int SelectWidth = 280, PreviewWidth = 360, StatsWidth = 580, Height = 540;
    private const float SelectX = -480f, PreviewX = -150f, StatsX = 330f;
    private const float PreviewScale = 1.6f;

    public static void Register()
    {
        UnitSelectButtonTemplate.Register();
        StatsUpgradeItemTemplate.Register();
        MenuPanelContent.Register(MenuPanelContent.Units, Build);
    }

    public static void Build(GameObject panel)
    {
        var select = Ui.Object(panel, "UnitSelect", new Vector2(SelectX, 0f));
        MenuPanelParts.Backing(select, "Backing", SelectWidth, Height);
        ScreenParts.Text(select, "Caption", "Soldiers", new Vector2(0f, 240f), 24f, ScreenParts.TitleColor);
        var units = Ui.Grid(select, "Units", new Vector2(0f, -20f), new Vector2(120f, 118f), 2);
        units.Centered = true;

        BuildPreview(panel);

        var stats = Ui.Object(panel, "UpgradeStats", new Vector2(StatsX, 0f));
        MenuPanelParts.Backing(stats, "Backing", StatsWidth, Height);
        var grid = Ui.Grid(stats, "Stats", Vector2.Zero, StatsUpgradeItemTemplate.Cell, 1);
        grid.Centered = true;

        panel.AddComponent(new UnitPanelController());
    }

    private static void BuildPreview(GameObject panel)
    {
        var preview = Ui.Object(panel, "UnitPreviewPanel", new Vector2(PreviewX, 0f));
        MenuPanelParts.Backing(preview, "Backing", PreviewWidth, Height);
        ScreenParts.Text(preview, "UnitNameLabel", "", new Vector2(0f, 232f), 30f, ScreenParts.TitleColor);
        var show = Ui.Object(preview, "UnitShow", new Vector2(-20f, -10f));
        show.Transform.LocalScale = new Vector3(PreviewScale, PreviewScale, 1f);

        Figure(preview, "Price", "UnitPriceLabel", -112f, ArtPaths.GoldIcon);
        Figure(preview, "Cooldown (s)", "UnitTimeCountdownLabel", -150f, null);
        Figure(preview, "Ammunition", "UnitAmmoLabel", -188f, null);
        Figure(preview, "Shots to upgrade", "NumberOfShootToUpgradeLabel", -226f, null);
    }

    /// <summary>One line of the unit's figures: its caption on the left, the named value label on the right.</summary>
    private static void Figure(GameObject preview, string caption, string valueName, float y, string? icon)
    {
        MenuPanelParts.LeftText(preview, valueName + "Caption", caption, new Vector2(-160f, y), 20f, MenuPanelParts.CaptionColor);
        MenuPanelParts.RightText(preview, valueName, "", new Vector2(icon == null ? 160f : 128f, y), 20f, Color.White);
        if (icon != null) ScreenParts.Icon(preview, valueName + "Icon", icon, new Vector2(148f, y), 28f);
    }
}
