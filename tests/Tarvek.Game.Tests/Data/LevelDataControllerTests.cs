/*
 * Checks the level catalog and the stored level progress as seen through world.Levels. xUnit
 * builds a new instance of the class for each test case, so each one has its own CatalogWorld,
 * which Dispose releases. The usual order is to serve catalog text or store settings, call Start,
 * and only then read the controller, whose values reflect what was put in place before. The last
 * test instead builds a LevelDataController itself, to see its state around a load that fails.
 */
using Tarvek.Game.Data.Levels;

namespace Tarvek.Game.Tests.Data;

public class LevelDataControllerTests : IDisposable
{
    private readonly CatalogWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The stored indexes 7, 3 and 9 match neither the positions nor a sorted order, and the gold
    /// amounts tell the records apart. The failed-load test replaces the 200 gold element by its
    /// exact text, so that element must keep its spelling.
    /// </summary>
    private const string ThreeLevels =
        "<LevelDataCollection><Levels>" +
        "<Level><LevelIndex>7</LevelIndex><InitialGold>100</InitialGold></Level>" +
        "<Level><LevelIndex>3</LevelIndex><InitialGold>200</InitialGold></Level>" +
        "<Level><LevelIndex>9</LevelIndex><InitialGold>300</InitialGold></Level>" +
        "</Levels></LevelDataCollection>";

    [Fact]
    public void AFreshInstallStartsBeforeLevelOne()
    {
        world.Start();

        Assert.Equal(0, world.Levels.lastLevel);
        Assert.Equal(1, world.Levels.currentLevel);
        Assert.Equal(0, world.Levels.GetTotalStarAtLevelsGot());
        Assert.Equal(0, world.Levels.GetStarAtLevel(1));
        Assert.Equal(40, world.Levels.totalLevel);
    }

    [Fact]
    public void LevelsAreNumberedByTheirPositionWhateverTheFileSays()
    {
        world.Serve("Data/Levels/LevelData", ThreeLevels).Start();

        Assert.Equal(3, world.Levels.totalLevel);
        // Records stay in file order and take the numbers 1, 2 and 3. Sorting by the stored index
        // would put the 200 gold record first, while the 100 expected below belongs to the record
        // stored as 7.
        Assert.Equal(new[] { 1, 2, 3 }, world.Levels.levelDataCollection!.ListLevelData.Select(l => l.LevelIndex));
        Assert.Equal(100, world.Levels.GetLevelDataByIndex(1).InitialGold);
        Assert.Equal(300, world.Levels.GetLevelDataByIndex(3).InitialGold);
    }

    /// <summary>
    /// One is the lowest value kept as it stands. Zero and -2 are both raised to 1, and only a
    /// raised value is reported.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(1, 1, false)]
    [InlineData(0, 1, true)]
    [InlineData(-2, 1, true)]
    public void ALevelThatAllowsNoLostUnitIsPlayedAsAllowingOneWithAWarning(int inFile, int played, bool warned)
    {
        var warnings = new List<string>();
        void Sink(Tarvek.Engine.LogLevel level, string message)
        {
            // Only warnings about the second level count. The space after the 2 keeps a message
            // about level 20 out, and the lock protects the list if log calls arrive from several
            // threads.
            lock (warnings) if (level == Tarvek.Engine.LogLevel.Warning && message.StartsWith("Level 2 ")) warnings.Add(message);
        }
        var capture = Tarvek.Engine.Log.Capture(Sink);
        try
        {
            // The first level holds a valid 2 and serves as a control: correcting its neighbour
            // must leave it alone.
            world.Serve("Data/Levels/LevelData", "<LevelDataCollection><Levels>" +
                "<Level><NumberOfUnitsAllowedDead>2</NumberOfUnitsAllowedDead></Level>" +
                $"<Level><NumberOfUnitsAllowedDead>{inFile}</NumberOfUnitsAllowedDead></Level>" +
                "</Levels></LevelDataCollection>").Start();
        }
        finally
        {
            // The capture ends even when Start throws, so this sink does not go on receiving
            // messages from later tests.
            capture.Dispose();
        }

        Assert.Equal(2, world.Levels.GetLevelDataByIndex(1).NumberOfUnitsAllowedDead);
        Assert.Equal(played, world.Levels.GetLevelDataByIndex(2).NumberOfUnitsAllowedDead);
        Assert.Equal(warned, warnings.Count == 1);
    }

