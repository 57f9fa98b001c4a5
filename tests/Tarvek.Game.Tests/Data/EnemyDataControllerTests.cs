/*
 * Tests the enemy controller's lookups, level scaling, unlock flags and library statistics against
 * a small fixed catalog. Start serves that catalog, runs the first frame and then sets the current
 * level, which the scaled lookup reads when called. UpgradeEnemy takes the level as an argument
 * instead. Unlock flags live in the settings folder, so the restart test opens two worlds in turn
 * on one folder.
 */
using Tarvek.Game.Data.Enemies;
using static Tarvek.Game.Data.Enemies.EnemyDataController;

namespace Tarvek.Game.Tests.Data;

public class EnemyDataControllerTests : IDisposable
{
    private readonly CatalogWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// ID 01 appears twice to show which record a lookup returns, and fields are left out in some
    /// records to leave them at their defaults.
    /// </summary>
    private const string Enemies =
        "<EnemyDataCollection><Enemies>" +
        "<Enemy><EnemyID>01</EnemyID><EnemyName>A</EnemyName><Health>80</Health><Damage>10.04</Damage><MoveSpeed>50</MoveSpeed>" +
        "<AttackSpeed>30</AttackSpeed><Range>110</Range><Ability>Walks.</Ability><CoinDrop>1,2</CoinDrop></Enemy>" +
        "<Enemy><EnemyID>02</EnemyID><Health>200</Health><Damage>5</Damage><MoveSpeed>90</MoveSpeed><AttackSpeed>10</AttackSpeed><Range>500</Range></Enemy>" +
        "<Enemy><EnemyID>03</EnemyID><Health>150</Health><Damage>20</Damage><MoveSpeed>20</MoveSpeed><AttackSpeed>40</AttackSpeed></Enemy>" +
        "<Enemy><EnemyID>01</EnemyID><EnemyName>Second</EnemyName><Health>1</Health></Enemy>" +
        "<Enemy><EnemyID>04</EnemyID><Health>100</Health></Enemy>" +
        "</Enemies></EnemyDataCollection>";

    private EnemyDataController Start(int currentLevel = 1)
    {
        world.Serve("Data/Characters/EnemyData", Enemies).Start();
        // Set after the world has started, because the level controller exists only from then on.
        world.Levels.currentLevel = currentLevel;
        return world.Enemies;
    }

    [Fact]
    public void OnLevelOneTheScaledRecordIsTheBaseRoundedToOneDecimal()
    {
        var enemies = Start();
        // Damage 10.04 becomes 10.0 on level one. The scaled record leaves Ability empty, so that
        // text has to be read from the base record, as below.
        var scaled = enemies.GetEnemyDataWithUpgradeByID("01");

        Assert.Equal(("01", "A", 80f, 10f, 50f, 30f, 110f, "1,2"),
            (scaled.EnemyID, scaled.EnemyName, scaled.Health, scaled.Damage, scaled.MoveSpeed, scaled.AttackSpeed, scaled.Range, scaled.CoinDrop));
        Assert.Equal("", scaled.Ability);
        Assert.Equal("Walks.", enemies.GetEnemyDataByID("01")!.Ability);
        // Each call gives a new record, so a caller may change its own without affecting the next.
        Assert.NotSame(scaled, enemies.GetEnemyDataWithUpgradeByID("01"));
    }

    [Fact]
    public void StatisticsGrowWithTheLevelNumberWithoutTouchingTheCatalog()
    {
        var enemies = Start(currentLevel: 11);

        // The base speed is 50, so ten levels above the first add 0.5.
        Assert.Equal(50.5f, enemies.GetEnemyDataWithUpgradeByID("01").MoveSpeed);
        Assert.Equal(110.2f, enemies.UpgradeEnemy("04", 2).Health); // 110.25 lies on a half and goes to the even tenth
        // Scaling works on a copy: the catalog still holds 100 after the call above returned
        // 110.2.
        Assert.Equal(100f, enemies.GetEnemyDataByID("04")!.Health);
        // Range does not grow, even at level 30.
        Assert.Equal(500f, enemies.UpgradeEnemy("02", 30).Range);
        Assert.Equal(5.8f, enemies.UpgradeEnemy("02", 10).Damage);
    }

