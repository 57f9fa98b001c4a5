using Tarvek.Engine;

namespace Tarvek.Game.UI.Menu.Units;

/// <summary>The groups of parts the unit panel finds once: the preview, the stat grid and each stat row.</summary>
public sealed partial class UnitPanelController
{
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
}
