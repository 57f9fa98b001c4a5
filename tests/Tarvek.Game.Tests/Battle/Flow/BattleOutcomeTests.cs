/*
 * Checks how the end of a battle is judged and settled: defeat or victory, stars, gems, the
 * completed-level mark and what follows the result. Tests that need a battle share one helper,
 * which starts it, sets the losses and triggers the completion check; they then step past the
 * closing title before reading the outcome from the gameplay object. The first and last tests call
 * the rules directly, without a battle. The mark is read from both the live level data and the
 * host's settings, because the two must agree.
 */
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Economy;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Flow;

public class BattleOutcomeTests
{
    /// <summary>
    /// With three allowed losses, 0, 1, 2 and 3 dead units give 3, 2, 1 and 0 stars, so every grade
    /// can be reached by changing one number.
    /// </summary>
    private const int Allowed = 3;

    /// <summary>A battle of level <paramref name="level"/> that ends with these losses once its title has flown by.</summary>
    private static BattleWorld Ended(int unitsDead, int escaped, int lastLevel, int level, int gameOvers = 0)
    {
        var world = new BattleWorld(Level(allowedDead: Allowed, gold: 100, levelCount: 4, waves: new[] { new Group(60f, ("T1", 1)) }));
        // The count and the mark are stored before Start, so the battle begins with this history
        // already in its settings.
        world.Host.Settings.SetInt(GameOverCount.GameOversKey, gameOvers);
        world.Host.Settings.SetInt(LevelDataController.LastLevelKey, lastLevel);
        // Level data already exists once the world is built, so the mark has to be set on the live
        // object as well as in the settings.
        var levels = Master.LevelData!;
        levels.lastLevel = lastLevel;
        levels.currentLevel = level;
        world.Start();
        world.Gameplay.unitsDead = unitsDead;
        world.Gameplay.zombiesEscaped = escaped;
        // Putting the sequence index at its total makes the waves count as played, so the check
        // below can end the battle without any fighting.
        world.Level.totalSequenceIndex = world.Level.totalSequences;
        world.Gameplay.CheckLevelComplete();
        return world;
    }

