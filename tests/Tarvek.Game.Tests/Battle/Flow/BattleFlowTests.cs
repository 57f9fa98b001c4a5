/*
 * Runs battles in a BattleWorld from the title to the result and checks gold income, energy, level
 * progress, saving and the ways a battle can end. A test prepares Master's data, calls Start, then
 * either sets the counters on Gameplay and calls CheckLevelComplete or kills the enemies and waits
 * for the periodic check. The outcome shows in the Master flags, in the settings and in
 * world.Screens, which records dialogs, transitions and endings. What a battle takes up at its
 * start, such as the current level, has to be set between building the world and Start.
 */
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Data.Quests;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Dialogs;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Flow;

public class BattleFlowTests
{
    /// <summary>One enemy 0.5 s after the title, so the battle keeps running until the test clears the lanes.</summary>
    private static string OneEnemy(int allowedDead = 3, int levelCount = 2) =>
        Level(allowedDead: allowedDead, gold: 100, levelCount: levelCount, waves: new[] { new Group(0.5f, ("T1", 1)) });

    [Fact]
    public void GoldRisesByOneEvery1point2SecondsOnlyWhileTheBattleRuns()
    {
        // With holdTitle the title lasts until EndTitle is called, so the battle can be watched
        // before it counts as started.
        using var world = new BattleWorld(OneEnemy(), holdTitle: true).Start();
        Assert.Equal(100, world.Gameplay.gold);

        world.Seconds(3f);
        Assert.Equal(100, world.Gameplay.gold); // the title is still playing

        world.Screens.EndTitle();
        Assert.True(Master.isGameStart);
        int atTitleEnd = world.Gameplay.gold;
        // Two intervals of 1.2 s, so two pieces of gold on top of what was there when the title
        // ended.
        world.Seconds(2.4f);
        Assert.Equal(atTitleEnd + 2, world.Gameplay.gold);

        // The host goes on stepping, but game time stands still, and the income follows game time.
        Time.timeScale = 0f;
        world.Seconds(5f);
        Assert.Equal(atTitleEnd + 2, world.Gameplay.gold);
        Time.timeScale = 1f;

        world.Gameplay.zombiesEscaped = 1;
        world.Gameplay.CheckLevelComplete();
        int atEnd = world.Gameplay.gold;
        world.Seconds(5f);
        Assert.Equal(atEnd, world.Gameplay.gold);
    }

    /// <summary>
    /// A battle starts even with no energy, and the energy never falls below zero. The play is
    /// counted in all three cases, while quest progress "10" rises only by what was really spent:
    /// 1, 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void StartingABattleSpendsOneEnergyAndCountsThePlayAndOnlyWhatWasSpent(int energyBefore, int energyAfter)
    {
        using var world = new BattleWorld(OneEnemy(), energy: energyBefore);
        int playsBefore = Master.Stats!.TimesPlay;
        world.Start();
        Assert.Equal(energyAfter, Master.Stats!.Energy);
        Assert.Equal(playsBefore + 1, Master.Stats!.TimesPlay);
        Assert.Equal(energyBefore - energyAfter, Master.QuestData!.GetCurrentProgressValue("10"));
    }

    [Fact]
    public void ReplaySpendsEnergyAgainAndWithoutEnergyOffersTheRefillInstead()
    {
        using var world = new BattleWorld(OneEnemy(), energy: 2).Start();
        world.Gameplay.ReplayGame();
        world.Host.Step(2);
        // Of the 2 energy, Start took one and the replay the other, so the next replay has none
        // left to spend.
        Assert.Equal(0, Master.Stats!.Energy);
        Assert.Empty(world.Screens.Dialogs);

        var replayed = Master.Gameplay;
        world.Gameplay.ReplayGame();
        world.Host.Step(2);
        // A refused replay leaves the running battle in place; only the dialog opens, with the
        // action to continue with as its argument.
        Assert.Same(replayed, Master.Gameplay);
        Assert.Equal(new[] { "FillEnergyDialog" }, world.Screens.Dialogs);
        Assert.Equal(new[] { "ReplayScene" }, world.Screens.DialogArguments[0]);
    }

    [Fact]
    public void NextLevelMovesOnToTheFollowingLevelAndSpendsItsEnergyThere()
    {
        using var world = new BattleWorld(OneEnemy(), energy: 2).Start();
        var battle = Master.Gameplay;
        world.Gameplay.GoToNextLevel();
        // The transition and the new level number are there as soon as the call returns. The scene
        // is swapped one step later, and the new battle spends its energy in the step after that.
        Assert.Equal(1, world.Screens.Transitions);
        Assert.Equal(2, Master.LevelData!.currentLevel);
        Assert.Empty(world.Screens.Dialogs);

        world.Host.Step();
        Assert.NotSame(battle, Master.Gameplay);
        Assert.Equal(PlayScene.Name, SceneManager.ActiveSceneName);
        world.Host.Step();
        Assert.Equal(0, Master.Stats!.Energy);
    }

