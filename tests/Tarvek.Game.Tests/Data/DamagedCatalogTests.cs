/*
 * Exercises the fallback between resource providers when a catalog is damaged. The constructor
 * puts test documents ahead of the packaged catalogs, so a document in overrides is read first and
 * the packaged one stands in if it fails to parse. Other tests replace the chain through Use to
 * check the packaged catalogs alone or a broken one among them. The provider chain is static, so
 * Dispose clears it.
 */
using System.Text;
using Tarvek.Engine;
using Tarvek.Game.Content;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Data.Units;
using Tarvek.Tests.Shared;

namespace Tarvek.Game.Tests.Data;

/// <summary>A catalog copy under Resources that is cut short or empty gives way to the packaged catalog; a damaged packaged one stops the start.</summary>
public sealed class DamagedCatalogTests : IDisposable
{
    private readonly CatalogTexts overrides = new();
    private readonly LogCapture log = new();

    public DamagedCatalogTests() => Use(overrides, new PackagedCatalogs());

    public void Dispose()
    {
        log.Dispose();
        Resources.ClearProviders();
    }

    /// <summary>
    /// The order of the arguments is the order of lookup: the first provider with an answer wins.
    /// </summary>
    private static void Use(params IResourceProvider[] chain)
    {
        Resources.ClearProviders();
        foreach (var provider in chain) Resources.AddProvider(provider);
    }

    private static string Shipped(string file) =>
        File.ReadAllText(Path.Combine(GameSetup.ResourcesFolder, "Data", file));

    /// <summary>
    /// The faults differ in kind: the first three are not valid documents for this catalog, while
    /// the last is well formed and fails only on a number such as x150. The cut at 5000 needs a
    /// shipped file at least that long.
    /// </summary>
    public static TheoryData<string, string> DamagedCopies => new()
    {
        { "truncated levels", Shipped("Levels/LevelData.xml")[..5000] },
        { "empty file", "" },
        { "another catalog's root", "<UnitDataCollection/>" },
        { "letters in a number", Shipped("Levels/LevelData.xml").Replace("<InitialGold>", "<InitialGold>x") },
    };

    [Theory]
    [MemberData(nameof(DamagedCopies))]
    public void ADamagedCopyIsLoggedOnceWithItsFaultAndThePackagedCatalogIsRead(string name, string damaged)
    {
        overrides.Documents["Data/Levels/LevelData"] = damaged;

        var levels = LevelCatalog.Document.Load();
        // The second load must not warn again; the Single check below counts the warnings of both.
        LevelCatalog.Document.Load();

        // Uses True instead of Equal so that a failure prints the name of the case.
        Assert.True(levels.ListLevelData.Count == 40, name);
        Assert.Single(log.Warnings, w => w.StartsWith("Catalog file 'Data/Levels/LevelData' is damaged (", StringComparison.Ordinal)
                                        && w.EndsWith("); the packaged catalog is used.", StringComparison.Ordinal));
    }

    [Fact]
    public void ThePackagedCatalogsAreTheShippedFiles()
    {
        Use(new PackagedCatalogs());
        Assert.Null(GameSetup.CatalogProblem());
        Assert.Equal(UnitCatalog.Document.Parse(Shipped("Characters/UnitData.xml")).ListUnitsData.Count,
            UnitCatalog.Document.Load().ListUnitsData.Count);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void ALevelControllerOverADamagedCopyShowsTheRealLevelState()
    {
        overrides.Documents["Data/Levels/LevelData"] = "";
        using var host = new HeadlessHost();
        // Stored before the controller is built, since its values are checked without stepping a
        // frame.
        host.Settings.SetInt(LevelDataController.LastLevelKey, 12);
        LevelDataController? levels = null;
        host.Runtime.Build(() =>
        {
            levels = new GameObject("LevelDataController").AddComponent<LevelDataController>();
            return 0;
        });

        Assert.Equal((40, 12), (levels!.totalLevel, levels.lastLevel));
    }

    [Fact]
    public void ADamagedPackagedCatalogStopsTheStartWithOneMessage()
    {
        // The intact packaged catalogs follow in the chain, yet the problem is still reported: a
        // damaged asset marked as packaged has no fallback.
        Use(new BrokenPackage("Data/Quests/QuestData", "<QuestDataCollection><Quests><Quest>"), new PackagedCatalogs());

        var problem = GameSetup.CatalogProblem();

        Assert.NotNull(problem);
        Assert.StartsWith("The game's own catalog 'Data/Quests/QuestData' is damaged (", problem);
        Assert.EndsWith("; reinstall the game.", problem);
        Assert.DoesNotContain("\n", problem);
    }

    /// <summary>A packaged catalog as a broken build would carry it.</summary>
    private sealed class BrokenPackage(string path, string text) : IResourceProvider
    {
        /// <summary>
        /// Returning null for anything else hands the request on to the next provider, so only one
        /// catalog is broken.
        /// </summary>
        public object? Load(string asked, Type type) =>
            asked == path && type == typeof(TextAsset) ? new TextAsset(path, Encoding.UTF8.GetBytes(text), path, isPackaged: true) : null;

        public void ListFolder(string folder, Type type, ICollection<string> names) { }
    }
}
