/*
 * Checks the dialog shown when a battle ends: the rewards it pays, the progress it records, the
 * timing of its reveal, and the steps that follow it. FinishBattle ends the battle with a given
 * number of dead units, and that number against the allowed dead decides between defeat and one of
 * the star ratings. Payment and records are in place when it returns, while stars, labels, unlock
 * announcements and buttons appear as the world is stepped. The buttons work once isCanClick is
 * set, so tests wait for it before tapping Next.
 */
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Units;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Dialogs;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.UI.Dialogs;

public class LevelCompleteDialogTests
{
    private static string Levels(int allowedDead = 3) =>
        Level(allowedDead: allowedDead, gold: 100, levelCount: 3, waves: new[] { new Group(60f, ("T1", 1)) });

    /// <summary>A started battle with the title flown through, ready to be ended by the test.</summary>
    private static ScreensWorld Battle(int allowedDead = 3, int lastLevel = 0, int currentLevel = 1)
    {
        var world = new ScreensWorld(Levels(allowedDead), lastLevel, currentLevel);
        world.Seconds(2f);
        return world;
    }

    /// <summary>
    /// Three dead units out of three allowed make a defeat. Gems, stars, wins and the last cleared
    /// level are compared with the values from before the end, and the buttons arrive within 0.8 s
    /// because there are no stars or rewards to reveal.
    /// </summary>
    [Fact]
    public void ADefeatPaysAndRecordsNothingDropsTheNextButtonAndShowsTheButtonsRightAfterTheEntrance()
    {
        using var world = Battle(allowedDead: 3);
        var stats = Master.Stats!;
        (int gems, int stars, int wins) = (stats.Gem, stats.Star, stats.TimesLevelComplete);

        var dialog = world.FinishBattle(unitsDead: 3);
        Assert.False(dialog.isVictory);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal((gems, stars, wins), (stats.Gem, stats.Star, stats.TimesLevelComplete));
        Assert.Equal(0, Master.LevelData!.lastLevel);
        Assert.Equal(("0", "0"), (dialog.starRewardLabel.Text, dialog.gemRewardLabel.Text));
        Assert.False(dialog.nextButton.IsAlive());
        Assert.False(dialog.shareButtons.ActiveSelf);

        world.Seconds(0.8f);
        Assert.True(dialog.isCanClick);
        Assert.All(dialog.stars, s => Assert.False(s.ActiveSelf));
        var menu = Master.GetChildByName(dialog.GameObject, "MenuButton")!.Transform.LocalPosition.X;
        var replay = Master.GetChildByName(dialog.GameObject, "ReplayButton")!.Transform.LocalPosition.X;
        // The buttons' positions are relative to the row, so the row's own offset is added to
        // their midpoint. The sum is 0 when the remaining pair is centred.
        var row = dialog.buttonsGrid.Transform.LocalPosition.X;
        Assert.Equal(0f, row + (menu + replay) / 2f, 3); // the two left close ranks around the middle
    }

