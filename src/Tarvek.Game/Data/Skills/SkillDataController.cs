using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Data.Skills;

/// <summary>
/// The three battle skills: their catalog records, the permanent upgrades bought with gems, the price of the
/// next upgrade and each skill's upgraded strength. Lives for the whole run.
/// </summary>
public sealed partial class SkillDataController : Component
{
    public const string UpgradeSkillKeyPrefix = "UpgradeSkill_";
    /// <summary>The most upgrades a skill can take.</summary>
    public const int MaxUpgrades = 15;

    public SkillDataCollection? skillDataCollection;
    public List<SkillData> listSkillsData = new();
    public Skill_01_Data skill_01_data = new();
    public Skill_02_Data skill_02_data = new();
    public Skill_03_Data skill_03_data = new();
    public List<SkillData> listSkillsAvaiable = new();
    public Dictionary<string, int> listUpgradeSkill = new();
    public int totalSkill;
    public float increasePercentPerUpgrade = 20f;
    public int firstGemRequireUpgrade = 20;
    public float increasePercentGemPerUpgrade = 90f;

    /// <summary>The strengths every skill starts from before upgrades.</summary>
    public static readonly Skill_01_Data base01 = new();
    public static readonly Skill_02_Data base02 = new();
    public static readonly Skill_03_Data base03 = new();

    protected override void Awake() => Master.RegisterPersistent(this);

    protected override void Start() => LoadAllSkillData();

    public void LoadAllSkillData()
    {
        LoadSkillData();
        LoadSkillsAvaiable();
        LoadUpgradeSkill();
        SetSkillWithUpgrade();
    }

    /// <summary>Reads the catalog; its first three records are skills "01", "02" and "03", by position.</summary>
    public void LoadSkillData()
    {
        listSkillsData.Clear();
        var collection = SkillCatalog.Document.Load();
        skillDataCollection = collection;
        listSkillsData.AddRange(collection.ListSkillsData);
        totalSkill = listSkillsData.Count;
        CopyCatalogFields(skill_01_data, "01", listSkillsData[0]);
        CopyCatalogFields(skill_02_data, "02", listSkillsData[1]);
        CopyCatalogFields(skill_03_data, "03", listSkillsData[2]);
    }

    public void LoadSkillsAvaiable()
    {
        int nextLevel = Master.LevelData!.lastLevel + 1;
        listSkillsAvaiable.Clear();
        foreach (var skill in listSkillsData)
            if (skill.UnlockAtLevel <= nextLevel) listSkillsAvaiable.Add(skill);
    }

    public void LoadUpgradeSkill()
    {
        listUpgradeSkill.Clear();
        foreach (var skill in listSkillsData) listUpgradeSkill[skill.SkillID] = ReadCount(skill.SkillID);
    }

    /// <summary>
    /// A stored count outside 0 to the cap can only come from an edited save; it is read as the nearest possible
    /// count, so the skill shows its full or its first strength and its price stays finite.
    /// </summary>
    private static int ReadCount(string skillID)
    {
        string key = UpgradeSkillKeyPrefix + skillID;
        int stored = Settings.GetInt(key, 0);
        int count = Math.Clamp(stored, 0, MaxUpgrades);
        if (count != stored) Log.Warning($"Stored {key} = {stored} is out of range; read as {count}.");
        return count;
    }

    public void SetSkillWithUpgrade()
    {
        // The strengths belong to the three fixed skills; one whose identifier the catalog does not list has
        // bought nothing, rather than breaking the whole load.
        int a = listUpgradeSkill.GetValueOrDefault("01"), b = listUpgradeSkill.GetValueOrDefault("02"),
            c = listUpgradeSkill.GetValueOrDefault("03");
        skill_01_data.Damage = GetValueWithUpgrade(base01.Damage, a);
        skill_02_data.FreezeTime = GetValueWithUpgrade(base02.FreezeTime, b);
        skill_02_data.Raridus = GetValueWithUpgrade(base02.Raridus, b);
        skill_03_data.Damage = GetValueWithUpgrade(base03.Damage, c);
        skill_03_data.Range = GetValueWithUpgrade(base03.Range, c);
    }

