/*
 * Pins down what the catalog documents accept when they read XML, and which exception they raise
 * otherwise. Small inline documents go through the Document.Parse of the unit, skill, quest, level
 * and product catalogs, and the resulting records are compared with literal values. Malformed XML
 * or a wrong root must give an XmlException, while a value that does not fit its type must give a
 * FormatException. Units wraps a fragment into a full unit document, and Describe flattens a unit
 * into one string so that twelve fields compare at once.
 */
using System.Text;
using System.Xml;
using Tarvek.Engine;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Data.Products;
using Tarvek.Game.Data.Quests;
using Tarvek.Game.Data.Skills;
using Tarvek.Game.Data.Units;

namespace Tarvek.Game.Tests.Data;

public class CatalogXmlReadingTests
{
    private const string Schema = "xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\" xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\"";

    /// <summary>
    /// Puts the body into a single unit, so callers read their result from index 0. The declaration
    /// must stay the very first text, which the byte order mark test relies on.
    /// </summary>
    private static string Units(string unitBody) =>
        $"<?xml version=\"1.0\" encoding=\"utf-8\"?><UnitDataCollection {Schema}><Units><Unit>{unitBody}</Unit></Units></UnitDataCollection>";

    [Fact]
    public void ChildrenInAnyOrderReadTheSameAsInDeclaredOrder()
    {
        var declared = UnitCatalog.Document.Parse(Units(
            "<UnitID>03</UnitID><UnitName>Marksman</UnitName><Health>80</Health><Damage>65</Damage><AttackSpeed>20</AttackSpeed>" +
            "<Range>1100</Range><Critical>20</Critical><NumberOfAmmoToReload>4</NumberOfAmmoToReload>" +
            "<NumberOfShootToUpgrade>8</NumberOfShootToUpgrade><Price>175</Price><TimeCountdownSelect>8.5</TimeCountdownSelect>" +
            "<UnlockAtLevel>6</UnlockAtLevel>")).ListUnitsData[0];
        var shuffled = UnitCatalog.Document.Parse(Units(
            "<UnlockAtLevel>6</UnlockAtLevel><Price>175</Price><Range>1100</Range><UnitName>Marksman</UnitName>" +
            "<TimeCountdownSelect>8.5</TimeCountdownSelect><Critical>20</Critical><Damage>65</Damage><UnitID>03</UnitID>" +
            "<NumberOfShootToUpgrade>8</NumberOfShootToUpgrade><Health>80</Health><NumberOfAmmoToReload>4</NumberOfAmmoToReload>" +
            "<AttackSpeed>20</AttackSpeed>")).ListUnitsData[0];

        // Equality alone would also hold if both parses lost the same field, so the next line
        // checks against literal values.
        Assert.Equal(Describe(declared), Describe(shuffled));
        Assert.Equal("03|Marksman|80|65|20|1100|20|4|8|175|8.5|6", Describe(declared));
    }

    [Fact]
    public void UnknownElementsAndAttributesAreSkipped()
    {
        // Covers unknown content at several depths: attributes on the root, list and record, a
        // stray element beside the records, and a nested one inside a record. Damage is skipped
        // too, since it is not an element the skill document knows.
        var skills = SkillCatalog.Document.Parse(
            $"<SkillDataCollection {Schema} version=\"2\"><Skills note=\"x\"><Comment>ignored</Comment>" +
            "<Skill id=\"a\"><SkillID>01</SkillID><Damage>999</Damage><SkillName>Land Mine</SkillName>" +
            "<Extra><Deep>1</Deep></Extra><TimeCountdown>12</TimeCountdown><UnlockAtLevel>2</UnlockAtLevel></Skill>" +
            "</Skills></SkillDataCollection>").ListSkillsData;

        var skill = Assert.Single(skills);
        Assert.Equal(("01", "Land Mine", 12f, 2), (skill.SkillID, skill.SkillName, skill.TimeCountdown, skill.UnlockAtLevel));
        // IsNotType compares the exact type: an ID of 01 does not make the reader pick the
        // Skill_01_Data subclass.
        Assert.IsNotType<SkillDataController.Skill_01_Data>(skill);
    }

