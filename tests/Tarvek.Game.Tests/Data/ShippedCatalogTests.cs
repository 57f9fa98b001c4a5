/*
 * Runs against the catalogs the game ships, with no test serving text of its own, so an edit to a
 * data file can fail these checks without any code change. The first tests look at identifiers and
 * value ranges record by record. The next ones walk levels, waves, sequences and enemies, and
 * compare catalogs with each other, such as the enemies used in waves with those defined. The last
 * test leaves the controllers aside and sends four catalogs through Parse and Write.
 */
using System.Xml.Linq;
using Tarvek.Engine;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Data.Quests;
using Tarvek.Game.Data.Units;
using Tarvek.Game.Data.Xml;

namespace Tarvek.Game.Tests.Data;

/// <summary>The catalogs that ship with the game load and hold what the battle and the menus rely on.</summary>
public class ShippedCatalogTests : IDisposable
{
    /// <summary>
    /// Start runs as the instance is built, so an exception from it fails the test before its body
    /// begins.
    /// </summary>
    private readonly CatalogWorld world = new CatalogWorld().Start();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Identifiers are two digits wide: Ids(3) gives 01, 02 and 03, and the tenth is 10.
    /// </summary>
    private static string[] Ids(int count) => Enumerable.Range(1, count).Select(i => i.ToString("00")).ToArray();

    [Fact]
    public void EveryCatalogHasItsRecordsInIdentifierOrder()
    {
        Assert.Equal(Ids(8), world.Units.listUnitData.Select(u => u.UnitID));
        Assert.Equal(Ids(9), world.Enemies.listEnemyData.Select(e => e.EnemyID));
        // Only the first three skills are fixed, because the skill controller takes them by
        // position. The list may hold more after them.
        Assert.Equal(Ids(3), world.Skills.listSkillsData.Take(3).Select(s => s.SkillID));
        Assert.Equal(Ids(10), world.Quests.questDataCollection!.ListQuestData.Select(q => q.QuestID));
        Assert.Equal(40, world.Levels.totalLevel);
        Assert.NotEmpty(world.Products.listProductData);
    }

    [Fact]
    public void UnitsHaveSaneStatisticsAndUnlockAcrossTheCampaign()
    {
        var units = world.Units.listUnitData;
        Assert.Equal(1, units[0].UnlockAtLevel);
        Assert.Equal(units.Select(u => u.UnlockAtLevel).OrderBy(l => l), units.Select(u => u.UnlockAtLevel));
        // Together with the sorted comparison above, this makes the unlock levels strictly rising:
        // 1, 3, 3 would pass as sorted but has only two distinct values.
        Assert.Equal(units.Count, units.Select(u => u.UnlockAtLevel).Distinct().Count());
        Assert.True(units[^1].UnlockAtLevel > 20);
        Assert.All(units, u =>
        {
            Assert.False(string.IsNullOrWhiteSpace(u.UnitName));
            Assert.InRange(u.AttackSpeed, 0f, 70f);
            Assert.InRange(u.Critical, 0f, 100f);
            Assert.True(u.Health > 0 && u.Damage > 0 && u.Range > 0 && u.Price > 0 && u.NumberOfShootToUpgrade > 0);
            // -1 marks a unit that never reloads. Zero and other negative numbers are rejected.
            Assert.True(u.NumberOfAmmoToReload > 0 || u.NumberOfAmmoToReload == -1);
            Assert.InRange(u.UnlockAtLevel, 1, 40);
        });
        // The second unit fires without reloading; the first fits the starting gold of the first level.
        Assert.Equal(-1, world.Units.GetUnitDataByID("02")!.NumberOfAmmoToReload);
        Assert.True(units[0].Price <= world.Levels.GetLevelDataByIndex(1).InitialGold);
    }

    [Fact]
    public void EnemiesCarryNamesAbilitiesAndWholeCoinCounts()
    {
        Assert.All(world.Enemies.listEnemyData, e =>
        {
            Assert.False(string.IsNullOrWhiteSpace(e.EnemyName));
            Assert.False(string.IsNullOrWhiteSpace(e.Ability));
            Assert.True(e.Health > 0 && e.MoveSpeed > 0);
            var coins = e.CoinDrop.Split(',');
            Assert.NotEmpty(coins);
            // CoinDrop is a comma-separated list in which each part must be a whole number above
            // zero. "1,2" passes, while "1,,2" fails on its empty part and "1,0" on its zero.
            Assert.All(coins, c => Assert.True(int.TryParse(c, out int n) && n > 0, $"{e.EnemyID}: '{e.CoinDrop}'"));
        });
    }

    [Fact]
    public void SkillsUnlockEarlyAndQuestsHaveTargetsAndRewards()
    {
        Assert.All(world.Skills.listSkillsData, s => Assert.InRange(s.UnlockAtLevel, 1, 10));
        Assert.All(world.Skills.listSkillsData, s => Assert.True(s.TimeCountdown > 0));
        Assert.All(world.Quests.questDataCollection!.ListQuestData, q =>
        {
            Assert.False(string.IsNullOrWhiteSpace(q.QuestName));
            Assert.True(q.RequireValue.Value > 0 && q.RequireValue.PercentIncreasePerStep > 0);
            // The sum lets a quest pay only stars or only gems, as long as it pays something.
            Assert.True(q.Reward.Star + q.Reward.Gem > 0 && q.Reward.PercentIncreasePerStep > 0);
        });
        Assert.All(world.Products.listProductData, p =>
        {
            Assert.Contains(p.Type, new[] { "Gem", "Star" });
            Assert.True(p.Value > 0 && p.Price > 0);
            Assert.False(string.IsNullOrWhiteSpace(p.ProductID) || string.IsNullOrWhiteSpace(p.ProductSKU));
        });
        // Product identifiers must be unique; a repeated one makes the distinct count smaller than
        // the list.
        Assert.Equal(world.Products.listProductData.Count, world.Products.listProductData.Select(p => p.ProductID).Distinct().Count());
    }

