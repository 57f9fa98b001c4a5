using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Xml;

namespace Tarvek.Game.Data.Enemies;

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
        Master.RegisterPersistent(this);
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

    // A plain loop: a search by a lambda capturing the id would build a closure at every enemy's first frame.
    public EnemyData? GetEnemyDataByID(string id)
    {
        foreach (var enemy in listEnemyData)
            if (enemy.EnemyID == id) return enemy;
        return null;
    }

    /// <summary>
    /// A record of the kind grown by <paramref name="times"/> level steps, written into <paramref name="into"/> when
    /// given (an enemy's own record, made with it) or else fresh; the catalog record is untouched.
    /// </summary>
    public EnemyData UpgradeEnemy(string enemyID, int times, EnemyData? into = null)
    {
        var b = GetEnemyDataByID(enemyID) ?? throw new KeyNotFoundException($"No enemy '{enemyID}' in the enemy catalog.");
        var grown = into ?? new EnemyData();
        (grown.EnemyID, grown.EnemyName, grown.Range, grown.CoinDrop, grown.Ability) = (b.EnemyID, b.EnemyName, b.Range, b.CoinDrop, "");
        grown.Health = Master.IncreaseValues(b.Health, times, IncreaseStatsPerLevel.health);
        grown.Damage = Master.IncreaseValues(b.Damage, times, IncreaseStatsPerLevel.damage);
        grown.MoveSpeed = Master.IncreaseValues(b.MoveSpeed, times, IncreaseStatsPerLevel.moveSpeed);
        grown.AttackSpeed = Master.IncreaseValues(b.AttackSpeed, times, IncreaseStatsPerLevel.attackSpeed);
        return grown;
    }

    /// <summary>The kind's statistics in the level being played, written into <paramref name="into"/> when given.</summary>
    public EnemyData GetEnemyDataWithUpgradeByID(string id, EnemyData? into = null) =>
        UpgradeEnemy(id, Master.LevelData!.currentLevel - 1, into);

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
