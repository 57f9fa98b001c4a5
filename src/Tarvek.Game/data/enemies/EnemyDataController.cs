using Tarvek.Engine;
using Tarvek.Game.Data;

namespace Tarvek.Game;

/// <summary>
/// The enemy catalog: base statistics at level 1, their growth with the level number, which kinds the player has
/// met, and the relative statistics the enemy library shows. Lives for the whole run.
/// </summary>
public sealed partial class EnemyDataController : Component
{
    public const string EnemyUnlockKeyPrefix = "EnemyUnlock_";

    public EnemyDataCollection? enemyDataCollection;
    public List<EnemyData> listEnemyData = new();

    protected override void Awake()
    {
        Master.RegisterPersistent(this, ref Master.EnemyData);
        // A copy that stepped aside still loads: its object is only gone at the end of the frame.
        LoadEnemyData();
    }

    public void LoadEnemyData()
    {
        listEnemyData.Clear();
        var collection = EnemyCatalog.Document.Load();
        enemyDataCollection = collection;
        listEnemyData.AddRange(collection.ListEnemiesData);
    }

    public EnemyData? GetEnemyDataByID(string id) => listEnemyData.Find(e => e.EnemyID == id);

    /// <summary>A fresh record of the kind grown by <paramref name="times"/> level steps; the catalog record is untouched.</summary>
    public EnemyData UpgradeEnemy(string enemyID, int times)
    {
        var b = GetEnemyDataByID(enemyID) ?? throw new KeyNotFoundException($"No enemy '{enemyID}' in the enemy catalog.");
        return new EnemyData
        {
            EnemyID = b.EnemyID,
            EnemyName = b.EnemyName,
            Health = Master.IncreaseValues(b.Health, times, IncreaseStatsPerLevel.health),
            Damage = Master.IncreaseValues(b.Damage, times, IncreaseStatsPerLevel.damage),
            MoveSpeed = Master.IncreaseValues(b.MoveSpeed, times, IncreaseStatsPerLevel.moveSpeed),
            AttackSpeed = Master.IncreaseValues(b.AttackSpeed, times, IncreaseStatsPerLevel.attackSpeed),
            Range = b.Range,
            CoinDrop = b.CoinDrop,
        };
    }

    /// <summary>The kind's statistics in the level being played.</summary>
    public EnemyData GetEnemyDataWithUpgradeByID(string id) => UpgradeEnemy(id, Master.LevelData!.currentLevel - 1);

    public bool IsEnemyUnlock(string enemyID) => Settings.GetInt(JoinedNames.Of(EnemyUnlockKeyPrefix, enemyID), 0) != 0;

    public void UnlockEnemy(string enemyID)
    {
        Settings.SetInt(EnemyUnlockKeyPrefix + enemyID, 1);
        Settings.Save();
    }

    /// <summary>True exactly once per kind: on the first meeting, which it records.</summary>
    public bool CheckAndUnlockEnemy(string enemyID)
    {
        if (IsEnemyUnlock(enemyID)) return false;
        UnlockEnemy(enemyID);
        return true;
    }

    /// <summary>The largest base value of a statistic over the catalog; range is not compared and gives 0.</summary>
    public float GetBiggestValueStats(StatsType statsType)
    {
        float biggest = ValueOf(listEnemyData[0], statsType);
        foreach (var enemy in listEnemyData)
        {
            float value = ValueOf(enemy, statsType);
            if (value > biggest) biggest = value;
        }
        return biggest;
    }

    public float CalcPercentStatsValue(StatsType statsType, float value) => value / GetBiggestValueStats(statsType) * 100f;

    /// <summary>Authoring-time writer: replaces the enemy catalog file below the authoring data folder.</summary>
    public void Save(EnemyDataCollection enemyDataCollection) =>
        EnemyCatalog.Document.Save(CatalogAuthoring.DataFolder, enemyDataCollection);

    private static float ValueOf(EnemyData enemy, StatsType statsType) => statsType switch
    {
        StatsType.Health => enemy.Health,
        StatsType.Damage => enemy.Damage,
        StatsType.MoveSpeed => enemy.MoveSpeed,
        StatsType.AttackSpeed => enemy.AttackSpeed,
        _ => 0f,
    };
}
