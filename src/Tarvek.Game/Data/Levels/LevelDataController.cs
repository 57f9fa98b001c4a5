using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Quests;
using Tarvek.Game.Data.Xml;

namespace Tarvek.Game.Data.Levels;

/// <summary>
/// The level catalog and the player's road through it: the level being played, the highest level completed
/// and the stars earned on each. Level numbers are 1-based positions in the catalog.
/// </summary>
public sealed partial class LevelDataController : Component
{
    public const string LastLevelKey = "LastLevel";
    public const string StarAtLevelKeyPrefix = "StarAtLevel_";
    private const string HighestLevelQuestID = "02";
    /// <summary>A won level is rated one to three stars.</summary>
    public const int MostStars = 3;

    public LevelDataCollection? levelDataCollection;
    public int totalLevel = 40;
    /// <summary>Highest level number completed; 0 when none.</summary>
    public int lastLevel = 1;
    /// <summary>
    /// The level being played or about to be played; not stored, each run starts at 1. The controller belongs to its
    /// scene, so the number lives outside it: the next-level action sets it just before the battle scene reloads.
    /// </summary>
    public int currentLevel
    {
        get => runCurrentLevel;
        set => runCurrentLevel = value;
    }
    private static int runCurrentLevel { get => Master.Services.Own<RunLevel>().level; set => Master.Services.Own<RunLevel>().level = value; }

    /// <summary>The running world's level in play; each world starts at 1.</summary>
    private sealed class RunLevel
    {
        public int level = 1;
    }

    /// <summary>Back to the state of a fresh start of the program.</summary>
    internal static void ResetRun() => runCurrentLevel = 1;

    protected override void Awake()
    {
        Master.RegisterPerScene(this);
        LoadLevelData();
    }

    public void LoadLevelData()
    {
        var collection = LevelCatalog.Document.Load();
        levelDataCollection = collection;
        for (int i = 0; i < collection.ListLevelData.Count; i++)
        {
            collection.ListLevelData[i].LevelIndex = i + 1;
            AllowAtLeastOneLostUnit(collection.ListLevelData[i]);
        }
        totalLevel = collection.ListLevelData.Count;
        lastLevel = StoredNumber.Read(LastLevelKey, 0, totalLevel);
    }

    /// <summary>
    /// A level is lost when the allowed number of units has died, so allowing none would lose it before it begins;
    /// such a level is played as allowing one, with a warning for whoever wrote the catalog.
    /// </summary>
    private static void AllowAtLeastOneLostUnit(LevelData level)
    {
        if (level.NumberOfUnitsAllowedDead >= 1) return;
        Log.Warning($"Level {level.LevelIndex} allows {level.NumberOfUnitsAllowedDead} lost units, so it could never be won; it allows 1.");
        level.NumberOfUnitsAllowedDead = 1;
    }

    /// <summary>The record of a 1-based level number; a number outside the catalog is an index error.</summary>
    public LevelData GetLevelDataByIndex(int levelIndex)
    {
        var levels = (levelDataCollection ?? throw new InvalidOperationException("The level catalog is not loaded.")).ListLevelData;
        if (levelIndex < 1 || levelIndex > levels.Count)
            throw new ArgumentOutOfRangeException(nameof(levelIndex), levelIndex, $"Levels are numbered 1 to {levels.Count}.");
        return levels[levelIndex - 1];
    }

    public int GetStarAtLevel(int level) => StoredNumber.Read(StarAtLevelKeyPrefix + level, 0, MostStars);

    /// <summary>Stores the count as given, replacing any earlier one; the caller decides whether it is better.</summary>
    public void SetStarAtLevel(int level, int star)
    {
        Settings.SetInt(StarAtLevelKeyPrefix + level, star);
        Settings.Save();
    }

    /// <summary>Raises the completed-level mark; a level at or below the mark changes nothing.</summary>
    public void SetLastLevel(int level)
    {
        if (level <= lastLevel) return;
        lastLevel = level;
        Settings.SetInt(LastLevelKey, level);
        Settings.Save();
        QuestDataController.StoreProgressValue(HighestLevelQuestID, lastLevel);
    }

    /// <summary>Stars held over the completed levels; counts stored above the mark are ignored.</summary>
    public int GetTotalStarAtLevelsGot()
    {
        int total = 0;
        for (int level = 1; level <= lastLevel; level++) total += GetStarAtLevel(level);
        return total;
    }

    /// <summary>Authoring-time writer: replaces the level catalog file below the authoring data folder.</summary>
    public void Save(LevelDataCollection levelDataCollection) =>
        LevelCatalog.Document.Save(CatalogAuthoring.DataFolder, levelDataCollection);
}