    [Fact]
    public void StatisticsWrittenIntoAnEnemysOwnRecordMatchAFreshRecordInEveryField()
    {
        var enemies = Start();
        // Filled with leftovers on purpose: fields the scaling does not compute must be
        // overwritten too, or a reused record would keep data from its former enemy.
        var own = new EnemyData { EnemyID = "stale", Ability = "stale", CoinDrop = "9", Health = -1f, MoveSpeed = -1f };

        Assert.Same(own, enemies.UpgradeEnemy("04", 3, own));
        var fresh = enemies.UpgradeEnemy("04", 3);
        // Reflection walks the public fields, so a field added later is compared without changing
        // this test.
        foreach (var field in typeof(EnemyData).GetFields()) Assert.Equal(field.GetValue(fresh), field.GetValue(own));
    }

    [Fact]
    public void LookupsAreExactAndReturnTheFirstRecord()
    {
        var enemies = Start();

        Assert.Equal("A", enemies.GetEnemyDataByID("01")!.EnemyName);
        // IDs compare as text, so 1 does not find 01. This lookup answers null for an unknown ID,
        // whereas UpgradeEnemy throws.
        Assert.Null(enemies.GetEnemyDataByID("1"));
        Assert.Throws<KeyNotFoundException>(() => enemies.UpgradeEnemy("99", 1));
    }

    [Fact]
    public void EachKindIsMetExactlyOnceAlsoAcrossRestarts()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tarvek-enemies-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block ends the first world before the second opens. Both reach their controllers
            // through the same static slots, so they cannot overlap.
            using (var first = new CatalogWorld(folder).Start())
            {
                Assert.False(first.Enemies.IsEnemyUnlock("05"));
                Assert.True(first.Enemies.CheckAndUnlockEnemy("05"));
                // Only the call that sets the flag returns true; a repeat returns false.
                Assert.False(first.Enemies.CheckAndUnlockEnemy("05"));
                Assert.Equal(1, first.Settings.GetInt("EnemyUnlock_05"));
            }
            // Scoped to the try block, so this world is disposed before the folder is deleted.
            using var second = new CatalogWorld(folder).Start();
            Assert.True(second.Enemies.IsEnemyUnlock("05"));
            Assert.False(second.Enemies.CheckAndUnlockEnemy("05"));
            Assert.True(second.Enemies.CheckAndUnlockEnemy("06"));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Theory]
    [InlineData(StatsType.Health, 200f)]
    [InlineData(StatsType.Damage, 20f)]
    [InlineData(StatsType.MoveSpeed, 90f)]
    [InlineData(StatsType.AttackSpeed, 40f)]
    [InlineData(StatsType.Range, 0f)]
    public void TheLibraryComparesWithTheLargestBaseValue(StatsType stat, float biggest)
    {
        Assert.Equal(biggest, Start().GetBiggestValueStats(stat));
    }

    [Fact]
    public void PercentStatsAreRelativeToTheLargestValue()
    {
        var enemies = Start();
        // 150 of the largest health, 200, is 75 percent.
        Assert.Equal(75f, enemies.CalcPercentStatsValue(StatsType.Health, 150f));
        Assert.Equal(100f, enemies.CalcPercentStatsValue(StatsType.MoveSpeed, 90f));
        Assert.True(float.IsInfinity(enemies.CalcPercentStatsValue(StatsType.Range, 110f)));
    }

    [Fact]
    public void AnEmptyCatalogHasNoLargestValue()
    {
        world.Serve("Data/Characters/EnemyData", "<EnemyDataCollection><Enemies/></EnemyDataCollection>").Start();
        Assert.Empty(world.Enemies.listEnemyData);
        // With no records there is nothing to pick from, so the call throws instead of returning
        // 0; callers must check for an empty list first.
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Enemies.GetBiggestValueStats(StatsType.Health));
    }
}