    [Fact]
    public void NextLevelWithoutEnergyOffersTheRefillThatThenStartsTheFollowingLevel()
    {
        using var world = new BattleWorld(OneEnemy(), energy: 1).Start();
        Assert.Equal(0, Master.Stats!.Energy);
        var battle = Master.Gameplay;
        world.Gameplay.GoToNextLevel();
        world.Host.Step(2);

        Assert.Same(battle, Master.Gameplay);
        Assert.Equal(0, world.Screens.Transitions);
        // The level number must not move on before the energy is there. The next level travels in
        // the dialog's arguments instead.
        Assert.Equal(1, Master.LevelData!.currentLevel);
        Assert.Equal(new[] { "FillEnergyDialog" }, world.Screens.Dialogs);
        Assert.Equal(new[] { "GoToLevel", "2" }, world.Screens.DialogArguments[0]);
    }

    [Fact]
    public void AnEscapeEndsTheBattleAtOnceAndTheResultOpensTwoSecondsLater()
    {
        using var world = new BattleWorld(OneEnemy()).Start();
        world.Seconds(1f);
        Assert.Single(world.Enemies());

        world.Gameplay.zombiesEscaped++;
        world.Gameplay.CheckLevelComplete();
        Assert.True(Master.isLevelComplete);
        Assert.False(Master.isGameStart);

        // 1.9 s and 2.1 s lie on either side of the two-second delay. The battle itself already
        // ended in the call above.
        world.Seconds(1.9f);
        Assert.Empty(world.Screens.Dialogs);
        world.Seconds(0.2f);
        Assert.Equal(new[] { "LevelCompleteDialog" }, world.Screens.Dialogs);
    }

    [Fact]
    public void KillsAreWrittenToDiskWhenTheBattleEndsNotAtEveryKill()
    {
        using var folder = new Economy.TempDataFolder();
        // A second wave much later keeps the battle going after the first kill.
        var levels = Level(allowedDead: 3, gold: 100, levelCount: 2, waves: new[] { new Group(0.5f, ("T1", 1)), new Group(30f, ("T1", 1)) });
        using var world = new BattleWorld(levels, dataFolder: folder).Start();
        // Flushes the settings first, so whatever the game has handed over reaches the folder,
        // then reads it through a second store. The result is what is really on disk and not the
        // count in memory.
        int OnDisk()
        {
            world.Host.Settings.Flush();
            using var disk = SettingsStore.Open(folder);
            return disk.GetInt(QuestDataController.ProgressKeyPrefix + "01", 0);
        }
        world.Seconds(1f);
        int before = OnDisk();

        world.Enemies()[0].GetComponent<EnemyController>()!.Dead();
        Assert.Equal(1, Master.QuestData!.GetCurrentProgressValue("01"));
        Assert.Equal(before, OnDisk());

        // Time enough for a periodic end check to pass. The wave still due after 30 s keeps the
        // battle open, so nothing has been written.
        world.Seconds(1.1f);
        Assert.False(Master.isLevelComplete);
        Assert.Equal(before, OnDisk());
        world.Gameplay.zombiesEscaped = 1;
        world.Gameplay.CheckLevelComplete();
        // The call that ends the battle also hands the kills to the settings, with no further
        // frame needed.
        Assert.Equal(1, OnDisk());
    }

    [Fact]
    public void TheLossOfTheAllowedNumberOfUnitsEndsTheBattleInTheSameCall()
    {
        using var world = new BattleWorld(OneEnemy(allowedDead: 3)).Start();
        // One below the limit goes on; reaching the limit of 3 is already a loss.
        world.Gameplay.unitsDead = 2;
        world.Gameplay.CheckLevelComplete();
        Assert.False(Master.isLevelComplete);

        world.Gameplay.unitsDead = 3;
        world.Gameplay.CheckLevelComplete();
        Assert.True(Master.isLevelComplete);
    }

    [Fact]
    public void TheEndTestRunsOnceWhateverHappensAfterIt()
    {
        using var world = new BattleWorld(OneEnemy()).Start();
        world.Gameplay.zombiesEscaped = 1;
        world.Gameplay.CheckLevelComplete();
        // More losses after the end must change nothing. The five seconds leave room for a second
        // dialog, which would then show up in the list.
        world.Gameplay.unitsDead = 5;
        world.Gameplay.CheckLevelComplete();
        world.Gameplay.zombiesEscaped = 2;
        world.Seconds(5f);

        Assert.True(Master.isLevelComplete);
        Assert.False(Master.isGameStart);
        Assert.Equal(new[] { "LevelCompleteDialog" }, world.Screens.Dialogs);
    }

