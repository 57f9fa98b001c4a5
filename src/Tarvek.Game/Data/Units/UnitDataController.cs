using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Xml;

namespace Tarvek.Game.Data.Units;

/// <summary>
/// The unit catalog and the permanent upgrades bought with stars: counts per unit and statistic, the price of the
/// next upgrade, the upgraded statistics a unit takes into battle, and the boost of the in-battle upgrade.
/// </summary>
public sealed partial class UnitDataController : Component
{
    private const float InBattleGrowthShare = 0.6f;
    /// <summary>The most upgrades a statistic can take; ten upgrades bring attack speed to its ceiling.</summary>
    public const int MaxUpgradesPerStat = 10;
    /// <summary>The flame trooper, the shotgunner and the tesla engineer have a fixed reach: they can buy no range.</summary>
    private static readonly string[] unitsWithFixedRange = { "02", "06", "08" };

    public UnitDataCollection? unitDataCollection;
    public List<UnitData> listUnitData = new();
    public List<UnitUpgradeData> listUnitUpgradeData = new();
    /// <summary>The upgradable statistics in the order the unit panel lists them.</summary>
    public List<string> listStatsItem = new()
    {
        UnitUpgradeType.Damage, UnitUpgradeType.Health, UnitUpgradeType.AttackSpeed, UnitUpgradeType.Range, UnitUpgradeType.Critical,
    };
    public List<UnitData> listUnitAvailable = new();
    public int totalUnit;
    public int firstStarRequireUpgrade = 150;
    public float increaseStarPercentPerUpgrade = 100f;
    public float maxTimeToShoot = 7f;
    public float minTimeToShoot = 0.2f;
    /// <summary>Percent growth per upgrade; attack speed has no entry because it closes a tenth of its gap to the ceiling instead.</summary>
    public Dictionary<string, float> increaseValuePercentPerUpgrade = new()
    {
        [UnitUpgradeType.Damage] = 20f,
        [UnitUpgradeType.Health] = 20f,
        [UnitUpgradeType.Range] = 8f,
        [UnitUpgradeType.Critical] = 10f,
    };

    /// <summary>The top of the attack-speed scale (70 with the default shot times).</summary>
    private float AttackSpeedCeiling => maxTimeToShoot * 10f;

    protected override void Awake() => Master.RegisterPerScene(this);

    protected override void Start()
    {
        LoadUnitData();
        LoadUnitAvaiable();
        LoadUnitUpgradeData();
    }

    public void LoadUnitData()
    {
        listUnitData.Clear();
        var collection = UnitCatalog.Document.Load();
        unitDataCollection = collection;
        listUnitData.AddRange(collection.ListUnitsData);
        totalUnit = listUnitData.Count;
    }

    /// <summary>Units whose unlock level is at most the next level to play.</summary>
    public void LoadUnitAvaiable()
    {
        int nextLevel = Master.LevelData!.lastLevel + 1;
        listUnitAvailable.Clear();
        foreach (var unit in listUnitData)
            if (unit.UnlockAtLevel <= nextLevel) listUnitAvailable.Add(unit);
    }

    public void LoadUnitUpgradeData()
    {
        listUnitUpgradeData.Clear();
        foreach (var unit in listUnitData) listUnitUpgradeData.Add(ReadUpgradeData(unit.UnitID));
    }

    // Plain loops: a search by a lambda capturing the id would build a closure at every soldier's first frame.
    public UnitData? GetUnitDataByID(string id)
    {
        foreach (var unit in listUnitData)
            if (unit.UnitID == id) return unit;
        return null;
    }

    public UnitUpgradeData? GetUnitUpgradeDataByID(string id)
    {
        foreach (var upgrades in listUnitUpgradeData)
            if (upgrades.UnitID == id) return upgrades;
        return null;
    }

