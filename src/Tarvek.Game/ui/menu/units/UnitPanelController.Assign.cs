/*
 * Binds the unit panel's fields to the objects beneath it, looked up by name, so that other code
 * can use typed references instead of searching again. AssignObject does this in one pass: the
 * unit list and the preview first, then the upgrade area, where it clones one template row per
 * entry of Master.UnitData.listStatsItem. The parts of a row are kept in
 * upgradeStats.listUpgradeStatsDetail under the statistic's name. Master.UnitData has to be set
 * before the first call.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Art;

namespace Tarvek.Game;

/// <summary>Finding the panel's parts once, and building one stat item per upgradable statistic.</summary>
public sealed partial class UnitPanelController
{
    public const string StatsItemTemplatePath = "UI/StatsUpgradeItem";

    /// <summary>The preview's holder and its labels.</summary>
    public sealed class UnitPreview
    {
        public GameObject unitPreviewPanel = null!;
        public GameObject unitShowPanel = null!;
        public Label unitNameLabel = null!;
        public Label unitPriceLabel = null!;
        public Label unitTimeCountdownLabel = null!;
        public Label unitAmmoLabel = null!;
        public Label unitNumberOfShootToUpgradeLabel = null!;
    }

    /// <summary>The stat items, by statistic name.</summary>
    public sealed class UpgradeStats
    {
        public GameObject upgradeStatsPanel = null!;
        public GameObject upgradeStatsDetailPanel = null!;
        /// <summary>
        /// Filled by AssignObject; the keys are the entries of listStatsItem, matched
        /// case-sensitively.
        /// </summary>
        public readonly Dictionary<string, UpgradeStatsItemDetail> listUpgradeStatsDetail = new();
    }

    /// <summary>One statistic's row: its icon and name, value, star price, buy button, alert and pips.</summary>
    public sealed class UpgradeStatsItemDetail
    {
        public UITexture icon = null!;
        public Label title = null!;
        public Label statsValueLabel = null!;
        public Label starRequire = null!;
        public Panel upgradeButtonPanel = null!;
        public Label alertLabel = null!;
        public GameObject upgradeProgress = null!;
        public List<UITexture> listUpgradeProgressTexture = null!;
    }

    public void AssignObject()
    {
        // Without this guard a second call would clone another set of rows into the grid.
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
            // The copy is parented to the grid's object, and the lookups below search the copy, so
            // what they set changes this row and not the template.
            var item = itemTemplate.Instantiate(upgradeStats.upgradeStatsDetailPanel.Transform);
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
            // Icon and title depend only on the statistic's name, so they are set once here;
            // value, star price and pips are not filled in by this method.
            detail.icon.Sprite = Resources.Load<Sprite>(ArtPaths.StatIcon(stat));
            detail.title.Text = stat;
            detail.alertLabel.GameObject.SetActive(false);
            detail.listUpgradeProgressTexture = UpgradeGate.ChildImages(detail.upgradeProgress);
            // Names in listStatsItem need to be distinct: a repeated one would leave two rows in
            // the grid with only the later reachable here.
            upgradeStats.listUpgradeStatsDetail[stat] = detail;
        }
        // Runs after the loop so that the layout takes in all the new rows at once.
        upgradeStats.upgradeStatsDetailPanel.GetComponent<GridLayout>()!.Reposition();
    }

    /// <summary>
    /// The child must carry a Label itself: the "!" only quiets the compiler, so a missing one
    /// would be stored as null and fail at its first use.
    /// </summary>
    private static Label LabelOf(GameObject parent, string name) => Child(parent, name).GetComponent<Label>()!;
}
