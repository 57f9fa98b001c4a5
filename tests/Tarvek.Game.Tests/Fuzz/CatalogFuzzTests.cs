using System.Diagnostics;
using System.Text;
using System.Xml;
using CsCheck;
using Tarvek.Engine;
using Tarvek.Game.Content;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Data.Units;
using Tarvek.Tests.Shared;

namespace Tarvek.Game.Tests.Fuzz;

/// <summary>
/// The catalog reader against damaged copies of the shipped catalogs: it ends quickly, and either reads the
/// document or fails with a reader's error that says what is wrong; over a copy it falls back to the packaged one.
/// </summary>
public sealed class CatalogFuzzTests : IDisposable
{
    private const int Samples = 300;
    /// <summary>A reader that hangs never ends; a healthy one takes milliseconds, so ten seconds leaves room for a busy machine.</summary>
    private static readonly TimeSpan perDocument = TimeSpan.FromSeconds(10);

    private readonly CatalogTexts overrides = new();
    private readonly LogCapture log = new();

    public CatalogFuzzTests()
    {
        Resources.ClearProviders();
        Resources.AddProvider(overrides);
        Resources.AddProvider(new PackagedCatalogs());
    }

    public void Dispose()
    {
        log.Dispose();
        Resources.ClearProviders();
    }

    private static byte[] Shipped(string file) => File.ReadAllBytes(Path.Combine(GameSetup.ResourcesFolder, "Data", file));

    private static Gen<byte[]> DamagedCopies(string file) => Mutations.Of(Shipped(file), "<Level>", "</Level>");

    [Fact]
    public void AnyDamagedLevelCatalogReadsOrFailsWithAClearErrorInTime() =>
        DamagedCopies("Levels/LevelData.xml").Sample(bytes =>
        {
            var watch = Stopwatch.StartNew();
            try { LevelCatalog.Document.Parse(new TextAsset("LevelData", bytes).Text); }
            catch (Exception e) when (e is XmlException or FormatException or OverflowException)
            {
                Assert.False(string.IsNullOrWhiteSpace(e.Message));
            }
            Assert.True(watch.Elapsed < perDocument, $"reading took {watch.Elapsed}");
        }, iter: Samples, threads: 1);

    [Fact]
    public void AnyDamagedCopyUnderResourcesGivesWayToThePackagedCatalog() =>
        DamagedCopies("Characters/UnitData.xml").Sample(bytes =>
        {
            overrides.Documents["Data/Characters/UnitData"] = Encoding.UTF8.GetString(bytes);
            Resources.ClearProviders();
            Resources.AddProvider(overrides);
            Resources.AddProvider(new PackagedCatalogs());

            var units = UnitCatalog.Document.Load();

            Assert.NotNull(units.ListUnitsData);
        }, iter: Samples, threads: 1);
}