    [Fact]
    public void EveryLevelMeetsTheWaveSchedulersInvariants()
    {
        // Collected once so that each enemy placed in a wave can be checked against the enemy
        // catalog.
        var enemyIds = world.Enemies.listEnemyData.Select(e => e.EnemyID).ToHashSet();
        // Levels are fetched by number starting at one, so the loop includes totalLevel itself.
        for (int n = 1; n <= world.Levels.totalLevel; n++)
        {
            var level = world.Levels.GetLevelDataByIndex(n);
            Assert.Equal(n, level.LevelIndex);
            Assert.InRange(level.NumberOfLanes, 1, 5);
            Assert.True(level.NumberOfPositionsCanBuildUnitInLane > 0 && level.NumberOfUnitsAllowedDead > 0 && level.InitialGold > 0);
            Assert.NotEmpty(level.ListWaves);
            // Gathers the distinct lanes in which an enemy appears anywhere in the level, across
            // all its waves.
            var lanesUsed = new HashSet<int>();
            foreach (var wave in level.ListWaves)
            {
                Assert.NotEmpty(wave.ListSequences);
                foreach (var sequence in wave.ListSequences)
                {
                    Assert.True(sequence.Time >= 0, $"level {n}");
                    Assert.NotEmpty(sequence.ListEnemyAtSequence);
                    foreach (var enemy in sequence.ListEnemyAtSequence)
                    {
                        Assert.Contains(enemy.EnemyID, enemyIds);
                        Assert.InRange(enemy.Lane, 1, level.NumberOfLanes);
                        lanesUsed.Add(enemy.Lane);
                    }
                }
            }
            // Lanes were already held to 1 up to NumberOfLanes, so equal counts mean that no lane
            // stays empty. Three lanes with enemies only in 1 and 3 would give 2 and fail.
            Assert.Equal(level.NumberOfLanes, lanesUsed.Count);
        }
    }

    [Fact]
    public void TheCampaignGrowsFromAGentleStartToAHardEnd()
    {
        // Counts the enemies of a whole level, one for each entry in its sequences.
        int Enemies(int n) => world.Levels.GetLevelDataByIndex(n).ListWaves.Sum(w => w.ListSequences.Sum(s => s.ListEnemyAtSequence.Count));
        var first = world.Levels.GetLevelDataByIndex(1);
        var last = world.Levels.GetLevelDataByIndex(40);

        Assert.Equal(1, first.NumberOfLanes);
        Assert.All(first.ListWaves.SelectMany(w => w.ListSequences).SelectMany(s => s.ListEnemyAtSequence), e => Assert.Equal("01", e.EnemyID));
        Assert.True(last.NumberOfLanes > first.NumberOfLanes && last.ListWaves.Count > first.ListWaves.Count);
        Assert.True(Enemies(40) > 10 * Enemies(1));
        // Compares the last level of each block of ten with its first: 10 with 1, 20 with 11, 30
        // with 21 and 40 with 31. A dip inside a block is allowed.
        for (int n = 10; n <= 40; n += 10) Assert.True(Enemies(n) > Enemies(n - 9), $"level {n}");

        var met = Enumerable.Range(1, 40).SelectMany(n => world.Levels.GetLevelDataByIndex(n).ListWaves)
            .SelectMany(w => w.ListSequences).SelectMany(s => s.ListEnemyAtSequence).Select(e => e.EnemyID).ToHashSet();
        // Equality works in both directions: an enemy that no level uses fails here just as an
        // undefined one does.
        Assert.Equal(world.Enemies.listEnemyData.Select(e => e.EnemyID).ToHashSet(), met);
    }

    [Fact]
    public void EveryEnemyKindEntersAloneTheFirstTimeItAppears()
    {
        var seen = new HashSet<string>();
        // The loops follow the order of play, which decides what counts as a first appearance.
        for (int n = 1; n <= world.Levels.totalLevel; n++)
            foreach (var wave in world.Levels.GetLevelDataByIndex(n).ListWaves)
                foreach (var sequence in wave.ListSequences)
                    foreach (var enemy in sequence.ListEnemyAtSequence)
                        if (seen.Add(enemy.EnemyID))
                            Assert.True(sequence.ListEnemyAtSequence.Count == 1, $"enemy {enemy.EnemyID} first comes in a group on level {n}");
        Assert.Equal(9, seen.Count);
    }

    [Fact]
    public void WritingTheShippedCatalogsGivesBackTheirFiles()
    {
        AssertRoundTrip(UnitCatalog.Document);
        AssertRoundTrip(EnemyCatalog.Document);
        AssertRoundTrip(LevelCatalog.Document);
        AssertRoundTrip(QuestCatalog.Document);
    }

    private static void AssertRoundTrip<T>(Catalog<T> catalog) where T : new()
    {
        // Every element of the file is read into a field and written back the same way.
        var file = Resources.Load<TextAsset>(catalog.ResourcePath)!.Text;
        var written = Xml(catalog, catalog.Parse(file));
        // Comparing parsed trees ignores indentation and line breaks but not names, values or
        // element order. An element that Parse does not read would be missing from the written
        // text and show up here.
        Assert.True(XNode.DeepEquals(XElement.Parse(file), XElement.Parse(written)), catalog.ResourcePath);
    }

    private static string Xml<T>(Catalog<T> catalog, T collection) where T : new()
    {
        var text = new StringWriter();
        catalog.Write(text, collection);
        return text.ToString();
    }
}
