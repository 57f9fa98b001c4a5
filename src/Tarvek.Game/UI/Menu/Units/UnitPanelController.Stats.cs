using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Dialogs;
using static Tarvek.Game.Data.Units.UnitDataController;

namespace Tarvek.Game.UI.Menu.Units;

/// <summary>The five stat rows of the selected unit: values, star prices, pips and the gated buy buttons.</summary>
public sealed partial class UnitPanelController
{
    public const string MaxText = "Max";
    public const string CanNotUpgradeMessage = "This unit cannot upgrade this item";

    /// <summary>Every row from the selected unit's upgraded figures and counts; the balance gates every button at once.</summary>
    public void SetStatsAndUpgradeInfo()
    {
        var units = Master.UnitData!;
        foreach (var stat in units.listStatsItem)
        {
            var item = upgradeStats.listUpgradeStatsDetail[stat];
            int count = units.GetCurrentUpgradedStats(unitSelectedID, stat);
            int price = units.GetStarRequireUpgrade(unitSelectedID, stat);
            item.statsValueLabel.Text = PanelText.Number(StatValue(unitData, stat));
            item.alertLabel.GameObject.SetActive(false);
            item.upgradeProgress.SetActive(true);
            if (!CanUpgradeStat(unitSelectedID, stat))
            {
                item.alertLabel.Text = CanNotUpgradeMessage;
                item.alertLabel.GameObject.SetActive(true);
                item.upgradeProgress.SetActive(false);
                item.starRequire.Text = "0";
                UpgradeGate.SetButton(item.upgradeButtonPanel, false);
                continue;
            }
            item.starRequire.Text = count < MaxUpgradesPerStat ? PanelText.Number(price) : MaxText;
            SetUpgradeButton(price, item.upgradeButtonPanel, count);
            SetProgressUpgrade(count, item.listUpgradeProgressTexture);
        }
    }

    /// <summary>Open while the statistic has room for another upgrade and the player holds its stars.</summary>
    public bool SetUpgradeButton(int requireStar, Panel upgradeButtonPanel, int currentUpgradeProgress)
    {
        bool hasRoom = currentUpgradeProgress < MaxUpgradesPerStat;
        bool enabled = hasRoom && Master.Stats!.Star >= requireStar;
        UpgradeGate.SetButton(upgradeButtonPanel, enabled, answersTaps: hasRoom);
        return enabled;
    }

    public void SetProgressUpgrade(int value, List<UITexture> listProgressTextures) => UpgradeGate.SetPips(value, listProgressTextures);

    /// <summary>
    /// The buy button of one stat row: the statistic is the name of the button's third ancestor, the row itself.
    /// The catalog checks the balance and the cap again, so a second tap before this refresh buys nothing.
    /// </summary>
    public void UpgradeButton_OnClick(GameObject button)
    {
        TutorialLessons.Current.CheckAndFinishTutorial(TutorialLessons.UpgradeStatsOfUnit);
        string stat = button.Transform.Parent!.Parent!.Parent!.GameObject.Name;
        var units = Master.UnitData!;
        int before = units.GetCurrentUpgradedStats(unitSelectedID, stat);
        int price = units.GetStarRequireUpgrade(unitSelectedID, stat);
        if (before < MaxUpgradesPerStat && CanUpgradeStat(unitSelectedID, stat) && Master.Stats!.Star < price)
        {
            ShortfallNote.Show(UpgradeGate.Shortfall(Master.Stats!.Star, price, "stars"));
            return;
        }
        unitData = units.doUpgradeUnitData(unitSelectedID, stat);
        SetStatsAndUpgradeInfo();
        int after = units.GetCurrentUpgradedStats(unitSelectedID, stat);
        if (after == before || !upgradeStats.listUpgradeStatsDetail.TryGetValue(stat, out var item)) return;
        UpgradeGate.Pop(item.listUpgradeProgressTexture[after - 1].Transform);
        UpgradeGate.Pop(item.statsValueLabel.Transform);
    }

    private static float StatValue(UnitData data, string stat) => stat switch
    {
        UnitUpgradeType.Damage => data.Damage,
        UnitUpgradeType.Health => data.Health,
        UnitUpgradeType.AttackSpeed => data.AttackSpeed,
        UnitUpgradeType.Range => data.Range,
        UnitUpgradeType.Critical => data.Critical,
        _ => throw new ArgumentException($"\"{stat}\" is not an upgradable statistic.", nameof(stat)),
    };
}