    /// <summary>
    /// A copy of the unit's statistics with its bought upgrades applied, written into <paramref name="into"/> when
    /// given (a soldier's own record, made with it) or else fresh; none for an unknown unit.
    /// </summary>
    public UnitData? GetUnitDataWithUpgradeByID(string unitID, UnitData? into = null)
    {
        var b = GetUnitDataByID(unitID);
        if (b == null) return null;
        // The stored counts are the truth; the in-memory list is only a cache filled at the first frame.
        var u = GetUnitUpgradeDataByID(unitID) ?? ReadUpgradeData(unitID);
        var upgraded = into == null ? b.Clone() : into.CopyFrom(b);
        upgraded.Health = Master.IncreaseValues(b.Health, u.Health, increaseValuePercentPerUpgrade[UnitUpgradeType.Health]);
        upgraded.Damage = Master.IncreaseValues(b.Damage, u.Damage, increaseValuePercentPerUpgrade[UnitUpgradeType.Damage]);
        upgraded.AttackSpeed = b.AttackSpeed + (AttackSpeedCeiling - b.AttackSpeed) / 10f * u.AttackSpeed;
        upgraded.Range = Master.IncreaseValues(b.Range, u.Range, increaseValuePercentPerUpgrade[UnitUpgradeType.Range]);
        upgraded.Critical = Master.IncreaseValues(b.Critical, u.Critical, increaseValuePercentPerUpgrade[UnitUpgradeType.Critical]);
        return upgraded;
    }

    /// <summary>Raises the given record in place for the once-per-battle upgrade and returns it.</summary>
    public UnitData GetUnitDataAfterUpgradeInGameplay(UnitData unitData, int times)
    {
        unitData.Health = Master.IncreaseValues(unitData.Health, times,
            increaseValuePercentPerUpgrade[UnitUpgradeType.Health] * InBattleGrowthShare);
        unitData.Damage = Master.IncreaseValues(unitData.Damage, times,
            increaseValuePercentPerUpgrade[UnitUpgradeType.Damage] * InBattleGrowthShare);
        unitData.AttackSpeed += CalculateAttackSpeedPerUpgrade(unitData.AttackSpeed);
        unitData.Range = Master.IncreaseValues(unitData.Range, times, increaseValuePercentPerUpgrade[UnitUpgradeType.Range]);
        unitData.Critical = Master.IncreaseValues(unitData.Critical, times, increaseValuePercentPerUpgrade[UnitUpgradeType.Critical]);
        return unitData;
    }

    public float CalculateAttackSpeedPerUpgrade(float currentAttackSpeed) => (AttackSpeedCeiling - currentAttackSpeed) / 10f;

    /// <summary>Upgrades bought for one statistic; 0 for a name that is none of the five. An unknown unit is an error.</summary>
    public int GetCurrentUpgradedStats(string unitID, string upgradeType)
    {
        var u = GetUnitUpgradeDataByID(unitID) ?? throw new KeyNotFoundException($"No upgrade record for unit '{unitID}'.");
        return upgradeType switch
        {
            UnitUpgradeType.Health => u.Health,
            UnitUpgradeType.Damage => u.Damage,
            UnitUpgradeType.AttackSpeed => u.AttackSpeed,
            UnitUpgradeType.Range => u.Range,
            UnitUpgradeType.Critical => u.Critical,
            _ => 0,
        };
    }

    /// <summary>Star price of the next upgrade: the first price grown once per upgrade already bought.</summary>
    public int GetStarRequireUpgrade(string unitID, string upgradeType)
    {
        float price = firstStarRequireUpgrade;
        int bought = GetCurrentUpgradedStats(unitID, upgradeType);
        for (int i = 0; i < bought; i++) price += price * increaseStarPercentPerUpgrade / 100f;
        return (int)price;
    }

