/*
 * Checks how unit statistics, upgrade counts and prices are read, bought and combined. Tests load
 * the small catalog in TwoUnits through Start and then question the controller it returns. Buy
 * bypasses payment: it raises the stored counts in the settings and reloads them, so a test can
 * begin at a chosen count, while the purchase tests go through doUpgradeUnitData with a star
 * balance from AddStats. Settings that the controller reads while starting, such as LastLevel or a
 * damaged count, have to be written before Start.
 */
using Tarvek.Game.Data.Units;
using static Tarvek.Game.Data.Units.UnitDataController;

namespace Tarvek.Game.Tests.Data;

public class UnitDataControllerTests : IDisposable
{
    private readonly CatalogWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Unit 01 has every statistic filled in, so its numbers carry the arithmetic tests. Units 02
    /// and 03 are sparse and share unlock level 4, which lets the level tests check order; the
    /// Health of 33.33 is there to show rounding.
    /// </summary>
    private const string TwoUnits =
        "<UnitDataCollection><Units>" +
        "<Unit><UnitID>01</UnitID><UnitName>Test</UnitName><Health>100</Health><Damage>10</Damage><AttackSpeed>30</AttackSpeed>" +
        "<Range>100</Range><Critical>5</Critical><NumberOfAmmoToReload>6</NumberOfAmmoToReload><Price>100</Price>" +
        "<TimeCountdownSelect>0.35</TimeCountdownSelect><UnlockAtLevel>1</UnlockAtLevel></Unit>" +
        "<Unit><UnitID>02</UnitID><Health>33.33</Health><UnlockAtLevel>4</UnlockAtLevel></Unit>" +
        "<Unit><UnitID>03</UnitID><UnlockAtLevel>4</UnlockAtLevel></Unit>" +
        "</Units></UnitDataCollection>";

    /// <summary>
    /// Writes the level and serves the catalog before starting the world, because the list of
    /// available units depends on both. Counts already in the settings are left alone, so a test
    /// may store its own beforehand.
    /// </summary>
    private UnitDataController Start(int lastLevel = 0)
    {
        world.Settings.SetInt("LastLevel", lastLevel);
        world.Serve("Data/Characters/UnitData", TwoUnits).Start();
        return world.Units;
    }

    private void Buy(string unitID, string stat, int times)
    {
        // Adds to the stored count rather than replacing it. With times at 0 nothing is written,
        // so an unknown statistic name can pass through here harmlessly.
        for (int i = 0; i < times; i++) world.Settings.SetInt(UpgradeKey(unitID, stat), world.Settings.GetInt(UpgradeKey(unitID, stat)) + 1);
        // The counts were written behind the controller's back, so it has to load them again
        // before its answers reflect them.
        world.Units.LoadUnitUpgradeData();
    }

    [Fact]
    public void AFreshInstallHasNoUpgradesAndTheFirstPriceEverywhere()
    {
        var units = Start();

        Assert.Equal(3, units.totalUnit);
        foreach (var unit in units.listUnitData)
            foreach (var stat in units.listStatsItem)
            {
                Assert.Equal(0, units.GetCurrentUpgradedStats(unit.UnitID, stat));
                Assert.Equal(150, units.GetStarRequireUpgrade(unit.UnitID, stat));
            }
        var upgraded = units.GetUnitDataWithUpgradeByID("02")!;
        // Rounding to one decimal applies even with no upgrades bought: 33.33 becomes 33.3.
        Assert.Equal(33.3f, upgraded.Health);
        // The upgraded record must be a separate object, or raising its values would change the
        // catalog record too.
        Assert.NotSame(units.GetUnitDataByID("02"), upgraded);
        Assert.Equal(new[] { "Damage", "Health", "AttackSpeed", "Range", "Critical" }, units.listStatsItem);
    }