    /// <summary>
    /// One dead unit of three allowed gives 2 stars. The stored rating becomes the higher of old
    /// and new, so 3 stays 3 and 1 becomes 2, while the star reward is paid in full either way.
    /// </summary>
    [Theory]
    [InlineData(3, 3)] // a worse replay keeps the better result
    [InlineData(1, 2)] // a better one raises it
    public void ReplayingAClearedLevelPaysStarsAndAThirdOfTheGemsKeepsItsBestStarsAndAnnouncesNoUnlocks(int storedBefore, int storedAfter)
    {
        using var world = Battle(allowedDead: 3, lastLevel: 1, currentLevel: 1);
        Master.LevelData!.SetStarAtLevel(1, storedBefore);
        var stats = Master.Stats!;
        (int gems, int stars) = (stats.Gem, stats.Star);
        // The gem reward stays fractional through both increases and is cut to a whole number
        // after the factor 0.3. The star reward below is cut after each increase, and another
        // rounding order could differ by one.
        float fullGems = Master.IncreaseValues(Master.IncreaseValues(RewardController.gemFirst, 1, RewardController.increaseGemPercenetPerLevel),
            2, RewardController.increaseGemPercentPerStarGot);
        int expectedStars = (int)Master.IncreaseValues((int)Master.IncreaseValues(RewardController.starFirst, 1,
            RewardController.increaseStarPercentPerLevel), 2, RewardController.increaseStarPercentPerStarGot);

        var dialog = world.FinishBattle(unitsDead: 1);
        Assert.True(dialog.isVictory && dialog.isPlayedThisLevel);
        Assert.Equal(2, dialog.star);
        Assert.Equal((int)(fullGems * 0.3f), dialog.gemRewardValue);
        Assert.Equal(expectedStars, dialog.starRewardValue);
        Assert.Equal((gems + dialog.gemRewardValue, stars + expectedStars), (stats.Gem, stats.Star));
        Assert.Equal(storedAfter, Master.LevelData!.GetStarAtLevel(1));
        Assert.Equal(storedAfter, Master.LevelData!.GetTotalStarAtLevelsGot());

        world.Seconds(4f);
        Assert.Null(world.Dialog<NewUnitUnlockDialog>());
        Assert.True(dialog.isCanClick);
    }

    /// <summary>
    /// Stars appear about half a second apart, the first near 0.7 s. The reward labels hold "--"
    /// until the stars are out and show their numbers by 2.44 s, then the buttons slide in and
    /// accept taps by 3.34 s.
    /// </summary>
    [Fact]
    public void AThreeStarVictoryRevealsStarsRewardsThenButtonsOnTheStatedTimeline()
    {
        // A first clear of level 2: the shipped skills unlock at levels 2, 4 and 7, so nothing is announced.
        using var world = Battle(allowedDead: 3, lastLevel: 1, currentLevel: 2);
        var dialog = world.FinishBattle(unitsDead: 0);
        float opened = Time.realtimeSinceStartup;
        bool Shown(int i) => dialog.stars[i].ActiveSelf;
        // Steps forward to a moment counted from the opening, so calls must go in rising order.
        // Real time is used because the ended battle leaves the game frozen.
        void At(float seconds) => world.Host.StepUntil(() => Time.realtimeSinceStartup - opened >= seconds, 10f);

        Assert.Equal(3, dialog.star);
        Assert.Equal(2, Master.LevelData!.lastLevel);
        Assert.Equal(3, Master.LevelData!.GetStarAtLevel(2));

        At(0.66f);
        Assert.False(Shown(0));
        At(0.74f);
        Assert.True(Shown(0));
        Assert.False(Shown(1));
        At(1.24f);
        Assert.True(Shown(1));
        Assert.False(Shown(2));
        At(1.74f);
        Assert.True(Shown(2));
        Assert.Equal("--", dialog.starRewardLabel.Text);
        At(2.44f);
        Assert.Equal(dialog.starRewardValue.ToString(), dialog.starRewardLabel.Text);
        Assert.Equal(dialog.gemRewardValue.ToString(), dialog.gemRewardLabel.Text);
        Assert.False(dialog.allButtons.ActiveSelf);

        At(3.16f);
        Assert.True(dialog.allButtons.ActiveSelf);
        dialog.NextButton_OnClick(); // still sliding: ignored
        Assert.Single(ScreensWorld.Showing);
        At(3.34f);
        Assert.True(dialog.isCanClick);
        Assert.Equal(-240f, dialog.allButtons.Transform.LocalPosition.Y, 2);
    }