    [Theory]
    [InlineData(5, 0, 0, 3)]
    [InlineData(5, 1, 0, 2)]
    [InlineData(5, 2, 0, 2)]
    [InlineData(5, 3, 0, 1)]
    [InlineData(5, 4, 0, 1)]
    [InlineData(5, 5, 0, 0)]
    [InlineData(3, 0, 0, 3)]
    [InlineData(3, 1, 0, 2)]
    [InlineData(3, 2, 0, 1)]
    [InlineData(3, 3, 0, 0)]
    [InlineData(1, 0, 0, 3)]
    [InlineData(1, 1, 0, 0)]
    [InlineData(5, 0, 1, 0)]
    public void StarsFollowTheShareOfAllowedUnitsLostAndAnyEscapeIsADefeat(int allowed, int dead, int escaped, int stars)
    {
        // Zero stars in a row stands for defeat, and RateStars is then not consulted. The share
        // decides the grade: 2 of 5 lost (40%) still earns two stars, while 2 of 3 (67%) earns
        // one.
        bool defeat = BattleOutcome.IsDefeat(dead, escaped, allowed);
        Assert.Equal(stars == 0, defeat);
        if (!defeat) Assert.Equal(stars, VictoryPayment.RateStars(dead, allowed));
    }

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(1, 0, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 0, 0)] // the allowed losses
    [InlineData(0, 1, 0)] // one escape, nothing lost
    public void TheBattleSettlesAFirstClearOrADefeatBeforeItShowsTheResult(int unitsDead, int escaped, int stars)
    {
        using var world = Ended(unitsDead, escaped, lastLevel: 0, level: 1);
        // The totals are taken before the title has gone by, since the settlement is checked below
        // as a difference from them.
        var stats = Master.Stats!;
        (int gems, int starsHeld, int wins) = (stats.Gem, stats.Star, stats.TimesLevelComplete);
        world.Seconds(2.1f);

        var outcome = world.Gameplay.outcome!;
        // A defeat opens the same dialog as a victory; only the outcome behind it differs.
        Assert.Equal(new[] { BattleDialogs.LevelComplete }, world.Screens.Dialogs);
        Assert.Equal(stars > 0, outcome.IsVictory);
        Assert.False(outcome.IsPlayedThisLevel);
        Assert.Equal(stars, outcome.Payment.Star);
        Assert.Equal(stars > 0 ? 1 : 0, stats.TimesLevelComplete - wins);
        Assert.Equal((outcome.Payment.GemReward, outcome.Payment.StarReward), (stats.Gem - gems, stats.Star - starsHeld));
        Assert.Equal(stars > 0, outcome.Payment.GemReward > 0 && outcome.Payment.StarReward > 0);
        Assert.Equal(stars > 0 ? 1 : 0, Master.LevelData!.lastLevel);
        Assert.Equal(stars > 0 ? 1 : 0, world.Host.Settings.GetInt(LevelDataController.LastLevelKey, 0));
        Assert.Equal(stars, Master.LevelData!.GetStarAtLevel(1));
        Assert.Equal(1, world.Host.Settings.GetInt(GameOverCount.GameOversKey, 0));
    }

    [Theory]
    [InlineData(0, 1, false, 1)] // first win: the mark rises to the level
    [InlineData(1, 2, false, 2)]
    [InlineData(2, 2, true, 2)]  // replay of the last cleared level
    [InlineData(3, 1, true, 3)]  // replay of an older level: the mark never falls
    public void AVictoryPaysTheFullGemsOnceAndRaisesTheCompletedLevelMarkOnly(int lastLevel, int level, bool replay, int markAfter)
    {
        using var world = Ended(unitsDead: 0, escaped: 0, lastLevel, level);
        world.Seconds(2.1f);

        var outcome = world.Gameplay.outcome!;
        // The first reward is raised by the level's percentage, and that result is raised again
        // for three stars, so the two increases compound.
        float fullGems = Master.IncreaseValues(Master.IncreaseValues(RewardController.gemFirst, level,
            RewardController.increaseGemPercenetPerLevel), 3, RewardController.increaseGemPercentPerStarGot);
        Assert.True(outcome.IsVictory);
        Assert.Equal(replay, outcome.IsPlayedThisLevel);
        // Truncation comes last. A full reward of 113.5 would pay 34 on a replay (34.05 cut down),
        // whereas cutting it to 113 first would give 33.
        Assert.Equal(replay ? (int)(fullGems * 0.3f) : (int)fullGems, outcome.Payment.GemReward);
        Assert.Equal(markAfter, Master.LevelData!.lastLevel);
        Assert.Equal(markAfter, world.Host.Settings.GetInt(LevelDataController.LastLevelKey, 0));
        Assert.Equal(3, Master.LevelData!.GetStarAtLevel(level));
    }

    [Theory]
    [InlineData(4, 0, GameOverFollowUp.Advert)]  // 5
    [InlineData(9, 3, GameOverFollowUp.Advert)]  // 10, a defeat counts too
    [InlineData(6, 0, GameOverFollowUp.RateUs)]  // 7
    [InlineData(27, 3, GameOverFollowUp.RateUs)] // 28
    [InlineData(34, 0, GameOverFollowUp.Advert)] // 35: the advert only
    [InlineData(0, 0, GameOverFollowUp.None)]
    [InlineData(7, 3, GameOverFollowUp.None)]    // 8
    public void EveryResultIsCountedAndTheCountDecidesWhatFollowsIt(int before, int unitsDead, GameOverFollowUp followUp)
    {
        // The battle itself adds one to the stored count before the follow-up is chosen, so 4
        // before means the fifth result. Three dead units make the row a defeat.
        using var world = Ended(unitsDead, escaped: 0, lastLevel: 0, level: 1, gameOvers: before);
        world.Seconds(2.1f);

        Assert.Equal(before + 1, world.Host.Settings.GetInt(GameOverCount.GameOversKey, 0));
        Assert.Equal(followUp, world.Gameplay.outcome!.FollowUp);
    }

    /// <summary>
    /// 70 divides by both 5 and 7, which shows that the advert is tested first and the rating
    /// prompt gives way.
    /// </summary>
    [Theory]
    [InlineData(5, GameOverFollowUp.Advert)]
    [InlineData(15, GameOverFollowUp.Advert)]
    [InlineData(14, GameOverFollowUp.RateUs)]
    [InlineData(21, GameOverFollowUp.RateUs)]
    [InlineData(70, GameOverFollowUp.Advert)]
    [InlineData(1, GameOverFollowUp.None)]
    [InlineData(6, GameOverFollowUp.None)]
    public void EveryFifthResultBringsTheAdvertAndOtherwiseEverySeventhTheRatingPrompt(int gameOvers, GameOverFollowUp followUp) =>
        Assert.Equal(followUp, GameOverCount.FollowUpOf(gameOvers));
}