    /// <summary>
    /// Attack speed grows by a fixed step, 30 + 3 × 4 = 42 and 30 + 10 × 4 = 70, while the others
    /// compound: Damage is 10 × 1.2 × 1.2 = 14.4, Range 100 × 1.08 = 108 and Critical 5 × 1.1 × 1.1
    /// = 6.05 before rounding.
    /// </summary>
    [Theory]
    [InlineData(UnitUpgradeType.AttackSpeed, 3, 42f)]
    [InlineData(UnitUpgradeType.AttackSpeed, 10, 70f)]
    [InlineData(UnitUpgradeType.Damage, 2, 14.4f)]
    [InlineData(UnitUpgradeType.Range, 1, 108f)]
    [InlineData(UnitUpgradeType.Health, 1, 120f)]
    [InlineData(UnitUpgradeType.Critical, 2, 6f)] // 6.05 lies on a half and goes to the even tenth
    public void BoughtUpgradesGrowTheStatisticTheUnitTakesIntoBattle(string stat, int bought, float expected)
    {
        var units = Start();
        Buy("01", stat, bought);

        var upgraded = units.GetUnitDataWithUpgradeByID("01")!;
        // Names without an arm of their own fall through to Critical, so a row for a new statistic
        // needs a new arm here.
        float value = stat switch
        {
            UnitUpgradeType.AttackSpeed => upgraded.AttackSpeed,
            UnitUpgradeType.Damage => upgraded.Damage,
            UnitUpgradeType.Range => upgraded.Range,
            UnitUpgradeType.Health => upgraded.Health,
            _ => upgraded.Critical,
        };
        Assert.Equal(expected, value);
        Assert.Equal((6, 100, 0.35f, 1), (upgraded.NumberOfAmmoToReload, upgraded.Price, upgraded.TimeCountdownSelect, upgraded.UnlockAtLevel));
        // The catalog record keeps its base Damage of 10 even in the Damage row, since upgrades go
        // into the copy alone.
        Assert.Equal(10f, units.GetUnitDataByID("01")!.Damage);
    }

    [Fact]
    public void StatisticsWrittenIntoASoldiersOwnRecordMatchAFreshCopyInEveryField()
    {
        var units = Start();
        Buy("01", UnitUpgradeType.Damage, 2);
        Buy("01", UnitUpgradeType.Range, 1);
        // The stale values differ from unit 01's, so a field that the overload forgets to
        // overwrite shows up in the comparison below.
        var own = new UnitData { UnitID = "stale", UnitName = "stale", Health = -1f, Price = -1, UnlockAtLevel = -1 };

        Assert.Same(own, units.GetUnitDataWithUpgradeByID("01", own));
        var fresh = units.GetUnitDataWithUpgradeByID("01")!;
        // Reflection walks the public fields, so a field added to UnitData later is compared
        // without touching this test.
        foreach (var field in typeof(UnitData).GetFields()) Assert.Equal(field.GetValue(fresh), field.GetValue(own));
    }

    /// <summary>
    /// The price is 150 × 2 to the power of the count bought: 150 × 8 = 1200 after three, 150 × 512
    /// = 76800 after nine.
    /// </summary>
    [Theory]
    [InlineData(0, 150)]
    [InlineData(1, 300)]
    [InlineData(2, 600)]
    [InlineData(3, 1200)]
    [InlineData(9, 76800)]
    public void ThePriceDoublesWithEveryUpgradeBought(int bought, int price)
    {
        var units = Start();
        Buy("01", UnitUpgradeType.Range, bought);
        Assert.Equal(price, units.GetStarRequireUpgrade("01", UnitUpgradeType.Range));
        // Counts are kept per statistic, so buying Range leaves Damage at its first price.
        Assert.Equal(150, units.GetStarRequireUpgrade("01", UnitUpgradeType.Damage));
    }

    /// <summary>
    /// The charge is the price for a count of 0, so 500 - 150 = 350 stars remain. Taking the price
    /// after raising the count would charge 300 instead.
    /// </summary>
    [Fact]
    public void BuyingAnUpgradePaysThePriceBeforeThePurchaseAndStoresTheCount()
    {
        var units = Start();
        var stats = world.AddStats(gems: 0, stars: 500);

        var upgraded = units.doUpgradeUnitData("01", UnitUpgradeType.Damage);

        Assert.Equal(350, stats.Star);
        // The key is spelled out rather than built with UpgradeKey, so a change to the key format,
        // which would orphan saved upgrades, fails here.
        Assert.Equal(1, world.Settings.GetInt("Unit_01_Upgrade_Damage"));
        Assert.Equal(300, units.GetStarRequireUpgrade("01", UnitUpgradeType.Damage));
        Assert.Equal(12f, upgraded.Damage);
        Assert.Equal(1, units.GetUnitUpgradeDataByID("01")!.Damage);
    }

