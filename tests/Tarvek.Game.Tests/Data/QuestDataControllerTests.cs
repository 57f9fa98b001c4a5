/*
 * Checks how quest targets, rewards, counters and claims work together in the quest controller.
 * The catalog gives the values of step 0, while the counter and the step come from settings keys
 * that end in the quest's identifier. Loading combines the two by growing target and reward to the
 * stored step. A claim pays the reward of the record it is given and moves the stored step on, but
 * leaves the counter as it was. Settings that should shape the loaded records are therefore
 * written before Start.
 */
using Tarvek.Game.Data.Quests;

namespace Tarvek.Game.Tests.Data;

public class QuestDataControllerTests : IDisposable
{
    private readonly CatalogWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The 999 and the 9 in quest 01 are decoys: a fresh install must show 0 for both, so progress
    /// is not taken from the file. Quest 06 has no growth percentage, and its target stays at 5 on
    /// any step.
    /// </summary>
    private const string Quests =
        "<QuestDataCollection><Quests>" +
        "<Quest><QuestID>01</QuestID><QuestName>Kill</QuestName><RequireValue><Value>50</Value><PercentIncreasePerStep>20</PercentIncreasePerStep></RequireValue>" +
        "<Reward><Star>100</Star><Gem>3</Gem><PercentIncreasePerStep>50</PercentIncreasePerStep></Reward>" +
        "<CurrentProgressValue>999</CurrentProgressValue><CurrentStep>9</CurrentStep></Quest>" +
        "<Quest><QuestID>06</QuestID><RequireValue><Value>5</Value></RequireValue></Quest>" +
        "</Quests></QuestDataCollection>";

    /// <summary>
    /// Settings meant to affect the loaded quests must be stored before this is called.
    /// </summary>
    private QuestDataController Start()
    {
        world.Serve("Data/Quests/QuestData", Quests).Start();
        return world.Quests;
    }

    [Fact]
    public void AFreshInstallShowsTheFileTargetsAndRewards()
    {
        var quest = Start().GetQuestDataByID("01")!;

        Assert.Equal((50, 100, 3, 0, 0), (quest.RequireValue.Value, quest.Reward.Star, quest.Reward.Gem, quest.CurrentStep, quest.CurrentProgressValue));
    }

    /// <summary>
    /// The fraction is carried through the steps and cut only at the end. At step 3 the gems are 3
    /// * 1.5 * 1.5 * 1.5 = 10.125, shown as 10, while cutting at each step would give 4, 6 and then
    /// 9. The target is 86.4 and the stars are 337.5 before the cut.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 150, 4)] // 4.5 gems are truncated to 4
    [InlineData(2, 72, 225, 6)] // 50 -> 60 -> 72
    [InlineData(3, 86, 337, 10)]
    public void EachClaimedStepGrowsTheTargetAndTheReward(int step, int target, int stars, int gems)
    {
        world.Settings.SetInt("CurrentStepQuest_01", step);
        var quest = Start().GetQuestDataByID("01")!;

        Assert.Equal((target, stars, gems, step), (quest.RequireValue.Value, quest.Reward.Star, quest.Reward.Gem, quest.CurrentStep));
    }

    [Fact]
    public void ReloadingStartsAgainFromTheFileValues()
    {
        world.Settings.SetInt("CurrentStepQuest_01", 1);
        var quests = Start();
        quests.LoadQuestData();
        quests.LoadQuestData();
        // At step 1 the target is 50 plus 20 percent, however often it is loaded. Growing the
        // value already in memory would give 72 or more after a further load.
        Assert.Equal(60, quests.GetQuestDataByID("01")!.RequireValue.Value);
    }

