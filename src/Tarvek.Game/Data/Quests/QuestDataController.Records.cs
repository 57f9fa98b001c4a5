namespace Tarvek.Game.Data.Quests;

public sealed partial class QuestDataController
{
    public sealed class QuestDataCollection
    {
        public List<QuestData> ListQuestData = new();
    }

    /// <summary>A counting quest; after loading its target and reward are those of the current step.</summary>
    public sealed class QuestData
    {
        public string QuestID = "";
        public string QuestName = "";
        public RequireValue RequireValue = new();
        public Reward Reward = new();
        public int CurrentProgressValue;
        public int CurrentStep;
        /// <summary>Set by loading: the quest has no step after this one, so it is done and pays nothing more.</summary>
        public bool IsLastStep;

        /// <summary>The counter has reached the target of a step that still has a next one.</summary>
        public bool IsClaimable => CurrentProgressValue >= RequireValue.Value && !IsLastStep;
    }

    public sealed class RequireValue
    {
        /// <summary>The target at step 0.</summary>
        public int Value;
        public float PercentIncreasePerStep;
    }

    public sealed class Reward
    {
        public int Star;
        public int Gem;
        /// <summary>Growth of both rewards per completed step, in percent.</summary>
        public float PercentIncreasePerStep;
    }
}