    /// <summary>
    /// Holding exactly the price is enough and one star less is not. Ten upgrades is the ceiling
    /// however many stars are held. Unit 02 refuses Range while unit 03, whose Range is equally
    /// absent from the catalog text, accepts it, so the missing value is not what blocks the
    /// purchase.
    /// </summary>
    [Theory]
    // unit, statistic, upgrades already bought, stars held, whether the purchase goes through
    [InlineData("01", UnitUpgradeType.Damage, 0, 150, true)]
    [InlineData("01", UnitUpgradeType.Damage, 0, 149, false)]
    [InlineData("01", UnitUpgradeType.Critical, 9, 76800, true)]
    [InlineData("01", UnitUpgradeType.Critical, 9, 76799, false)]
    [InlineData("01", UnitUpgradeType.Health, 10, 10_000_000, false)]
    [InlineData("02", UnitUpgradeType.Range, 0, 10_000, false)]
    [InlineData("02", UnitUpgradeType.Damage, 0, 10_000, true)]
    [InlineData("03", UnitUpgradeType.Range, 0, 10_000, true)]
    [InlineData("01", "Speed", 0, 10_000, false)]
    public void APurchaseGoesThroughOnlyWhenThePlayerCanPayAndTheStatisticHasRoom(string unitID, string stat, int bought,
        int stars, bool buys)
    {
        var units = Start();
        Buy(unitID, stat, bought);
        var stats = world.AddStats(gems: 0, stars: stars);
        // Has to be read before the purchase, because a successful one doubles it.
        int price = units.GetStarRequireUpgrade(unitID, stat);
        using var log = new LogLines();

        var after = units.doUpgradeUnitData(unitID, stat);

        Assert.Equal(buys ? stars - price : stars, stats.Star);
        Assert.Equal(buys ? bought + 1 : bought, world.Settings.GetInt(UpgradeKey(unitID, stat)));
        // The returned record matches the current counts whether the purchase went through or was
        // refused.
        Assert.Equal(units.GetUnitDataWithUpgradeByID(unitID)!.Damage, after.Damage);
        if (buys) Assert.Empty(log.Warnings);
        else Assert.Contains(log.Warnings, line => line.Contains("refused") && line.Contains(unitID));
    }

    /// <summary>
    /// The first purchase leaves 400 - 150 = 250 stars and raises the price to 300, so the second
    /// call is refused without charging.
    /// </summary>
    [Fact]
    public void TwoPurchasesInARowWithStarsForOneBuyOnce()
    {
        var units = Start();
        var stats = world.AddStats(gems: 0, stars: 400);

        units.doUpgradeUnitData("01", UnitUpgradeType.Damage);
        units.doUpgradeUnitData("01", UnitUpgradeType.Damage);

        Assert.Equal(250, stats.Star);
        Assert.Equal(1, units.GetCurrentUpgradedStats("01", UnitUpgradeType.Damage));
    }

