/*
 * Checks what AutoplayMatch.PreparePlayer leaves in the stored player data for the three upgrade
 * policies None, Fair and Max. Each test opens an AutoplayWorld, prepares a player for a level,
 * then reads the result back through the controllers that hang on Master, so those reads only make
 * sense after the preparation and while the world is open. The Fair test works from spending rules
 * rather than fixed totals, and the last test carries stored settings from one world to the next
 * through a shared folder.
 */
using Tarvek.Engine;
using Tarvek.Game.Autoplay;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Units;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Tests.Autoplay;

public class PermanentUpgradesTests
{
    [Theory]
    [InlineData(1, PlayerUpgrades.None)]
    [InlineData(12, PlayerUpgrades.None)]
    [InlineData(1, PlayerUpgrades.Fair)]
    public void APlayerWithoutRewardsOrUpgradesBuysNothing(int level, PlayerUpgrades upgrades)
    {
        using var world = new AutoplayWorld();
        AutoplayMatch.PreparePlayer(world.Host, level, upgrades);
        Assert.Equal(0, PermanentUpgrades.CountBought());
        // The level to be played is not yet won, so the last one won is one below it: level 12
        // leaves 11, and level 1 leaves 0.
        Assert.Equal(level - 1, Master.LevelData!.lastLevel);
    }

    [Fact]
    public void TheFairPlayerSpendsTheRewardsOfEarlierLevelsOnItsCheapestSoldiersAndTheSkillsItHas()
    {
        using var world = new AutoplayWorld();
        AutoplayMatch.PreparePlayer(world.Host, 15, PlayerUpgrades.Fair);
        var units = Master.UnitData!;
        var skills = Master.SkillData!;
        Assert.Equal(14, Master.LevelData!.lastLevel);
        Assert.True(PermanentUpgrades.CountBought() > 0);
        // The stars go to the soldiers fielded most: the cheapest unlocked ones.
        var workhorses = units.listUnitAvailable.OrderBy(u => u.Price).Take(PermanentUpgrades.FairUnitsUpgraded).ToList();
        foreach (var unit in units.listUnitData)
        {
            // For a unit outside the cheapest group the range below shrinks to 0..0, so a single
            // upgrade bought for it fails the test.
            bool offered = workhorses.Contains(unit);
            foreach (var stat in units.listStatsItem)
            {
                int bought = units.GetCurrentUpgradedStats(unit.UnitID, stat);
                Assert.InRange(bought, 0, offered ? PermanentUpgrades.UnitStatCap : 0);
            }
        }
        Assert.All(workhorses, u => Assert.True(units.GetCurrentUpgradedStats(u.UnitID, UnitDataController.UnitUpgradeType.Damage) > 0));
        // Whatever is left over buys not even the cheapest upgrade still on offer.
        int cheapestUnit = int.MaxValue;
        // The minimum runs only over upgrades that could still be bought: below the cap, and not
        // the range of units 02, 06 and 08. If none is left it stays at int.MaxValue and the star
        // check accepts whatever remains.
        foreach (var unit in workhorses)
            foreach (var stat in units.listStatsItem)
                if (units.GetCurrentUpgradedStats(unit.UnitID, stat) < PermanentUpgrades.UnitStatCap
                    && !(stat == UnitDataController.UnitUpgradeType.Range && unit.UnitID is "02" or "06" or "08"))
                    cheapestUnit = Math.Min(cheapestUnit, units.GetStarRequireUpgrade(unit.UnitID, stat));
        // With a cheapest remaining price of 5, for example, at most 4 stars may be left; 5 would
        // mean a purchase was missed.
        Assert.InRange(Master.Stats!.Star, 0, cheapestUnit - 1);
        int cheapestSkill = int.MaxValue;
        foreach (var skill in skills.listSkillsAvaiable) cheapestSkill = Math.Min(cheapestSkill, skills.GetGemRequireUpgrade(skill.SkillID));
        Assert.InRange(Master.Stats!.Gem, 0, cheapestSkill - 1);
    }

    [Fact]
    public void TheMaxPlayerHasEveryStatisticAndSkillAtItsCapExceptRangeOfShortRangeWeapons()
    {
        using var world = new AutoplayWorld();
        AutoplayMatch.PreparePlayer(world.Host, 30, PlayerUpgrades.Max);
        var units = Master.UnitData!;
        foreach (var unit in units.listUnitData)
        {
            foreach (var stat in units.listStatsItem)
            {
                // The "or" joins the three ID patterns, not the whole condition, so the stat must
                // be Range for noRange to hold.
                bool noRange = stat == UnitDataController.UnitUpgradeType.Range && unit.UnitID is "02" or "06" or "08";
                Assert.Equal(noRange ? 0 : PermanentUpgrades.UnitStatCap, units.GetCurrentUpgradedStats(unit.UnitID, stat));
            }
        }
        foreach (var skill in Master.SkillData!.listSkillsData)
            Assert.Equal(PermanentUpgrades.SkillCap, Master.SkillData!.GetUpgradeSkillByID(skill.SkillID));
        // The stored counts reach battle: a soldier's record comes out stronger than the catalog's.
        var rifleman = units.GetUnitDataByID("01")!;
        Assert.True(units.GetUnitDataWithUpgradeByID("01")!.Damage > rifleman.Damage);
    }

    [Fact]
    public void PreparingAgainReplacesEarlierUpgrades()
    {
        // Both worlds must open the same folder for the second to see what the first stored, and
        // the random name keeps parallel runs apart.
        var folder = Path.Combine(Path.GetTempPath(), "tarvek-upgrades-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = new AutoplayWorld(folder)) AutoplayMatch.PreparePlayer(first.Host, 20, PlayerUpgrades.Max);
            using var second = new AutoplayWorld(folder);
            // Proves that the Max upgrades outlived the first world. Without it the zeros below
            // could come from an empty store.
            Assert.NotEqual(0, Settings.GetInt(UnitDataController.UpgradeKey("01", UnitDataController.UnitUpgradeType.Damage), 0));
            AutoplayMatch.PreparePlayer(second.Host, 20, PlayerUpgrades.None);
            Assert.Equal(0, PermanentUpgrades.CountBought());
            // Reads the stored value itself, so a count of zero cannot hide an entry left behind
            // under the key.
            Assert.Equal(0, Settings.GetInt(UnitDataController.UpgradeKey("01", UnitDataController.UnitUpgradeType.Damage), 0));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
