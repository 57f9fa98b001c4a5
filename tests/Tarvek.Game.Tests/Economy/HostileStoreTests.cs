using System.Diagnostics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Economy;
using Tarvek.Game.Tests.Data;
using Tarvek.Tests.Shared;

namespace Tarvek.Game.Tests.Economy;

/// <summary>A hand-edited store: every number is read inside its range, once warned about, and never saved back out of range.</summary>
public class HostileStoreTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 3, 10, 12, 0, 0);
    private readonly TempDataFolder folder = new();
    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Values are pulled to the nearest end of their range: no stat goes below zero, Gem stops at
    /// 1,000,000,000 and Energy at the bar's 5.
    /// </summary>
    public static TheoryData<string, int, int> StatsCases => new()
    {
        // key, stored value, value read
        { "Star", -1000, 0 },
        { "Gem", -5, 0 },
        { "Gem", int.MaxValue, 1_000_000_000 },
        { "Energy", int.MaxValue, 5 },
        { "Energy", -3, 0 },
        { "TimesPlay", -1, 0 },
        { "TimesLevelComplete", int.MinValue, 0 },
    };

    [Theory]
    [MemberData(nameof(StatsCases))]
    public void StatsOutOfRangeAreClampedWithOneWarningNamingTheKey(string key, int stored, int read)
    {
        PlayerSession.Seed(folder, store =>
        {
            store.SetInt(key, stored);
            // Leaving and starting at the same moment means no time away is credited. Without a
            // leaving time the bar would start full, and the Energy -3 case would not read 0.
            store.SetString(StatsKeys.LastTimeInGame, StoredTime.FormatDateTime(Noon));
        });
        using (var session = PlayerSession.Open(folder, Noon))
        {
            session.Host.Step();
            Assert.Equal(read, ReadField(session.Stats, key));
            // Any change saves every stat: what goes back to the disk is the value in range.
            session.Stats.isClickedRating = false;
            session.Stats.SaveData();
        }
        Assert.Single(log.Warnings, w => w.Contains($"Stored {key} {stored}"));
        // Opened after the session has closed, so both the explicit save and whatever quitting
        // writes are covered.
        using var onDisk = SettingsStore.Open(folder);
        Assert.Equal(read, onDisk.GetInt(key));
    }

    /// <summary>
    /// Keys without an arm of their own read TimesLevelComplete, so a new key in StatsCases needs
    /// an arm here or the wrong stat is compared.
    /// </summary>
    private static int ReadField(StatsController stats, string key) => key switch
    {
        "Star" => stats.Star,
        "Gem" => stats.Gem,
        "Energy" => stats.Energy,
        "TimesPlay" => stats.TimesPlay,
        _ => stats.TimesLevelComplete,
    };

    [Fact]
    public void ANullLeavingTimeCreditsNothingAndTheRefillKeepsRunning()
    {
        Directory.CreateDirectory(folder);
        // The JSON is written by hand to get a real null in place of the leaving time. The other
        // two values must survive it: energy stays at 2, and the 3 s countdown gives a point
        // within the next 3.5 s.
        File.WriteAllText(Path.Combine(folder, SettingsStore.FileName),
            "{\"Ints\":{\"Energy\":2,\"lastTimeRemainingEnergy\":3},\"Strings\":{\"lastTimeInGame\":null}}");
        using var session = PlayerSession.Open(folder, Noon);

        session.Host.Step();
        Assert.Equal(2, session.Stats.Energy);
        Assert.Single(log.Warnings, w => w.Contains("leaving time"));
        Assert.Empty(log.Errors);

        session.Host.StepSeconds(3.5f);
        Assert.Equal(3, session.Stats.Energy);
    }

    public static TheoryData<int, int> LastLevelCases => new()
    {
        // stored LastLevel, level read (the shipped catalog has 40 levels)
        { -1, 0 },
        { 1000, 40 },
        { 200_000_000, 40 },
        { int.MaxValue, 40 },
    };

    /// <summary>
    /// No stars are stored, so the total is 0 whatever the mark. The time limit catches a total
    /// that loops up to the stored number, such as 200,000,000, in place of the 40 levels that
    /// exist.
    /// </summary>
    [Theory]
    [MemberData(nameof(LastLevelCases))]
    public void TheCompletedLevelMarkIsReadInsideTheCatalogAndTotalsStayQuick(int stored, int read)
    {
        using var world = new CatalogWorld(folder);
        world.Settings.SetInt(LevelDataController.LastLevelKey, stored);
        var watch = Stopwatch.StartNew();
        world.Start();

        Assert.Equal(read, world.Levels.lastLevel);
        Assert.Equal(0, world.Levels.GetTotalStarAtLevelsGot());
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), $"start took {watch.Elapsed}");
        Assert.Single(log.Warnings, w => w.Contains("Stored LastLevel"));
    }

    [Theory]
    [InlineData(99, 3)]
    [InlineData(-2, 0)]
    public void StarsOfALevelAreReadAsZeroToThree(int stored, int read)
    {
        using var world = new CatalogWorld(folder);
        // The mark is 2 so that level 2 counts in the total. Level 1 has no stored stars, which
        // makes the total equal to level 2's own stars. The value is read for both checks, yet
        // only one warning may appear.
        world.Settings.SetInt(LevelDataController.LastLevelKey, 2);
        world.Settings.SetInt("StarAtLevel_2", stored);
        world.Start();

        Assert.Equal(read, world.Levels.GetStarAtLevel(2));
        Assert.Equal(read, world.Levels.GetTotalStarAtLevelsGot());
        Assert.Single(log.Warnings, w => w.Contains("Stored StarAtLevel_2"));
    }
}

public class KnownSettingsKeysTests
{
    /// <summary>
    /// Names match by case, so LastLevel is known and lastlevel is not. Keys that carry a level,
    /// unit or quest number, such as StarAtLevel_12, are known too.
    /// </summary>
    [Theory]
    [InlineData("LastLevel", true)]
    [InlineData("StarAtLevel_12", true)]
    [InlineData("Unit_03_Upgrade_Damage", true)]
    [InlineData("CurrentStepQuest_07", true)]
    [InlineData("lastTimeInGame", true)]
    [InlineData("isTutorialDone_2", true)]
    [InlineData("Junk123", false)]
    [InlineData("lastlevel", false)]
    public void AnOversizedFileKeepsTheGamesKeysOnly(string key, bool known) =>
        Assert.Equal(known, KnownSettingsKeys.IsKnown(key));
}
