/*
 * Checks the writing side of the catalogs: the XML produced from records, and the files the
 * controllers save for authoring. The text tests write sample collections to a string and either
 * parse them back or inspect the element order. The file tests call Save on the controllers and
 * look at the files and the log. The constructor points the static authoring folder at a temporary
 * one and captures the log, and Dispose undoes both, so no test touches the real data folder.
 */
using System.Xml.Linq;
using Tarvek.Engine;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Data.Quests;
using Tarvek.Game.Data.Units;
using Tarvek.Game.Data.Xml;
using static Tarvek.Game.Data.Enemies.EnemyDataController;
using static Tarvek.Game.Data.Levels.LevelDataController;
using static Tarvek.Game.Data.Quests.QuestDataController;
using static Tarvek.Game.Data.Units.UnitDataController;

namespace Tarvek.Game.Tests.Data;

public class CatalogXmlWritingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the random suffix gives every test its own
    /// folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tarvek-catalogs-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = new();
    private readonly IDisposable capture;

    public CatalogXmlWritingTests()
    {
        capture = Log.Capture((_, line) => log.Add(line));
        // This setting is static and outlives the instance, which is why Dispose must restore the
        // default.
        CatalogAuthoring.DataFolder = folder;
    }

    public void Dispose()
    {
        capture.Dispose();
        CatalogAuthoring.UseDefaultFolder();
        // Tests that only write to strings never create the folder, and deleting a missing one
        // would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    /// <summary>
    /// Builds a new object graph on each call, so no test sees another's changes. The inner braces
    /// add to lists the records already own, and the second level is left without waves to cover an
    /// empty list.
    /// </summary>
    private static LevelDataCollection SampleLevels() => new()
    {
        ListLevelData =
        {
            new LevelData
            {
                LevelIndex = 1, NumberOfLanes = 2, NumberOfPositionsCanBuildUnitInLane = 4, NumberOfUnitsAllowedDead = 3, InitialGold = 150,
                ListWaves =
                {
                    new Waves { ListSequences = { new Sequences { Time = 0.2f, ListEnemyAtSequence = { new EnemyAtSequence { EnemyID = "01", Lane = 2 } } } } },
                    new Waves { ListSequences = { new Sequences { Time = 1e-5f }, new Sequences { Time = 12.75f } } },
                },
            },
            new LevelData { LevelIndex = 2 },
        },
    };

    private static QuestDataCollection SampleQuests() => new()
    {
        ListQuestData =
        {
            new QuestData
            {
                // The name holds characters that XML must escape, and the progress values are
                // non-zero so that losing them would show.
                QuestID = "01", QuestName = "Defeat <enemies> & more", CurrentProgressValue = 12, CurrentStep = 2,
                RequireValue = new RequireValue { Value = 50, PercentIncreasePerStep = 20 },
                Reward = new Reward { Star = 150, Gem = 2, PercentIncreasePerStep = 15.5f },
            },
        },
    };

    [Fact]
    public void WritingAndReadingGivesBackTheSameRecords()
    {
        var units = new UnitDataCollection
        {
            ListUnitsData =
            {
                new UnitData
                {
                    // Includes a negative count and 0.1, which has no exact binary form, so the
                    // written digits must be enough to get the same float back.
                    UnitID = "02", UnitName = "Flamer", Health = 170, Damage = 8.25f, AttackSpeed = 64, Range = 330, Critical = 0.1f,
                    NumberOfAmmoToReload = -1, NumberOfShootToUpgrade = 40, Price = 125, TimeCountdownSelect = 6, UnlockAtLevel = 3,
                },
            },
        };
        var enemies = new EnemyDataCollection
        {
            ListEnemiesData =
            {
                new EnemyData { EnemyID = "09", EnemyName = "Jammer", Health = 170, MoveSpeed = 42, Ability = "Blocks deployment.", CoinDrop = "3,4" },
            },
        };

        // Collections have no value equality here, so each pair is compared through its XML:
        // write, parse, write again, and both texts must match.
        Assert.Equal(Xml(UnitCatalog.Document, units), Xml(UnitCatalog.Document, RoundTrip(UnitCatalog.Document, units)));
        Assert.Equal(Xml(EnemyCatalog.Document, enemies), Xml(EnemyCatalog.Document, RoundTrip(EnemyCatalog.Document, enemies)));
        Assert.Equal(Xml(LevelCatalog.Document, SampleLevels()), Xml(LevelCatalog.Document, RoundTrip(LevelCatalog.Document, SampleLevels())));
        Assert.Equal(Xml(QuestCatalog.Document, SampleQuests()), Xml(QuestCatalog.Document, RoundTrip(QuestCatalog.Document, SampleQuests())));

        // Matching texts cannot reveal a field the writer leaves out, as it would be missing on
        // both sides. The following asserts therefore look at the parsed records themselves.
        var unit = RoundTrip(UnitCatalog.Document, units).ListUnitsData[0];
        Assert.Equal(CatalogXmlReadingTests.Describe(units.ListUnitsData[0]), CatalogXmlReadingTests.Describe(unit));
        var sequence = RoundTrip(LevelCatalog.Document, SampleLevels()).ListLevelData[0].ListWaves[1].ListSequences[0];
        // A value this small is likely to be written with an exponent, which the reader has to
        // accept.
        Assert.Equal(1e-5f, sequence.Time);
        Assert.Equal("Defeat <enemies> & more", RoundTrip(QuestCatalog.Document, SampleQuests()).ListQuestData[0].QuestName);
    }

    [Fact]
    public void TheWriterDeclaresTheSchemaPrefixesAndEmitsChildrenInDeclarationOrder()
    {
        // A separate XML parser reads the text, so the check does not lean on the catalog's own
        // reader.
        var root = XElement.Parse(Xml(QuestCatalog.Document, SampleQuests()));

        Assert.Equal("QuestDataCollection", root.Name.LocalName);
        Assert.Equal("http://www.w3.org/2001/XMLSchema", root.Attribute(XNamespace.Xmlns + "xsd")?.Value);
        Assert.Equal("http://www.w3.org/2001/XMLSchema-instance", root.Attribute(XNamespace.Xmlns + "xsi")?.Value);
        var quest = root.Element("Quests")!.Element("Quest")!;
        // SampleQuests assigns the progress fields before RequireValue and Reward, so the order
        // seen here comes from the document definition and not from the sample.
        Assert.Equal(new[] { "QuestID", "QuestName", "RequireValue", "Reward", "CurrentProgressValue", "CurrentStep" },
            quest.Elements().Select(e => e.Name.LocalName));
        Assert.Equal(new[] { "Star", "Gem", "PercentIncreasePerStep" }, quest.Element("Reward")!.Elements().Select(e => e.Name.LocalName));

        var level = XElement.Parse(Xml(LevelCatalog.Document, SampleLevels())).Element("Levels")!.Element("Level")!;
        Assert.Equal(new[] { "LevelIndex", "NumberOfLanes", "NumberOfPositionsCanBuildUnitInLane", "NumberOfUnitsAllowedDead", "InitialGold", "Waves" },
            level.Elements().Select(e => e.Name.LocalName));
        var sequence = level.Element("Waves")!.Element("Wave")!.Element("Sequences")!.Element("Sequence")!;
        // Element names differ from the members behind them: ListEnemyAtSequence is written as
        // Enemies, with an Enemy for each entry.
        Assert.Equal(new[] { "Time", "Enemies" }, sequence.Elements().Select(e => e.Name.LocalName));
        Assert.Equal(new[] { "EnemyID", "Lane" }, sequence.Element("Enemies")!.Element("Enemy")!.Elements().Select(e => e.Name.LocalName));
    }

    [Fact]
    public void ControllerWritersReplaceTheirAuthoringFileAndLogThePath()
    {
        var levelFile = Path.Combine(folder, "Resources", "Data", "Levels", "LevelData.xml");
        Directory.CreateDirectory(Path.GetDirectoryName(levelFile)!);
        // Far longer than the new document, so a save that overwrote without truncating would
        // leave a tail of x and break the parse below.
        File.WriteAllText(levelFile, new string('x', 100_000));

        // The controllers are created directly, without a scene object or a running host, so Save
        // must work without either.
        new LevelDataController().Save(SampleLevels());
        new UnitDataController().Save(new UnitDataCollection());
        new EnemyDataController().Save(new EnemyDataCollection());
        new QuestDataController().Save(SampleQuests());

        Assert.Equal(2, LevelCatalog.Document.Parse(File.ReadAllText(levelFile)).ListLevelData.Count);
        foreach (var file in new[] { "Levels/LevelData.xml", "Characters/UnitData.xml", "Characters/EnemyData.xml", "Quests/QuestData.xml" })
        {
            // Joined with forward slashes because the log line is compared whole, and Path.Combine
            // would put in backslashes on Windows.
            var path = folder + "/Resources/Data/" + file;
            Assert.True(File.Exists(path), path);
            Assert.Contains("Saved XML to " + path, log);
        }
        Assert.Equal(12, QuestCatalog.Document.Parse(File.ReadAllText(folder + "/Resources/Data/Quests/QuestData.xml")).ListQuestData[0].CurrentProgressValue);
    }

    [Fact]
    public void AFailingWriterReportsTheErrorAndLogsNothing()
    {
        // A plain file where the catalog folder should be makes the file impossible to create.
        Directory.CreateDirectory(Path.Combine(folder, "Resources", "Data"));
        File.WriteAllText(Path.Combine(folder, "Resources", "Data", "Levels"), "in the way");

        // ThrowsAny also accepts types derived from IOException, so the exact subclass is left
        // open.
        Assert.ThrowsAny<IOException>(() => new LevelDataController().Save(SampleLevels()));
        // The success line may only be logged once the file has been written.
        Assert.DoesNotContain(log, line => line.StartsWith("Saved XML to", StringComparison.Ordinal));
    }

    /// <summary>
    /// Writes to memory only, so these checks need neither the authoring folder nor a controller.
    /// </summary>
    private static string Xml<T>(Catalog<T> catalog, T collection) where T : new()
    {
        var text = new StringWriter();
        catalog.Write(text, collection);
        return text.ToString();
    }

    private static T RoundTrip<T>(Catalog<T> catalog, T collection) where T : new() => catalog.Parse(Xml(catalog, collection));
}
