/*
 * Ties the element names of the level XML to the fields of the level records, so that
 * LevelDataController can load and save them through Document. The maps are built from the
 * innermost record outward, each list taking the map of its items. Static fields initialise in
 * textual order, so a map must stand above the one that uses it, or null is passed in.
 */
using Tarvek.Game.Data.Xml;
using static Tarvek.Game.Data.Levels.LevelDataController;

namespace Tarvek.Game.Data.Levels;

/// <summary>The level catalog document: "Levels" of "Level", each holding "Waves" of "Wave" of "Sequences" of "Sequence".</summary>
internal static class LevelCatalog
{
    private static readonly RecordMap<EnemyAtSequence> enemyAtSequence = new RecordMap<EnemyAtSequence>()
        .String("EnemyID", r => r.EnemyID, (r, v) => r.EnemyID = v)
        .Int("Lane", r => r.Lane, (r, v) => r.Lane = v);

    private static readonly RecordMap<Sequences> sequence = new RecordMap<Sequences>()
        .Float("Time", r => r.Time, (r, v) => r.Time = v)
        .List("Enemies", "Enemy", enemyAtSequence, r => r.ListEnemyAtSequence, (r, v) => r.ListEnemyAtSequence = v);

    private static readonly RecordMap<Waves> wave = new RecordMap<Waves>()
        .List("Sequences", "Sequence", sequence, r => r.ListSequences, (r, v) => r.ListSequences = v);

    /// <summary>
    /// Two values do not survive loading as written: LoadLevelData overwrites LevelIndex with the
    /// list position plus 1, and raises NumberOfUnitsAllowedDead to 1 when it is lower.
    /// </summary>
    private static readonly RecordMap<LevelData> level = new RecordMap<LevelData>()
        .Int("LevelIndex", r => r.LevelIndex, (r, v) => r.LevelIndex = v)
        .Int("NumberOfLanes", r => r.NumberOfLanes, (r, v) => r.NumberOfLanes = v)
        .Int("NumberOfPositionsCanBuildUnitInLane", r => r.NumberOfPositionsCanBuildUnitInLane,
            (r, v) => r.NumberOfPositionsCanBuildUnitInLane = v)
        .Int("NumberOfUnitsAllowedDead", r => r.NumberOfUnitsAllowedDead, (r, v) => r.NumberOfUnitsAllowedDead = v)
        .Int("InitialGold", r => r.InitialGold, (r, v) => r.InitialGold = v)
        .List("Waves", "Wave", wave, r => r.ListWaves, (r, v) => r.ListWaves = v);

    public static readonly Catalog<LevelDataCollection> Document = new(
        "Data/Levels/LevelData", "LevelDataCollection",
        new RecordMap<LevelDataCollection>()
            .List("Levels", "Level", level, r => r.ListLevelData, (r, v) => r.ListLevelData = v),
        "/Resources/Data/Levels/LevelData.xml");
}