    /// <summary>
    /// Counts are limited to 0 through 10 on reading, so a corrupt value can neither inflate a
    /// statistic nor push the doubling price past the integer range.
    /// </summary>
    [Theory]
    [InlineData(14, 10)]
    [InlineData(int.MaxValue, 10)]
    [InlineData(-3, 0)]
    public void AStoredCountOutsideTheRangeIsReadAsTheNearestPossibleOne(int stored, int read)
    {
        world.Settings.SetInt(UpgradeKey("01", UnitUpgradeType.AttackSpeed), stored);
        var units = Start();
        // Far more than any price within the limit, so a refusal at count 10 comes from the
        // ceiling and not from the balance.
        var stats = world.AddStats(gems: 0, stars: int.MaxValue / 2);

        Assert.Equal(read, units.GetCurrentUpgradedStats("01", UnitUpgradeType.AttackSpeed));
        Assert.Equal(read == 10 ? 70f : 30f, units.GetUnitDataWithUpgradeByID("01")!.AttackSpeed);
        Assert.True(units.GetStarRequireUpgrade("01", UnitUpgradeType.AttackSpeed) > 0);

        units.doUpgradeUnitData("01", UnitUpgradeType.AttackSpeed);
        // A stored -3 counts as 0, so one purchase brings it to 1 for 150 stars; at 10 neither the
        // count nor the stars move.
        Assert.Equal(read == 10 ? 10 : 1, units.GetCurrentUpgradedStats("01", UnitUpgradeType.AttackSpeed));
        Assert.Equal(read == 10 ? int.MaxValue / 2 : int.MaxValue / 2 - 150, stats.Star);
    }

    /// <summary>
    /// An unknown statistic reads as 0 and the record lookups give null for an unknown unit, but
    /// asking for a count or price of an unknown unit throws. Ids are compared as text, so "1" does
    /// not find "01".
    /// </summary>
    [Fact]
    public void UnknownNamesAndUnits()
    {
        var units = Start();

        Assert.Equal(0, units.GetCurrentUpgradedStats("01", "Speed"));
        Assert.Null(units.GetUnitDataByID("99"));
        Assert.Null(units.GetUnitDataByID("1"));
        Assert.Null(units.GetUnitDataWithUpgradeByID("99"));
        Assert.Throws<KeyNotFoundException>(() => units.GetCurrentUpgradedStats("99", UnitUpgradeType.Damage));
        Assert.Throws<KeyNotFoundException>(() => units.GetStarRequireUpgrade("99", UnitUpgradeType.Damage));
    }

    [Fact]
    public void TheInBattleUpgradeRaisesTheGivenRecordInPlace()
    {
        var units = Start();
        var record = units.GetUnitDataWithUpgradeByID("01")!;

        Assert.Same(record, units.GetUnitDataAfterUpgradeInGameplay(record, 1));
        Assert.Equal((112f, 11.2f, 34f, 108f, 5.5f), (record.Health, record.Damage, record.AttackSpeed, record.Range, record.Critical));

        // The second upgrade compounds on the first: 112 × 1.12 = 125.44, rounded to 125.4.
        units.GetUnitDataAfterUpgradeInGameplay(record, 1);
        Assert.Equal(125.4f, record.Health);

        var twice = units.GetUnitDataWithUpgradeByID("01")!;
        // One call with 2 compounds Health as two calls with 1 do, while AttackSpeed ends at 34, a
        // single step of 4 above 30.
        units.GetUnitDataAfterUpgradeInGameplay(twice, 2);
        Assert.Equal((125.4f, 34f), (twice.Health, twice.AttackSpeed));
        Assert.Equal(3.6f, units.CalculateAttackSpeedPerUpgrade(34f), 4);
    }

    /// <summary>
    /// The level that counts is lastLevel + 1: at 2 the next level is 3 and the level 4 units stay
    /// out, at 3 they come in.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "01" })]
    [InlineData(2, new[] { "01" })]
    [InlineData(3, new[] { "01", "02", "03" })]
    [InlineData(40, new[] { "01", "02", "03" })]
    public void UnitsAreAvailableUpToTheNextLevelToPlay(int lastLevel, string[] available)
    {
        var units = Start(lastLevel);
        Assert.Equal(available, units.listUnitAvailable.Select(u => u.UnitID));
    }

    [Fact]
    public void UnitsUnlockingAtALevelComeInCatalogOrderOrNotAtAll()
    {
        var units = Start();
        Assert.Equal(new[] { "02", "03" }, units.GetUnlockUnitAtLevel(4)!.Select(u => u.UnitID));
        // A level with no unlocks gives null, not an empty list, so callers have to check for it.
        Assert.Null(units.GetUnlockUnitAtLevel(2));
    }
}