    public SkillData? GetSkillDataByID(string skillID)
    {
        // A plain walk: a skill looks its record up at every use, and a search predicate would be built each time.
        foreach (var skill in listSkillsData)
            if (skill.SkillID == skillID) return skill;
        return null;
    }

    /// <summary>Upgrades bought for a skill; an identifier the catalog lacks is a missing-key error.</summary>
    public int GetUpgradeSkillByID(string skillID) =>
        listUpgradeSkill.TryGetValue(skillID, out int count)
            ? count
            : throw new KeyNotFoundException($"No upgrade count for skill '{skillID}'.");

    /// <summary>Gem price of the next upgrade: the first price grown once per upgrade already bought.</summary>
    public int GetGemRequireUpgrade(string skillID)
    {
        float price = firstGemRequireUpgrade;
        int bought = GetUpgradeSkillByID(skillID);
        for (int i = 0; i < bought; i++) price += price * increasePercentGemPerUpgrade / 100f;
        return (int)price;
    }

    public float GetValueWithUpgrade(float value, int upgraded) => Master.IncreaseValues(value, upgraded, increasePercentPerUpgrade);

    /// <summary>
    /// Buys one upgrade. The panel's button is not the only way here (a second click before the panel has
    /// refreshed, a hand-edited save, code), so the unlock, the balance and the cap are checked again: a purchase
    /// that fails any takes nothing and is logged. Returns whether it bought.
    /// </summary>
    public bool doUpgradeSkill(string skillID)
    {
        int bought = GetUpgradeSkillByID(skillID);
        int price = GetGemRequireUpgrade(skillID);
        var stats = Master.Wallet!;
        int opensAt = GetSkillDataByID(skillID)!.UnlockAtLevel, nextLevel = Master.LevelData!.lastLevel + 1;
        string? refusal = opensAt > nextLevel ? $"it opens at level {opensAt} and the next level to play is {nextLevel}"
            : bought >= MaxUpgrades ? $"it has all {MaxUpgrades} upgrades"
            : stats.Gem < price ? $"it costs {price} gems and the player holds {stats.Gem}"
            : null;
        if (refusal != null)
        {
            Log.Warning($"Upgrade of skill {skillID} refused: {refusal}.");
            return false;
        }
        Settings.SetInt(UpgradeSkillKeyPrefix + skillID, bought + 1);
        Settings.Save();
        stats.Gem = stats.Gem - price;
        LoadAllSkillData();
        return true;
    }

    /// <summary>The catalog skills that unlock exactly at this level, or none when there are none.</summary>
    public SkillData[]? GetUnlockSkillAtLevel(int level)
    {
        var skills = listSkillsData.FindAll(s => s.UnlockAtLevel == level);
        return skills.Count == 0 ? null : skills.ToArray();
    }

    /// <summary>Raised when the next level to play makes skills available; the listener runs the announcement's step.</summary>
    public event Action<UnlockAnnouncement>? SkillsUnlocked;

    /// <summary>Announces the skills that the next level to play makes available, then runs the action.</summary>
    public void CheckSkillUnlock(Action? actionAfterClose)
    {
        var skills = GetUnlockSkillAtLevel(Master.LevelData!.lastLevel + 1);
        UnlockAnnouncement.Raise(SkillsUnlocked, skills == null ? null : Array.ConvertAll(skills, s => s.SkillID), actionAfterClose);
    }

    private static void CopyCatalogFields(SkillData target, string skillID, SkillData record)
    {
        target.SkillID = skillID;
        target.SkillName = record.SkillName;
        target.TimeCountdown = record.TimeCountdown;
        target.UnlockAtLevel = record.UnlockAtLevel;
    }
}
