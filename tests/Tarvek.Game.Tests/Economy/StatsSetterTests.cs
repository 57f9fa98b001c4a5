using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Tests.Economy;

public class StatsSetterTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 3, 10, 12, 0, 0);
    private readonly TempDataFolder folder = new();
    private readonly PlayerSession session;

    public StatsSetterTests()
    {
        PlayerSession.Seed(folder, store =>
        {
            store.SetInt("Gem", 90);
            store.SetInt("Star", 500);
            store.SetInt("Energy", 5);
            // Deliberately different from 5: the stored ceiling is not taken over, and the tests
            // expect MaxEnergy to be 5 both in the running game and on disk.
            store.SetInt("MaxEnergy", 9);
            store.SetInt("TimesPlay", 7);
            store.SetInt("TimesLevelComplete", 4);
            store.SetInt("isClickedRating", 1);
            store.SetString("lastTimeInGame", StoredTime.FormatDateTime(Noon));
        });
        session = PlayerSession.Open(folder, Noon);
        session.Host.Step();
    }

    public void Dispose()
    {
        session.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void StartingReadsTheStoreWithoutCountingAnyQuestAndWithTheCeilingAtFive()
    {
        var stats = session.Stats;
        Assert.Equal((90, 500, 5, 5, 7, 4, true),
            (stats.Gem, stats.Star, stats.Energy, stats.MaxEnergy, stats.TimesPlay, stats.TimesLevelComplete, stats.isClickedRating));
        // Loading 90 gems and 500 stars must not look like a gain, or quests would progress each
        // time the game starts.
        Assert.Equal((0, 0, 0), (session.QuestProgress("08"), session.QuestProgress("09"), session.QuestProgress("10")));
    }

    /// <summary>
    /// Only the rise counts, not the new total: 90 to 100 gems adds 10 to the quest. Spending, or
    /// setting the same value, adds nothing.
    /// </summary>
    [Theory]
    [InlineData("Gem", "08", 90, 100, 10)]
    [InlineData("Gem", "08", 90, 91, 1)]
    [InlineData("Gem", "08", 90, 80, 0)]
    [InlineData("Gem", "08", 90, 90, 0)]
    [InlineData("Star", "09", 500, 525, 25)]
    [InlineData("Star", "09", 500, 400, 0)]
    public void CurrencyGainsCountForTheirQuest(string currency, string questID, int before, int after, int counted)
    {
        var stats = session.Stats;
        Assert.Equal(before, currency == "Gem" ? stats.Gem : stats.Star);
        if (currency == "Gem") stats.Gem = after;
        else stats.Star = after;
        Assert.Equal(after, currency == "Gem" ? stats.Gem : stats.Star);
        Assert.Equal(counted, session.QuestProgress(questID));
    }

    /// <summary>
    /// Energy starts at 5, and the quest counts what was really spent after limiting: setting -1
    /// stores 0 and counts 5, not 6. Setting 9 is cut to 5 and counts nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 1)]
    [InlineData(0, 0, 5)]
    [InlineData(-1, 0, 5)]
    [InlineData(9, 5, 0)]
    [InlineData(5, 5, 0)]
    public void EnergyIsKeptBetweenZeroAndTheCeilingAndSpendingCountsForItsQuest(int set, int stored, int counted)
    {
        session.Stats.Energy = set;
        Assert.Equal(stored, session.Stats.Energy);
        Assert.Equal(counted, session.QuestProgress("10"));
    }

    [Fact]
    public void EverySetterIsOnDiskAtOnce()
    {
        var stats = session.Stats;
        stats.Gem = 123;
        stats.Star = 456;
        stats.Energy = 2;
        stats.TimesPlay = 8;
        stats.TimesLevelComplete = 5;
        using var disk = session.ReadBackFromDisk();
        Assert.Equal((123, 456, 2, 5, 8, 5),
            (disk.GetInt("Gem"), disk.GetInt("Star"), disk.GetInt("Energy"), disk.GetInt("MaxEnergy"),
                disk.GetInt("TimesPlay"), disk.GetInt("TimesLevelComplete")));
    }

    /// <summary>
    /// The period stays at 5 minutes up to level 5 and then grows, while the price already rises
    /// from 10 to 11 at level 5. Both follow lastLevel at once, with no frame between setting it
    /// and reading them.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 10)]
    [InlineData(5, 5, 11)]
    [InlineData(6, 6, 12)]
    [InlineData(10, 7, 14)]
    [InlineData(20, 9, 19)]
    [InlineData(30, 14, 28)]
    [InlineData(40, 19, 39)]
    public void RefillPeriodAndEnergyPriceGrowWithTheLevelsCompleted(int lastLevel, int minutes, int gems)
    {
        Master.LevelData!.lastLevel = lastLevel;
        Assert.Equal((minutes, gems), (session.Stats.minuteFillPerEnergy, session.Stats.GemPerEnergy));
    }
}
