/*
 * Maps the quest XML to QuestData records and their nested target and reward. QuestDataController
 * loads them through Document, then grows them to the player's stored step. Static fields
 * initialise in textual order, so the nested maps must precede the quest map, and that one
 * Document.
 */
using Tarvek.Game.Data.Xml;
using static Tarvek.Game.Data.Quests.QuestDataController;

namespace Tarvek.Game.Data.Quests;

/// <summary>The quest catalog document: "QuestDataCollection" holding "Quests" of "Quest".</summary>
internal static class QuestCatalog
{
    /// <summary>
    /// Value in the file is the step 0 target; loading replaces it in the record. With 10 and 50
    /// percent, step 2 gives 10, 15, 22.5, cut to 22.
    /// </summary>
    private static readonly RecordMap<RequireValue> requireValue = new RecordMap<RequireValue>()
        .Int("Value", r => r.Value, (r, v) => r.Value = v)
        .Float("PercentIncreasePerStep", r => r.PercentIncreasePerStep, (r, v) => r.PercentIncreasePerStep = v);

    private static readonly RecordMap<Reward> reward = new RecordMap<Reward>()
        .Int("Star", r => r.Star, (r, v) => r.Star = v)
        .Int("Gem", r => r.Gem, (r, v) => r.Gem = v)
        .Float("PercentIncreasePerStep", r => r.PercentIncreasePerStep, (r, v) => r.PercentIncreasePerStep = v);

    /// <summary>
    /// LoadQuestData replaces both Current values with those in Settings, so the file's numbers
    /// have no effect on play. IsLastStep is left out because ReadStep computes it.
    /// </summary>
    private static readonly RecordMap<QuestData> quest = new RecordMap<QuestData>()
        .String("QuestID", r => r.QuestID, (r, v) => r.QuestID = v)
        .String("QuestName", r => r.QuestName, (r, v) => r.QuestName = v)
        .Record("RequireValue", requireValue, r => r.RequireValue, (r, v) => r.RequireValue = v)
        .Record("Reward", reward, r => r.Reward, (r, v) => r.Reward = v)
        .Int("CurrentProgressValue", r => r.CurrentProgressValue, (r, v) => r.CurrentProgressValue = v)
        .Int("CurrentStep", r => r.CurrentStep, (r, v) => r.CurrentStep = v);

    public static readonly Catalog<QuestDataCollection> Document = new(
        "Data/Quests/QuestData", "QuestDataCollection",
        new RecordMap<QuestDataCollection>()
            .List("Quests", "Quest", quest, r => r.ListQuestData, (r, v) => r.ListQuestData = v),
        "/Resources/Data/Quests/QuestData.xml");
}
