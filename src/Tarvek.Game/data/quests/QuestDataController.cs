using Tarvek.Engine;
using Tarvek.Game.Data;

namespace Tarvek.Game;

/// <summary>
/// The ten counting quests: the catalog, the stored counters and steps, and the step arithmetic. Counters never
/// reset; each claimed step raises the target and the reward by the quest's percentage.
/// </summary>
public sealed partial class QuestDataController : Component
{
    public const string ProgressKeyPrefix = "CurrentProgressValueQuest_";
    public const string StepKeyPrefix = "CurrentStepQuest_";
    private const string StarsHeldQuestID = "06";

    public QuestDataCollection? questDataCollection;

    protected override void Awake()
    {
        Master.RegisterPerScene(this, ref Master.QuestData);
        LoadQuestData();
    }

    protected override void Start() => SetProgressValue(StarsHeldQuestID, Master.LevelData!.GetTotalStarAtLevelsGot());

    /// <summary>Reads the catalog afresh and applies each quest's stored step and counter.</summary>
    public void LoadQuestData()
    {
        var collection = QuestCatalog.Document.Load();
        questDataCollection = collection;
        foreach (var quest in collection.ListQuestData)
        {
            int step = GetCurrentStep(quest.QuestID);
            quest.RequireValue.Value = (int)Master.IncreaseValues(quest.RequireValue.Value, step, quest.RequireValue.PercentIncreasePerStep);
            quest.Reward.Star = (int)Master.IncreaseValues(quest.Reward.Star, step, quest.Reward.PercentIncreasePerStep);
            quest.Reward.Gem = (int)Master.IncreaseValues(quest.Reward.Gem, step, quest.Reward.PercentIncreasePerStep);
            quest.CurrentStep = step;
            quest.CurrentProgressValue = GetCurrentProgressValue(quest.QuestID);
        }
    }

    public QuestData? GetQuestDataByID(string id) => questDataCollection?.ListQuestData.Find(q => q.QuestID == id);

    public int GetCurrentProgressValue(string questID) => Settings.GetInt(ProgressKeyPrefix + questID, 0);

    public int GetCurrentStep(string questID) => Settings.GetInt(StepKeyPrefix + questID, 0);

    public void SetProgressValue(string questID, int value) => StoreProgressValue(questID, value);

    /// <summary>
    /// Raises a counter by <paramref name="value"/>, or by 1 when it is below 2. Unless going past the target is
    /// allowed, a counter that has reached its loaded target stays.
    /// </summary>
    public void IncreaseProgressValue(string questID, int value, bool isAllowLargerThanRequireValue)
    {
        int current = GetCurrentProgressValue(questID);
        if (!isAllowLargerThanRequireValue)
        {
            var quest = GetQuestDataByID(questID) ?? throw new KeyNotFoundException($"No quest '{questID}' in the quest catalog.");
            if (current >= quest.RequireValue.Value) return;
        }
        StoreProgressValue(questID, current + (value >= 2 ? value : 1));
    }

    public void IncreaseStep(string questID) => SetStep(questID, GetCurrentStep(questID) + 1);

    public void SetStep(string questID, int value)
    {
        Settings.SetInt(StepKeyPrefix + questID, value);
        Settings.Save();
    }

    /// <summary>Reloads the catalog, then tells whether any counter has reached its current target.</summary>
    public bool isHaveQuestComplete()
    {
        LoadQuestData();
        foreach (var quest in questDataCollection!.ListQuestData)
            if (quest.CurrentProgressValue >= quest.RequireValue.Value) return true;
        return false;
    }

    /// <summary>Authoring-time writer: replaces the quest catalog file below the authoring data folder.</summary>
    public void Save(QuestDataCollection questDataCollection) =>
        QuestCatalog.Document.Save(CatalogAuthoring.DataFolder, questDataCollection);

    /// <summary>
    /// Writes a counter straight to the store. Counters live in the store, not in this object, so progress made in a
    /// scene without a quest controller is kept too.
    /// </summary>
    internal static void StoreProgressValue(string questID, int value)
    {
        Settings.SetInt(ProgressKeyPrefix + questID, value);
        Settings.Save();
    }
}
