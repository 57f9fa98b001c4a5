using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Xml;

namespace Tarvek.Game.Data.Quests;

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
        Master.RegisterPerScene(this);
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
            int step = ReadStep(quest);
            quest.RequireValue.Value = (int)Master.IncreaseValues(quest.RequireValue.Value, step, quest.RequireValue.PercentIncreasePerStep);
            quest.Reward.Star = (int)Master.IncreaseValues(quest.Reward.Star, step, quest.Reward.PercentIncreasePerStep);
            quest.Reward.Gem = (int)Master.IncreaseValues(quest.Reward.Gem, step, quest.Reward.PercentIncreasePerStep);
            quest.CurrentStep = step;
            quest.CurrentProgressValue = GetCurrentProgressValue(quest.QuestID);
        }
    }

    /// <summary>
    /// The stored step of a quest still holding its file values, within 0 and its last step; marks the record when
    /// it is at the last. A step outside that range can only come from an edited save and is logged.
    /// </summary>
    private int ReadStep(QuestData file)
    {
        int stored = GetCurrentStep(file.QuestID);
        int wanted = Math.Clamp(stored, 0, QuestSteps.MaxStep);
        int fitting = QuestSteps.FittingSteps(file, wanted + 1);
        int step = Math.Min(wanted, fitting);
        file.IsLastStep = step >= QuestSteps.MaxStep || fitting <= step;
        if (step != stored) Log.Warning($"Stored {StepKeyPrefix + file.QuestID} = {stored} is out of range; read as {step}.");
        return step;
    }

    public QuestData? GetQuestDataByID(string id) => questDataCollection?.ListQuestData.Find(q => q.QuestID == id);

    public int GetCurrentProgressValue(string questID) => Settings.GetInt(ProgressKey(questID), 0);

    /// <summary>The store key of a quest's counter, built once per quest so counting builds no string.</summary>
    private static string ProgressKey(string questID) => JoinedNames.Of(ProgressKeyPrefix, questID);

    public int GetCurrentStep(string questID) => Settings.GetInt(StepKeyPrefix + questID, 0);

    public void SetProgressValue(string questID, int value) => StoreProgressValue(questID, value);

    /// <summary>
    /// Raises a counter by <paramref name="value"/>, or by 1 when it is below 2. Unless going past the target is
    /// allowed, a counter that has reached its loaded target stays.
    /// </summary>
    public void IncreaseProgressValue(string questID, int value, bool isAllowLargerThanRequireValue) =>
        IncreaseProgressValue(questID, value, isAllowLargerThanRequireValue, save: true);

    /// <summary>
    /// As above; without <paramref name="save"/> the store is only changed, not written, for counts that come many
    /// times a second (kills). The battle writes the store when it ends, pauses or is left, and so does quitting.
    /// </summary>
    public void IncreaseProgressValue(string questID, int value, bool isAllowLargerThanRequireValue, bool save)
    {
        int current = GetCurrentProgressValue(questID);
        if (!isAllowLargerThanRequireValue)
        {
            var quest = GetQuestDataByID(questID) ?? throw new KeyNotFoundException($"No quest '{questID}' in the quest catalog.");
            if (current >= quest.RequireValue.Value) return;
        }
        StoreProgressValue(questID, current + (value >= 2 ? value : 1), save);
    }

    /// <summary>
    /// Moves the quest on from the step it is read at. A quest at its last step stays there, logged: it has no
    /// next step to pay for.
    /// </summary>
    public void IncreaseStep(string questID)
    {
        LoadQuestData();
        var quest = GetQuestDataByID(questID) ?? throw new KeyNotFoundException($"No quest '{questID}' in the quest catalog.");
        if (quest.IsLastStep)
        {
            Log.Warning($"Quest {questID} is at its last step {quest.CurrentStep}; it has no next one.");
            return;
        }
        SetStep(questID, quest.CurrentStep + 1);
    }

    /// <summary>
    /// Pays the reward of the quest as the player saw it and moves it to its next step. The stored state is read
    /// again first, so a second tap on the same row, or a row left over from an earlier step, pays nothing: the claim
    /// must be for the step the quest is at, and that step must be complete. Returns whether it paid.
    /// </summary>
    public bool ClaimReward(QuestData shown)
    {
        LoadQuestData();
        var quest = GetQuestDataByID(shown.QuestID);
        string? refusal = quest == null ? "it is not in the quest catalog"
            : quest.CurrentStep != shown.CurrentStep ? $"it is at step {quest.CurrentStep}, not {shown.CurrentStep}"
            : !quest.IsClaimable ? "its step is not complete"
            : null;
        if (refusal != null)
        {
            Log.Warning($"Claim of quest {shown.QuestID} refused: {refusal}.");
            return false;
        }
        var stats = Master.Wallet!;
        stats.Gem += quest!.Reward.Gem;
        stats.Star += quest.Reward.Star;
        SetStep(quest.QuestID, quest.CurrentStep + 1);
        LoadQuestData();
        return true;
    }

    public void SetStep(string questID, int value)
    {
        Settings.SetInt(StepKeyPrefix + questID, value);
        Settings.Save();
    }

    /// <summary>Reloads the catalog, then tells whether any quest has a reward waiting to be claimed.</summary>
    public bool isHaveQuestComplete()
    {
        LoadQuestData();
        foreach (var quest in questDataCollection!.ListQuestData)
            if (quest.IsClaimable) return true;
        return false;
    }

    /// <summary>Authoring-time writer: replaces the quest catalog file below the authoring data folder.</summary>
    public void Save(QuestDataCollection questDataCollection) =>
        QuestCatalog.Document.Save(CatalogAuthoring.DataFolder, questDataCollection);

    /// <summary>
    /// Writes a counter straight to the store. Counters live in the store, not in this object, so progress made in a
    /// scene without a quest controller is kept too.
    /// </summary>
    internal static void StoreProgressValue(string questID, int value, bool save = true)
    {
        Settings.SetInt(ProgressKey(questID), value);
        if (save) Settings.Save();
    }
}
