using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;

namespace Tarvek.Game;

/// <summary>
/// The unit panel's content: on the left the grid of unit buttons "UnitSelect"/"Units", in the middle the preview
/// "UnitPreviewPanel" with the figure holder "UnitShow" and the unit's figures, on the right "UpgradeStats" with the
/// grid "Stats" that the panel fills with one "UI/StatsUpgradeItem" per statistic. Also the templates
/// "UI/UnitSelect_UnitPanel" and "UI/StatsUpgradeItem".
/// </summary>
public static class UnitPanelTemplates
{
    private const int SelectWidth = 280, PreviewWidth = 360, StatsWidth = 580, Height = 540;
    private const float SelectX = -480f, PreviewX = -150f, StatsX = 330f;
    private const int ItemWidth = 560, ItemHeight = 96;
    private const float PreviewScale = 1.6f;

    public static void Register()
    {
        Templates.Register("Prefabs/" + UnitPanelController.UnitSelectTemplatePath, BuildUnitButton);
        Templates.Register("Prefabs/" + UnitPanelController.StatsItemTemplatePath, BuildStatsItem);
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
        var grid = Ui.Grid(stats, "Stats", Vector2.Zero, new Vector2(ItemWidth, ItemHeight + 8f), 1);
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

    /// <summary>A unit button: its picture, the padlock and unlock level (both kept hidden), and the touch area.</summary>
    private static GameObject BuildUnitButton(Transform? parent)
    {
        var root = TemplateRoot.Create("UnitSelect_UnitPanel", parent);
        Ui.Image(root, "Frame", Resources.Load<Sprite>(ArtPaths.Panel(104, 104)), Vector2.Zero, new Vector2(104f, 104f), depth: 1);
        ScreenParts.Picture(root, "Icon", ArtPaths.UnitIconUpgrade("01"), Vector2.Zero, depth: 2);
        ScreenParts.Icon(root, "LockIcon", ArtPaths.Symbol("Lock"), new Vector2(30f, 30f), 32f, depth: 4);
        var unlockAt = Ui.Object(root, "UnlockAtLevel", new Vector2(0f, -38f));
        ScreenParts.Text(unlockAt, "UnlockAtLevelValue", "", Vector2.Zero, 20f, Color.White);
        var touch = Ui.Object(root, "TouchArea", Vector2.Zero);
        touch.AddComponent(new BoxCollider2D { Size = new Vector2(104f, 104f) });
        touch.AddComponent<UnitSelectButtonController>();
        return root;
    }

    /// <summary>
    /// One stat row. The buy button's face lies three levels below the row ("Upgrade"/"UpgradeButton"/"Button"), which
    /// is how a tap on it names the statistic.
    /// </summary>
    private static GameObject BuildStatsItem(Transform? parent)
    {
        var item = TemplateRoot.Create("StatsUpgradeItem", parent);
        Ui.Image(item, "BG", Resources.Load<Sprite>(ArtPaths.Panel(ItemWidth, ItemHeight)), Vector2.Zero, new Vector2(ItemWidth, ItemHeight));
        ScreenParts.Icon(item, "IconStats", ArtPaths.StatIcon("Damage"), new Vector2(-240f, 0f), 56f);
        MenuPanelParts.LeftText(item, "TitleLabel", "", new Vector2(-200f, 22f), 20f, MenuPanelParts.CaptionColor);
        MenuPanelParts.LeftText(item, "StatsValueLabel", "", new Vector2(-50f, 22f), 24f, ScreenParts.TitleColor);
        MenuPanelParts.Pips(item, UnitDataController.MaxUpgradesPerStat, new Vector2(-200f, -18f), 24f);
        // The alert keeps to where the pips would be, left of the buy button, on two lines if it must.
        var alert = MenuPanelParts.LeftText(item, "AlertLabel", "", new Vector2(-200f, -18f), 16f, MenuPanelParts.AlertColor);
        alert.Overflow = LabelOverflow.Wrap;
        alert.WrapWidth = 270f;
        var upgrade = Ui.Object(item, "Upgrade", new Vector2(180f, 0f));
        MenuPanelParts.BuyButton(upgrade, Vector2.Zero, 170, 64, ArtPaths.StarIcon, "StarRequireValueLabel", new UpgradeUnitButton());
        return item;
    }
}
