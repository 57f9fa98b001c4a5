/*
 * Prepares the unit panel before anything is shown in it. AssignObject looks up the fixed parts by
 * name, then creates one row per entry of the unit catalog's stat list and files it under the
 * statistic's key. SetStatsAndUpgradeInfo later reads the rows back by that key, so it needs this
 * to have run and the catalog to be present.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;

namespace Tarvek.Game.UI.Menu.Units;

/// <summary>Finding the panel's parts once, and building one stat item per upgradable statistic.</summary>
public sealed partial class UnitPanelController
{
    public const string StatsItemTemplatePath = "UI/StatsUpgradeItem";

    public void AssignObject()
    {
        // A second run would add every stat row to the grid again.
        if (isAssign) return;
        isAssign = true;
        unitPanel = GameObject;
        unitSelectPanel = Child(Child(unitPanel, "UnitSelect"), "Units");
        pf_unitSelectButton = Master.GetTemplate(UnitSelectTemplatePath)!;

        unitPreview.unitPreviewPanel = Child(unitPanel, "UnitPreviewPanel");
        unitPreview.unitShowPanel = Child(unitPreview.unitPreviewPanel, "UnitShow");
        unitPreview.unitNameLabel = LabelOf(unitPreview.unitPreviewPanel, "UnitNameLabel");
        unitPreview.unitPriceLabel = LabelOf(unitPreview.unitPreviewPanel, "UnitPriceLabel");
        unitPreview.unitTimeCountdownLabel = LabelOf(unitPreview.unitPreviewPanel, "UnitTimeCountdownLabel");
        unitPreview.unitAmmoLabel = LabelOf(unitPreview.unitPreviewPanel, "UnitAmmoLabel");
        unitPreview.unitNumberOfShootToUpgradeLabel = LabelOf(unitPreview.unitPreviewPanel, "NumberOfShootToUpgradeLabel");

        upgradeStats.upgradeStatsPanel = Child(unitPanel, "UpgradeStats");
        upgradeStats.upgradeStatsDetailPanel = Child(upgradeStats.upgradeStatsPanel, "Stats");
        var itemTemplate = Master.GetTemplate(StatsItemTemplatePath)!;
        foreach (var stat in Master.UnitData!.listStatsItem)
        {
            var item = itemTemplate.Instantiate(upgradeStats.upgradeStatsDetailPanel.Transform);
            // The row's name is data: UpgradeButton_OnClick reads the statistic to buy from the
            // button's third ancestor, so renaming or re-nesting the row breaks purchases.
            item.Name = stat;
            var detail = new UpgradeStatsItemDetail
            {
                icon = Child(item, "IconStats").GetComponent<UITexture>()!,
                title = LabelOf(item, "TitleLabel"),
                statsValueLabel = LabelOf(item, "StatsValueLabel"),
                starRequire = LabelOf(item, "StarRequireValueLabel"),
                upgradeButtonPanel = Child(item, "UpgradeButton").GetComponent<Panel>()!,
                alertLabel = LabelOf(item, "AlertLabel"),
                upgradeProgress = Child(item, "UpgradeProgress"),
            };
            detail.icon.Sprite = Resources.Load<Sprite>(ArtPaths.StatIcon(stat));
            detail.title.Text = StatCaption.Of(stat);
            // Hidden until SetStatsAndUpgradeInfo meets a statistic the selected unit cannot
            // upgrade.
            detail.alertLabel.GameObject.SetActive(false);
            // The order of this list matters: going from 2 to 3 upgrades pops the entry at index
            // 2.
            detail.listUpgradeProgressTexture = UpgradeGate.ChildImages(detail.upgradeProgress);
            upgradeStats.listUpgradeStatsDetail[stat] = detail;
        }
        // Runs after the loop so that the grid places all the new rows in one pass.
        upgradeStats.upgradeStatsDetailPanel.GetComponent<GridLayout>()!.Reposition();
    }

    private static Label LabelOf(GameObject parent, string name) => Child(parent, name).GetComponent<Label>()!;
}
