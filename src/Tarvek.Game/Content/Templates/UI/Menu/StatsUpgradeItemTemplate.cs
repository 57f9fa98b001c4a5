using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Units;
using Tarvek.Game.UI.Menu.Units;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>"UI/StatsUpgradeItem": one stat row of the unit panel.</summary>
public static class StatsUpgradeItemTemplate
{
    private const int ItemWidth = 560, ItemHeight = 96;
    /// <summary>The grid cell of one row: the row and a gap below it.</summary>
    public static readonly Vector2 Cell = new(ItemWidth, ItemHeight + 8f);

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + UnitPanelController.StatsItemTemplatePath, Build);

    /// <summary>
    /// One stat row. The buy button's face lies three levels below the row ("Upgrade"/"UpgradeButton"/"Button"), which
    /// is how a tap on it names the statistic.
    /// </summary>
    private static GameObject Build(Transform? parent)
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
