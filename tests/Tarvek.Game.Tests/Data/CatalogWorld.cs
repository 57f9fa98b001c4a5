using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Data.Products;
using Tarvek.Game.Data.Quests;
using Tarvek.Game.Data.Skills;
using Tarvek.Game.Data.Units;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Tests.Data;

/// <summary>
/// A headless game with the six catalog controllers, reading the shipped catalogs unless a test serves its own
/// document at a catalog's path. Each world has its own settings folder.
/// </summary>
internal sealed class CatalogWorld : IDisposable
{
    private readonly CatalogTexts texts = new();

    public CatalogWorld(string? dataFolder = null)
    {
        Core.RegistrySlots.Clear();
        LevelDataController.ResetRun();
        RegisterProviders();
        Host = new HeadlessHost(dataFolder);
    }

    public HeadlessHost Host { get; }
    public SettingsStore Settings => Host.Settings;

    public LevelDataController Levels => Master.LevelData!;
    public UnitDataController Units => Master.UnitData!;
    public EnemyDataController Enemies => Master.EnemyData!;
    public SkillDataController Skills => Master.SkillData!;
    public QuestDataController Quests => Master.QuestData!;
    public ProductDataController Products => Master.ProductData!;

    /// <summary>Serves a document at a catalog's resource path instead of the shipped file.</summary>
    public CatalogWorld Serve(string resourcePath, string xml)
    {
        texts.Documents[resourcePath] = xml;
        RegisterProviders(); // re-registering drops what the resource cache already holds
        return this;
    }

    /// <summary>Builds the catalog controllers as a scene would and runs their first frame.</summary>
    public CatalogWorld Start()
    {
        Host.Runtime.Build(() =>
        {
            CatalogSceneObjects.Build();
            return 0;
        });
        Host.Step();
        return this;
    }

    /// <summary>The player stats the upgrade purchases pay from, holding the given balances.</summary>
    public StatsController AddStats(int gems, int stars)
    {
        var stats = new GameObject("StatsController").AddComponent<StatsController>();
        Master.Stats = stats;
        stats.Gem = gems;
        stats.Star = stars;
        return stats;
    }

    public void Dispose()
    {
        Host.Dispose();
        Resources.ClearProviders();
        Core.RegistrySlots.Clear();
    }

    private void RegisterProviders()
    {
        Resources.ClearProviders();
        Resources.AddProvider(texts);
        Resources.AddProvider(new FileResourceProvider(GameSetup.ResourcesFolder));
    }
}