    /// <summary>
    /// Clearing level 1 for the first time makes level 2 the next one, so the unit added here with
    /// UnlockAtLevel 2 is announced, then the skill. The dialogs come one after another, and the
    /// buttons wait until both are closed.
    /// </summary>
    [Fact]
    public void AFirstClearAnnouncesTheUnitAndSkillTheNextLevelUnlocksBeforeTheButtonsAndNextPlaysThatLevel()
    {
        using var world = new ScreensWorld(Levels(), lastLevel: 0, currentLevel: 1);
        world.Seconds(2f);
        var second = new UnitDataController.UnitData { UnitID = "T2", UnlockAtLevel = 2 };
        Master.UnitData!.listUnitData.Add(second);

        var dialog = world.FinishBattle(unitsDead: 0);
        world.Seconds(3.5f);
        var unlock = world.Dialog<NewUnitUnlockDialog>();
        Assert.NotNull(unlock);
        Assert.False(dialog.allButtons.ActiveSelf);

        unlock!.CloseButton_OnClick();
        unlock.CloseButton_OnClick();
        world.Seconds(0.7f);
        // Level 2 also brings the first skill (shipped catalog); the second tap above changed nothing.
        var skill = world.Dialog<NewSkillUnlockDialog>();
        Assert.NotNull(skill);
        // The result dialog and the skill dialog: the unit dialog has gone, and the double tap
        // opened nothing extra.
        Assert.Equal(2, ScreensWorld.Showing.Count);
        skill!.CloseButton_OnClick();
        world.Seconds(0.7f);
        Assert.True(dialog.isCanClick);

        dialog.NextButton_OnClick();
        world.Seconds(2f);
        Assert.Equal(2, Master.LevelData!.currentLevel);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal("Play", SceneManager.ActiveSceneName);
        Assert.False(dialog.IsAlive());
    }

    /// <summary>
    /// Starting the battle used up the only energy point, so Next opens the refill and passes on
    /// the level it wanted. The current level stays 1 until the refill is paid; level 2 then starts
    /// and takes one of the 5 points.
    /// </summary>
    [Fact]
    public void NextWithoutEnergyOpensTheRefillWhoseRefillStartsTheFollowingLevel()
    {
        // A replay of a cleared level, so no unlock is announced before the buttons.
        using var world = new ScreensWorld(Levels(), lastLevel: 2, currentLevel: 1, energy: 1);
        world.Seconds(2f);
        Assert.Equal(0, Master.Stats!.Energy);
        Master.Stats!.Gem = 500;
        var dialog = world.FinishBattle(unitsDead: 0);
        Assert.True(world.Host.StepUntil(() => dialog.isCanClick, 10f));

        dialog.NextButton_OnClick();
        world.Seconds(1.5f);
        var refill = world.Dialog<FillEnergyDialog>();
        Assert.NotNull(refill);
        Assert.Equal(new[] { "GoToLevel", "2" }, refill!.agruments);
        Assert.Equal(1, Master.LevelData!.currentLevel);

        refill.UseGemButton_OnClick();
        world.Seconds(2f);
        Assert.Equal(2, Master.LevelData!.currentLevel);
        Assert.Equal(PlayScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(4, Master.Stats!.Energy);
    }

    /// <summary>
    /// The counter is raised before it is tested, so 4 becomes 5 and shows the advert, and 6
    /// becomes 7 and asks for a rating. 34 becomes 35, a multiple of both, where the advert wins; 8
    /// triggers neither.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0)]
    [InlineData(6, 0, 1)]
    [InlineData(34, 1, 0)]
    [InlineData(7, 0, 0)]
    public void EveryFifthResultShowsTheAdvertAndOtherwiseEverySeventhAsksForARating(int before, int ads, int rateUs)
    {
        using var world = Battle();
        Settings.SetInt(GameOverCount.GameOversKey, before);
        world.FinishBattle(unitsDead: 3);
        Assert.Equal(before + 1, Settings.GetInt(GameOverCount.GameOversKey, 0));
        Assert.Equal((ads, rateUs), (ScreensWorld.Prompts.gameOverAds, ScreensWorld.Prompts.rateUsPrompts));
    }
}