    [Fact]
    public void AbsentFieldsKeepTheRecordDefaults()
    {
        // RequireValue is present with only one of its children and Reward is missing altogether;
        // the asserts need both objects to exist, with zeros for what was not given.
        var quest = QuestCatalog.Document.Parse(
            "<QuestDataCollection><Quests><Quest><QuestID>05</QuestID><RequireValue><Value>7</Value></RequireValue></Quest>" +
            "</Quests></QuestDataCollection>").ListQuestData[0];
        var unit = UnitCatalog.Document.Parse(Units("<UnitID>01</UnitID>")).ListUnitsData[0];

        Assert.Equal(("05", "", 7, 0f), (quest.QuestID, quest.QuestName, quest.RequireValue.Value, quest.RequireValue.PercentIncreasePerStep));
        Assert.Equal((0, 0, 0f), (quest.Reward.Star, quest.Reward.Gem, quest.Reward.PercentIncreasePerStep));
        // Twelve fields: the ID, an empty name and ten zeros.
        Assert.Equal("01||0|0|0|0|0|0|0|0|0|0", Describe(unit));
    }

    /// <summary>
    /// Three ways to have no records: no container, an empty container, and a container holding
    /// only an unknown element. Each must give an empty list, not null.
    /// </summary>
    [Theory]
    [InlineData("<LevelDataCollection/>")]
    [InlineData("<LevelDataCollection><Levels/></LevelDataCollection>")]
    [InlineData("<LevelDataCollection><Levels><Note/></Levels></LevelDataCollection>")]
    public void AbsentOrEmptyListContainerReadsAsAnEmptyList(string xml)
    {
        Assert.Empty(LevelCatalog.Document.Parse(xml).ListLevelData);
    }

    [Fact]
    public void NestedListsReadInDocumentOrder()
    {
        // The second enemy has Lane before EnemyID and the second sequence has Enemies before
        // Time, so order is free at the inner levels too. Lists still keep document order: the
        // times stay 2 then 0 and are not sorted.
        var level = LevelCatalog.Document.Parse(
            "<LevelDataCollection><Levels><Level><NumberOfLanes>2</NumberOfLanes><Waves>" +
            "<Wave><Sequences><Sequence><Time>2</Time><Enemies><Enemy><EnemyID>01</EnemyID><Lane>1</Lane></Enemy>" +
            "<Enemy><Lane>2</Lane><EnemyID>02</EnemyID></Enemy></Enemies></Sequence>" +
            "<Sequence><Enemies/><Time>0</Time></Sequence></Sequences></Wave>" +
            "<Wave><Sequences><Sequence><Time>4.5</Time></Sequence></Sequences></Wave>" +
            "</Waves></Level></Levels></LevelDataCollection>").ListLevelData[0];

        Assert.Equal(2, level.ListWaves.Count);
        var first = level.ListWaves[0].ListSequences;
        Assert.Equal(new[] { 2f, 0f }, first.Select(s => s.Time));
        Assert.Equal(new[] { ("01", 1), ("02", 2) }, first[0].ListEnemyAtSequence.Select(e => (e.EnemyID, e.Lane)));
        Assert.Empty(first[1].ListEnemyAtSequence);
        Assert.Equal(4.5f, level.ListWaves[1].ListSequences[0].Time);
    }

    /// <summary>
    /// These are the four forms of an XML Schema boolean; the last row shows that surrounding
    /// blanks are trimmed first.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData(" true ", true)]
    public void BoolsAcceptWordsAndDigits(string text, bool expected)
    {
        var product = ProductCatalog.Document.Parse(
            $"<ProductsCollection><Products><Product><IsConsumable>{text}</IsConsumable></Product></Products></ProductsCollection>");
        Assert.Equal(expected, product.ListProductsData[0].IsConsumable);
    }

    /// <summary>
    /// The comparison is exact, so 2E-1 has to land on the very same float as 0.2.
    /// </summary>
    [Theory]
    [InlineData("2E-1", 0.2f)]
    [InlineData("0.2", 0.2f)]
    [InlineData("1.5e3", 1500f)]
    [InlineData("-0.25", -0.25f)]
    [InlineData("7", 7f)]
    public void FloatsUseTheSchemaFormIncludingExponents(string text, float expected)
    {
        var unit = UnitCatalog.Document.Parse(Units($"<Range>{text}</Range>")).ListUnitsData[0];
        Assert.Equal(expected, unit.Range);
    }

    /// <summary>
    /// The rows are a trailing letter, an empty element, a number beyond the 32-bit integer range,
    /// a decimal comma and a word. An empty element is thus an error, whereas an absent one keeps
    /// its default.
    /// </summary>
    [Theory]
    [InlineData("<Price>12a</Price>", "Price")]
    [InlineData("<Price></Price>", "Price")]
    [InlineData("<Price>99999999999</Price>", "Price")]
    [InlineData("<Health>1,5</Health>", "Health")]
    [InlineData("<Critical>high</Critical>", "Critical")]
    public void AValueThatIsNotItsTypeFailsNamingTheElement(string element, string name)
    {
        // Assert.Throws wants exactly this type, so even the oversized number must surface as a
        // FormatException and not as an OverflowException. The element name in the message is what
        // lets an author find the bad value.
        var error = Assert.Throws<FormatException>(() => UnitCatalog.Document.Parse(Units(element)));
        Assert.Contains(name, error.Message);
    }