    [Theory]
    [InlineData(2, 1, false)] // a level before the last: the level-complete dialog
    [InlineData(1, 1, true)]  // the final level: the ending instead
    public void ClearingTheLastWaveEndsAtTheNextCheckAndTheFinalLevelPlaysTheEnding(int levelCount, int level, bool ending)
    {
        using var world = new BattleWorld(OneEnemy(levelCount: levelCount));
        // Set once the world has made Master.LevelData and before Start, so that the battle begins
        // on this level.
        Master.LevelData!.currentLevel = level;
        world.Start();
        world.Seconds(0.6f);
        world.KillAllEnemies();
        // Covers one periodic check, which is what notices the cleared field, as no code here
        // calls CheckLevelComplete.
        world.Seconds(1.05f);
        Assert.True(Master.isLevelComplete);

        world.Seconds(2.1f);
        Assert.Equal(ending ? 1 : 0, world.Screens.Endings);
        Assert.Equal(ending ? Array.Empty<string>() : new[] { "LevelCompleteDialog" }, world.Screens.Dialogs);
    }

    [Fact]
    public void WinningTheFinalLevelRecordsAndPaysTheVictoryBeforeTheEnding()
    {
        using var world = new BattleWorld(OneEnemy(allowedDead: 3, levelCount: 2));
        Master.LevelData!.currentLevel = 2;
        Master.LevelData!.lastLevel = 1;
        world.Start();
        var stats = Master.Stats!;
        (int gems, int stars, int wins) = (stats.Gem, stats.Star, stats.TimesLevelComplete);

        world.Seconds(0.6f);
        // One lost unit out of three allowed keeps the win but costs a star, hence the 2 stars
        // expected below.
        world.Gameplay.unitsDead = 1;
        world.KillAllEnemies();
        // Up to about a second until the check notices the cleared field, then the two-second
        // delay before the ending.
        world.Seconds(3.2f);

        Assert.Equal(1, world.Screens.Endings);
        Assert.Empty(world.Screens.Dialogs);
        Assert.Equal(2, Master.LevelData!.lastLevel);
        // Also looked up in the settings, so the progress is stored and not just held by the
        // controller.
        Assert.Equal(2, world.Host.Settings.GetInt(LevelDataController.LastLevelKey, 0));
        Assert.Equal(2, Master.LevelData!.GetStarAtLevel(2));
        Assert.Equal(wins + 1, stats.TimesLevelComplete);
        // The reward for the first level is raised for level 2, cut to a whole number, then raised
        // for 2 stars and cut again. Both cuts have to be made in this order, or the expected sum
        // can be off by one.
        int starReward = (int)Master.IncreaseValues((int)Master.IncreaseValues(RewardController.starFirst, 2,
            RewardController.increaseStarPercentPerLevel), 2, RewardController.increaseStarPercentPerStarGot);
        Assert.Equal(stars + starReward, stats.Star);
        Assert.True(stats.Gem > gems);
        Assert.Equal(1, world.Host.Settings.GetInt(GameOverCount.GameOversKey, 0));
    }

    /// <summary>
    /// Clearing the field is not enough to win. In the first case it is empty before the check but
    /// one enemy has escaped; in the second the defeat is settled and the field is cleared only
    /// during the two-second delay.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)] // the last enemy got through
    [InlineData(3, 0, true)]  // the allowed units were lost, then the field was cleared within the delay
    public void LosingTheFinalLevelShowsTheDefeatNotTheEnding(int unitsDead, int escaped, bool clearLater)
    {
        using var world = new BattleWorld(OneEnemy(allowedDead: 3, levelCount: 1)).Start();
        world.Seconds(0.6f);
        if (!clearLater) world.KillAllEnemies();
        world.Gameplay.unitsDead = unitsDead;
        world.Gameplay.zombiesEscaped = escaped;
        world.Gameplay.CheckLevelComplete();
        Assert.True(Master.isLevelComplete);
        if (clearLater) world.KillAllEnemies();
        world.Seconds(2.1f);

        Assert.Equal(0, world.Screens.Endings);
        Assert.Equal(new[] { "LevelCompleteDialog" }, world.Screens.Dialogs);
        // A defeat on the final level leaves the record of the last level won untouched.
        Assert.Equal(0, Master.LevelData!.lastLevel);
    }

    [Fact]
    public void WithTheDoorsStillOpeningTheLevelStartsWhenTheyHaveOpened()
    {
        using var world = new BattleWorld(OneEnemy(), doorsOpening: true).Start();
        // Well past the 0.5 s at which the enemy is due, so the wave's clock can't have started
        // while the doors are opening.
        world.Seconds(2f);
        Assert.False(Master.isGameStart);
        Assert.Empty(world.Enemies());

        // Runs the action the battle has left with the screens. The level starts within this call,
        // and the wave's 0.5 s count from here.
        world.Screens.DoorsOpenAction!();
        Assert.True(Master.isGameStart);
        world.Seconds(0.6f);
        Assert.Single(world.Enemies());
    }

    /// <summary>
    /// The cases sit on the borders: stage 1 ends at 15, stage 2 runs from 16 to 29 and stage 3
    /// starts at 30. The middle stage is one level shorter, so rounding level / 15 up would give 2
    /// for level 30 and fail.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(15, 1)]
    [InlineData(16, 2)]
    [InlineData(29, 2)]
    [InlineData(30, 3)]
    [InlineData(40, 3)]
    public void TheStagePictureFollowsTheLevelNumber(int level, int stage) =>
        Assert.Equal(stage, BackgroundController.StageOf(level));
}
