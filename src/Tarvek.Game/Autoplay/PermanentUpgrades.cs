using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Skills;
using Tarvek.Game.Data.Units;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Autoplay;

/// <summary>
/// Prepares the stored player for a bot battle on one level: the levels before it cleared, and the permanent unit
/// and skill upgrades bought through the catalogs' own purchase operations, as a player of that kind would have.
/// Needs the shared catalog and stats controllers to be alive and started.
/// </summary>
public static class PermanentUpgrades
{
    public const int UnitStatCap = UnitDataController.MaxUpgradesPerStat;
    public const int SkillCap = SkillDataController.MaxUpgrades;
    /// <summary>Stars earned on every earlier level by the fair player.</summary>
    public const int FairStarsPerLevel = 3;
    /// <summary>How many of the unlocked soldiers (the cheapest) the fair player spends its stars on.</summary>
    public const int FairUnitsUpgraded = 2;

    public static void Apply(int level, PlayerUpgrades upgrades)
    {
        var levels = Master.LevelData!;
        var units = Master.UnitData!;
        var skills = Master.SkillData!;
        var stats = Master.Stats!;
        ClearBoughtUpgrades(units, skills);
        stats.Star = 0;
        stats.Gem = 0;
        for (int cleared = 1; cleared < level; cleared++)
        {
            if (upgrades == PlayerUpgrades.Fair)
            {
                // The gem reward reads whether the level is a first clear, so it comes before the level counts as done.
                RewardController.GetGemReward(cleared, FairStarsPerLevel);
                RewardController.GetStarReward(cleared, FairStarsPerLevel);
            }
            levels.SetLastLevel(cleared);
        }
        units.LoadUnitAvaiable();
        skills.LoadSkillsAvaiable();

        if (upgrades == PlayerUpgrades.Max)
        {
            // Enough to buy everything; what is left over goes back, so the balance shows what the player earned.
            stats.Star = int.MaxValue / 2;
            stats.Gem = int.MaxValue / 2;
        }
        if (upgrades != PlayerUpgrades.None)
        {
            BuyUnitUpgrades(units, upgrades == PlayerUpgrades.Max ? units.listUnitData : Workhorses(units.listUnitAvailable), stats);
            // A skill that is not open yet cannot be upgraded, by any player.
            BuySkillUpgrades(skills, skills.listSkillsAvaiable, stats);
        }
        if (upgrades == PlayerUpgrades.Max)
        {
            stats.Star = 0;
            stats.Gem = 0;
        }
    }

    /// <summary>Upgrades bought for every unit statistic and skill, summed (for reports and tests).</summary>
    public static int CountBought()
    {
        var units = Master.UnitData!;
        var skills = Master.SkillData!;
        int total = 0;
        foreach (var unit in units.listUnitData)
            foreach (var stat in units.listStatsItem) total += units.GetCurrentUpgradedStats(unit.UnitID, stat);
        foreach (var skill in skills.listSkillsData) total += skills.GetUpgradeSkillByID(skill.SkillID);
        return total;
    }

    /// <summary>The soldiers a player fields most and so upgrades: the cheapest few of those unlocked.</summary>
    private static List<UnitDataController.UnitData> Workhorses(List<UnitDataController.UnitData> available)
    {
        var byPrice = new List<UnitDataController.UnitData>(available);
        byPrice.Sort(static (a, b) => a.Price.CompareTo(b.Price));
        if (byPrice.Count > FairUnitsUpgraded) byPrice.RemoveRange(FairUnitsUpgraded, byPrice.Count - FairUnitsUpgraded);
        return byPrice;
    }

    private static void ClearBoughtUpgrades(UnitDataController units, SkillDataController skills)
    {
        foreach (var unit in units.listUnitData)
            foreach (var stat in units.listStatsItem) Settings.DeleteKey(UnitDataController.UpgradeKey(unit.UnitID, stat));
        foreach (var skill in skills.listSkillsData) Settings.DeleteKey(SkillDataController.UpgradeSkillKeyPrefix + skill.SkillID);
        Settings.Save();
        units.LoadUnitUpgradeData();
        skills.LoadAllSkillData();
    }

    /// <summary>Keeps buying the cheapest upgrade on offer (earlier units and statistics first on a tie) while the stars last.</summary>
    private static void BuyUnitUpgrades(UnitDataController units, List<UnitDataController.UnitData> offered, StatsController stats)
    {
        while (true)
        {
            string? bestUnit = null, bestStat = null;
            int bestPrice = int.MaxValue;
            foreach (var unit in offered)
            {
                foreach (var stat in units.listStatsItem)
                {
                    if (!CanUpgrade(units, unit.UnitID, stat)) continue;
                    int price = units.GetStarRequireUpgrade(unit.UnitID, stat);
                    if (price >= bestPrice) continue;
                    bestUnit = unit.UnitID;
                    bestStat = stat;
                    bestPrice = price;
                }
            }
            if (bestUnit == null || bestPrice > stats.Star) return;
            units.doUpgradeUnitData(bestUnit, bestStat!);
        }
    }

    private static bool CanUpgrade(UnitDataController units, string unitID, string stat) =>
        units.GetCurrentUpgradedStats(unitID, stat) < UnitStatCap && UnitDataController.CanUpgradeStat(unitID, stat);

    private static void BuySkillUpgrades(SkillDataController skills, List<SkillDataController.SkillData> offered, StatsController stats)
    {
        while (true)
        {
            string? best = null;
            int bestPrice = int.MaxValue;
            foreach (var skill in offered)
            {
                if (skills.GetUpgradeSkillByID(skill.SkillID) >= SkillCap) continue;
                int price = skills.GetGemRequireUpgrade(skill.SkillID);
                if (price >= bestPrice) continue;
                best = skill.SkillID;
                bestPrice = price;
            }
            if (best == null || bestPrice > stats.Gem || !skills.doUpgradeSkill(best)) return;
        }
    }
}