    /// <summary>
    /// An amount of 0 counts as one, so three zeros give 3. Quest 08 is not in the served catalog,
    /// yet its counter is kept and stored.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 3)] // three enemy deaths
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 25 }, 25)]
    [InlineData(new[] { 2, 1 }, 3)]
    public void RaisingACounterAddsTheAmountOrOne(int[] amounts, int expected)
    {
        var quests = Start();
        foreach (var amount in amounts) quests.IncreaseProgressValue("08", amount, true);
        Assert.Equal(expected, quests.GetCurrentProgressValue("08"));
        Assert.Equal(expected, world.Settings.GetInt("CurrentProgressValueQuest_08"));
    }

    [Fact]
    public void ACounterMayStopAtItsTargetWhenAskedTo()
    {
        var quests = Start();
        quests.SetProgressValue("01", 49);
        // With false as the last argument the target is checked before adding, not after. 49 is
        // below 50, so the full 5 goes in and gives 54 with no cut at 50. The next call finds the
        // target reached and adds nothing, while true skips that check.
        quests.IncreaseProgressValue("01", 5, false);
        Assert.Equal(54, quests.GetCurrentProgressValue("01"));
        quests.IncreaseProgressValue("01", 5, false);
        Assert.Equal(54, quests.GetCurrentProgressValue("01"));
        quests.IncreaseProgressValue("01", 5, true);
        Assert.Equal(59, quests.GetCurrentProgressValue("01"));

        // Checking against a target needs the quest's record, so an unknown identifier fails with
        // false. With true no record is needed and the counter starts from zero.
        Assert.Throws<KeyNotFoundException>(() => quests.IncreaseProgressValue("77", 1, false));
        quests.IncreaseProgressValue("77", 1, true);
        Assert.Equal(1, quests.GetCurrentProgressValue("77"));
    }

    [Fact]
    public void ClaimingMovesTheStepButKeepsTheCounter()
    {
        var quests = Start();
        quests.SetProgressValue("01", 60);
        quests.IncreaseStep("01");
        quests.LoadQuestData();

        var quest = quests.GetQuestDataByID("01")!;
        // The counter stays at 60 while the target climbs from 50 to 60 and then to 72.
        // LoadQuestData follows each IncreaseStep so that the record read next has the target of
        // the new step.
        Assert.Equal((60, 60, 1), (quest.CurrentProgressValue, quest.RequireValue.Value, quest.CurrentStep));
        quests.IncreaseStep("01");
        quests.LoadQuestData();
        Assert.Equal((60, 72), (quests.GetQuestDataByID("01")!.CurrentProgressValue, quests.GetQuestDataByID("01")!.RequireValue.Value));

        // SetStep writes the number it is given, even one below the current step.
        quests.SetStep("01", 0);
        Assert.Equal(0, world.Settings.GetInt("CurrentStepQuest_01"));
    }

    [Fact]
    public void AQuestIsCompleteOnceAnyCounterReachesItsTarget()
    {
        var quests = Start();
        Assert.False(quests.isHaveQuestComplete());

        quests.SetProgressValue("01", 49);
        Assert.False(quests.isHaveQuestComplete());
        // Reaching the target exactly is enough: 49 is refused and 50 accepted. Quest 06 stays at
        // 0 of 5 here, so the answer depends on quest 01 alone.
        quests.SetProgressValue("01", 50);
        Assert.True(quests.isHaveQuestComplete());
        Assert.Equal(50, quests.GetQuestDataByID("01")!.CurrentProgressValue);
    }

    [Fact]
    public void TheStarsHeldQuestFollowsTheCompletedLevelsAtTheFirstFrame()
    {
        world.Settings.SetInt("LastLevel", 2);
        world.Settings.SetInt("StarAtLevel_1", 3);
        world.Settings.SetInt("StarAtLevel_2", 2);
        world.Settings.SetInt("StarAtLevel_3", 3);

        // 3 + 2 = 5. The stars of level 3 lie past the last completed level and do not count. The
        // test never sets this counter itself; it is filled in while the world starts.
        Assert.Equal(5, Start().GetCurrentProgressValue("06"));
    }
    [Fact]
    public void AClaimPaysTheRewardOfItsStepOnceAndAQuestStillAboveTheNextTargetCanBeClaimedAgain()
    {
        var quests = Start();
        var stats = world.AddStats(gems: 0, stars: 0);
        // 65 is chosen to lie above the targets of step 0 (50) and step 1 (60) but below that of
        // step 2 (72), so exactly two claims can succeed. The record taken next is kept across a
        // reload, as a menu row would keep it.
        quests.SetProgressValue("01", 65);
        var shown = quests.GetQuestDataByID("01")!;
        quests.LoadQuestData();

        Assert.True(quests.ClaimReward(shown));
        Assert.Equal((3, 100, 1), (stats.Gem, stats.Star, quests.GetCurrentStep("01")));
        // The same row tapped again is for step 0, which has been paid.
        Assert.False(quests.ClaimReward(shown));
        Assert.Equal((3, 100, 1), (stats.Gem, stats.Star, quests.GetCurrentStep("01")));

        // 65 is still above the next target of 60, so step 1 pays its own, larger reward.
        var next = quests.GetQuestDataByID("01")!;
        Assert.True(next.IsClaimable);
        Assert.True(quests.ClaimReward(next));
        // Step 1 pays 4 gems and 150 stars on top of the first 3 and 100. The third claim fails
        // because 65 does not reach 72.
        Assert.Equal((7, 250, 2), (stats.Gem, stats.Star, quests.GetCurrentStep("01")));
        Assert.False(quests.GetQuestDataByID("01")!.IsClaimable);
        Assert.False(quests.ClaimReward(quests.GetQuestDataByID("01")!));
        Assert.Equal(65, quests.GetCurrentProgressValue("01"));
    }

    [Theory]
    [InlineData(-4, 0, false)]
    // 100 stars growing by half each step: step 41 pays 1.66 billion, step 42 would not fit a whole number.
    [InlineData(40, 40, false)]
    [InlineData(41, 41, true)]
    [InlineData(150, 41, true)]
    [InlineData(int.MaxValue, 41, true)]
    public void AStoredStepOutsideTheQuestsStepsIsReadAsTheNearestOne(int stored, int read, bool done)
    {
        world.Settings.SetInt("CurrentStepQuest_01", stored);
        var quests = Start();
        var stats = world.AddStats(gems: 0, stars: 0);
        // The highest possible counter meets any target, so only the step decides whether a claim
        // goes through.
        quests.SetProgressValue("01", int.MaxValue);
        quests.LoadQuestData();
        var quest = quests.GetQuestDataByID("01")!;

        Assert.Equal((read, done), (quest.CurrentStep, quest.IsLastStep));
        // Values that overflowed could turn negative, so the file's own 50 and 100 serve as lower
        // bounds.
        Assert.InRange(quest.RequireValue.Value, 50, int.MaxValue);
        Assert.InRange(quest.Reward.Star, 100, int.MaxValue);
        Assert.Equal(!done, quests.isHaveQuestComplete());
        Assert.Equal(!done, quests.ClaimReward(quest));
        Assert.Equal(done ? 0 : quest.Reward.Gem, stats.Gem);
        // The range limit applies to the record, not to the stored number: with 150 stored, the
        // record says 41 while GetCurrentStep still gives 150. A successful claim counts from the
        // limited step, so a stored -4 becomes 1 and not -3.
        Assert.Equal(done ? stored : read + 1, quests.GetCurrentStep("01"));
        if (!done) return;
        // Nothing moves a quest past its last step, so no later claim pays a reward that does not fit.
        quests.IncreaseStep("01");
        Assert.Equal(stored, quests.GetCurrentStep("01"));
    }

    [Fact]
    public void AQuestThatNeverGrowsEndsAtTheLastStepInsteadOfWalkingForever()
    {
        world.Settings.SetInt("CurrentStepQuest_06", int.MaxValue);
        var quest = Start().GetQuestDataByID("06")!;

        // Without growth no value ever becomes too large, so the size of the numbers cannot end
        // the quest. A fixed limit of 1000 steps does, and the target is still 5 there.
        Assert.Equal((1000, true, 5), (quest.CurrentStep, quest.IsLastStep, quest.RequireValue.Value));
    }
}