    /// <summary>
    /// Level numbers start at one, so with three levels 0 and 4 are the nearest numbers outside the
    /// range.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-1)]
    public void ALevelNumberOutsideTheCatalogIsAnIndexError(int level)
    {
        world.Serve("Data/Levels/LevelData", ThreeLevels).Start();
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Levels.GetLevelDataByIndex(level));
    }

    [Fact]
    public void TheCompletedLevelMarkOnlyRisesAndCarriesQuestTwo()
    {
        world.Settings.SetInt("LastLevel", 5);
        world.Start();

        // A lower number, and further down an equal one, is ignored altogether: the mark stays at
        // 5 and nothing is written for quest 02.
        world.Levels.SetLastLevel(3);
        Assert.Equal(5, world.Levels.lastLevel);
        Assert.False(world.Settings.HasKey("CurrentProgressValueQuest_02"));

        world.Levels.SetLastLevel(5);
        Assert.False(world.Settings.HasKey("CurrentProgressValueQuest_02"));

        // A real rise changes three things at once: the property, the stored LastLevel and quest
        // 02's counter. That counter takes the level number itself, since adding one to an absent
        // counter would give 1 and not 6.
        world.Levels.SetLastLevel(6);
        Assert.Equal(6, world.Levels.lastLevel);
        Assert.Equal(6, world.Settings.GetInt("LastLevel"));
        Assert.Equal(6, world.Quests.GetCurrentProgressValue("02"));
    }

    [Fact]
    public void StarsCountOnlyUpToTheCompletedLevelAndAreOverwrittenAsGiven()
    {
        world.Settings.SetInt("LastLevel", 2);
        world.Start();
        world.Levels.SetStarAtLevel(1, 3);
        world.Levels.SetStarAtLevel(2, 2);
        world.Levels.SetStarAtLevel(3, 3);
        // 3 + 2 = 5. The three stars on level 3 are stored but left out, because the last
        // completed level is 2.
        Assert.Equal(5, world.Levels.GetTotalStarAtLevelsGot());

        // The later, lower result wins: 3 followed by 1 leaves 1, so the setter keeps no best
        // score.
        world.Levels.SetStarAtLevel(4, 3);
        world.Levels.SetStarAtLevel(4, 1);
        Assert.Equal(1, world.Levels.GetStarAtLevel(4));
        Assert.Equal(1, world.Settings.GetInt("StarAtLevel_4"));
    }

    [Fact]
    public void ProgressSurvivesARestart()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tarvek-levels-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The first world has to be disposed before the second opens the same folder, hence
            // the block form of using. The second is released when the try block ends, which is
            // before the finally clause deletes the folder.
            using (var first = new CatalogWorld(folder).Start())
            {
                first.Levels.SetLastLevel(4);
                first.Levels.SetStarAtLevel(4, 2);
            }
            using var second = new CatalogWorld(folder).Start();
            Assert.Equal(4, second.Levels.lastLevel);
            Assert.Equal(2, second.Levels.GetStarAtLevel(4));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void AFailedLoadKeepsTheValuesItHadBefore()
    {
        world.Serve("Data/Levels/LevelData", "<Levels/>");
        var controller = new LevelDataController();

        Assert.ThrowsAny<Exception>(() => controller.LoadLevelData());
        Assert.Null(controller.levelDataCollection);
        // These are the values a controller holds before any load, and the failed load leaves them
        // alone.
        Assert.Equal((40, 1), (controller.totalLevel, controller.lastLevel));

        world.Serve("Data/Levels/LevelData", ThreeLevels);
        controller.LoadLevelData();
        var loaded = controller.levelDataCollection;
        world.Serve("Data/Levels/LevelData", ThreeLevels.Replace("<InitialGold>200</InitialGold>", "<InitialGold>lots</InitialGold>"));

        // The bad number sits in the second of three records, so parsing fails midway. The
        // controller must still hold the very same collection object, which means nothing is
        // replaced until the whole text has been read.
        Assert.Throws<FormatException>(() => controller.LoadLevelData());
        Assert.Same(loaded, controller.levelDataCollection);
        Assert.Equal(3, controller.totalLevel);
    }
}