    [Fact]
    public void ABoolOtherThanTheFourFormsFails()
    {
        Assert.Throws<FormatException>(() => ProductCatalog.Document.Parse(
            "<ProductsCollection><Products><Product><IsConsumable>yes</IsConsumable></Product></Products></ProductsCollection>"));
    }

    /// <summary>
    /// The rows are two foreign roots, a mismatched end tag, an empty text and a document type
    /// declaration. The last one has the right root, so the declaration itself is what gets
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("<EnemyDataCollection><Units/></EnemyDataCollection>")]
    [InlineData("<UnitData><Units/></UnitData>")]
    [InlineData("<UnitDataCollection><Units><Unit></Units></UnitDataCollection>")]
    [InlineData("")]
    [InlineData("<!DOCTYPE UnitDataCollection [<!ENTITY a \"b\">]><UnitDataCollection/>")]
    public void AWrongRootOrABrokenDocumentFails(string xml)
    {
        Assert.Throws<XmlException>(() => UnitCatalog.Document.Parse(xml));
    }

    [Fact]
    public void TheProductRootIsProductsCollection()
    {
        // The root does not follow the "DataCollection" ending of the other catalogs, so the name
        // a reader would expect by analogy must be rejected.
        Assert.Throws<XmlException>(() => ProductCatalog.Document.Parse("<ProductDataCollection/>"));
        Assert.Empty(ProductCatalog.Document.Parse("<ProductsCollection/>").ListProductsData);
    }

    [Fact]
    public void AByteOrderMarkBeforeTheDeclarationIsAccepted()
    {
        var xml = Units("<UnitID>01</UnitID>");
        // GetBytes does not write the mark, so the preamble bytes are put in front by hand.
        var bytes = new UTF8Encoding(true).GetPreamble().Concat(Encoding.UTF8.GetBytes(xml)).ToArray();

        Assert.Equal("01", UnitCatalog.Document.Parse(new TextAsset("UnitData", bytes).Text).ListUnitsData[0].UnitID);
        // Here the mark arrives as a character in the string. An XML declaration may only stand at
        // the very start, so the parse must drop the mark before reading.
        Assert.Equal("01", UnitCatalog.Document.Parse("\uFEFF" + xml).ListUnitsData[0].UnitID);
    }

    /// <summary>
    /// One document that parses, then one cut short, one with a foreign root and one with a bad
    /// value, so the reader is released on success and on both kinds of failure.
    /// </summary>
    [Theory]
    [InlineData("<UnitDataCollection><Units/></UnitDataCollection>")]
    [InlineData("<UnitDataCollection><Units>")]
    [InlineData("<EnemyDataCollection/>")]
    [InlineData("<UnitDataCollection><Units><Unit><Price>x</Price></Unit></Units></UnitDataCollection>")]
    public void TheTextReaderIsReleasedWhetherTheParseSucceedsOrFails(string xml)
    {
        var reader = new TrackedReader(xml);
        // Only the two documented failures are swallowed; any other exception still fails the
        // test.
        try { UnitCatalog.Document.Parse(reader); }
        catch (Exception e) when (e is XmlException or FormatException) { }
        Assert.True(reader.Disposed);
    }

    private sealed class TrackedReader : StringReader
    {
        public TrackedReader(string text) : base(text) { }
        public bool Disposed { get; private set; }

        /// <summary>
        /// Close and Dispose on a text reader both end up here, so the flag is set whichever one
        /// the parser uses.
        /// </summary>
        protected override void Dispose(bool disposing)
        {
            Disposed = true;
            base.Dispose(disposing);
        }
    }

    /// <summary>
    /// The writing tests compare units through this as well. A field added to the unit record needs
    /// a place here and in the literal strings, or its loss goes unnoticed.
    /// </summary>
    internal static string Describe(UnitDataController.UnitData u) => string.Join("|",
        u.UnitID, u.UnitName, u.Health, u.Damage, u.AttackSpeed, u.Range, u.Critical, u.NumberOfAmmoToReload,
        u.NumberOfShootToUpgrade, u.Price, u.TimeCountdownSelect, u.UnlockAtLevel);
}