    /// <summary>
    /// Buys one upgrade and returns the unit's new statistics. The panel's button is not the only way here (a second
    /// click before the panel has refreshed, a hand-edited save), so the balance and the cap are checked again: a
    /// purchase that fails either takes nothing, is logged, and returns the statistics unchanged.
    /// </summary>
    public UnitData doUpgradeUnitData(string unitID, string upgradeType)
    {
        int bought = GetCurrentUpgradedStats(unitID, upgradeType);
        int price = GetStarRequireUpgrade(unitID, upgradeType);
        var stats = Master.Wallet!;
        string? refusal = !listStatsItem.Contains(upgradeType) || !CanUpgradeStat(unitID, upgradeType) ? "the unit can not upgrade it"
            : bought >= MaxUpgradesPerStat ? $"it has all {MaxUpgradesPerStat} upgrades"
            : stats.Star < price ? $"it costs {price} stars and the player holds {stats.Star}"
            : null;
        if (refusal != null)
        {
            Log.Warning($"Upgrade of {upgradeType} for unit {unitID} refused: {refusal}.");
            return GetUnitDataWithUpgradeByID(unitID)!;
        }
        Settings.SetInt(UpgradeKey(unitID, upgradeType), bought + 1);
        Settings.Save();
        stats.Star = stats.Star - price;
        LoadUnitUpgradeData();
        return GetUnitDataWithUpgradeByID(unitID)!;
    }

    /// <summary>Whether the unit may buy upgrades of the statistic at all (range is fixed for some weapons).</summary>
    public static bool CanUpgradeStat(string unitID, string upgradeType) =>
        upgradeType != UnitUpgradeType.Range || Array.IndexOf(unitsWithFixedRange, unitID) < 0;

    /// <summary>The catalog units that unlock exactly at this level, or none when there are none.</summary>
    public UnitData[]? GetUnlockUnitAtLevel(int level)
    {
        var units = listUnitData.FindAll(u => u.UnlockAtLevel == level);
        return units.Count == 0 ? null : units.ToArray();
    }

    /// <summary>Raised when the next level to play makes units available; the listener runs the announcement's step.</summary>
    public event Action<UnlockAnnouncement>? UnitsUnlocked;

    /// <summary>Announces the units that the next level to play makes available, then runs the action.</summary>
    public void CheckUnitUnlock(Action? actionAfterClose)
    {
        var units = GetUnlockUnitAtLevel(Master.LevelData!.lastLevel + 1);
        UnlockAnnouncement.Raise(UnitsUnlocked, units == null ? null : Array.ConvertAll(units, u => u.UnitID), actionAfterClose);
    }

    /// <summary>Authoring-time writer: replaces the unit catalog file below the authoring data folder.</summary>
    public void Save(UnitDataCollection unitDataCollection) =>
        UnitCatalog.Document.Save(CatalogAuthoring.DataFolder, unitDataCollection);

    public static string UpgradeKey(string unitID, string upgradeType) => "Unit_" + unitID + "_Upgrade_" + upgradeType;

    private static UnitUpgradeData ReadUpgradeData(string unitID) => new()
    {
        UnitID = unitID,
        Health = ReadCount(unitID, UnitUpgradeType.Health),
        Damage = ReadCount(unitID, UnitUpgradeType.Damage),
        AttackSpeed = ReadCount(unitID, UnitUpgradeType.AttackSpeed),
        Range = ReadCount(unitID, UnitUpgradeType.Range),
        Critical = ReadCount(unitID, UnitUpgradeType.Critical),
    };

    /// <summary>
    /// A stored count outside 0 to the cap can only come from an edited save; it is read as the nearest possible
    /// count, so the statistic shows "Max" or no upgrades and its price stays finite.
    /// </summary>
    private static int ReadCount(string unitID, string upgradeType)
    {
        string key = UpgradeKey(unitID, upgradeType);
        int stored = Settings.GetInt(key, 0);
        int count = Math.Clamp(stored, 0, MaxUpgradesPerStat);
        if (count != stored) Log.Warning($"Stored {key} = {stored} is out of range; read as {count}.");
        return count;
    }
}
