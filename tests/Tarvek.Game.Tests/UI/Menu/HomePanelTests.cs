/*
 * Checks the home map of the menu: which levels can be played, how the strip scrolls, what a tap
 * on a level leads to, and the free reward, quest, audio and lesson entries around it. The tests
 * build a MenuWorld, which stores the given progress first and then loads the menu scene, so the
 * panel reads that progress as it opens. They then act by pointer or by a direct call, run the
 * host for some frames, and read the objects and the static state in Master. Doubles for adverts
 * and lessons go in after the world is built, so they see only what happens from then on.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Content.Templates.UI.Menu;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Hud;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Tests.UI.Menu;

public class HomePanelTests
{
    /// <summary>
    /// Comparisons with this use Assert.Same, which compares references, so they rely on
    /// Resources.Load giving the same sprite object for the same path.
    /// </summary>
    private static Sprite StarsSprite(int stars) => Resources.Load<Sprite>(ArtPaths.LevelStars(stars))!;

    [Theory]
    // lastLevel, then the first levels: -1 hidden and untouchable, otherwise the stars shown. Later levels are hidden.
    [InlineData(0, new[] { 0, -1, -1 })]
    // Level 3 was won with 2 stars; level 4 is stored with 0, which a cleared level shows as 1.
    [InlineData(4, new[] { 3, 1, 2, 1, 0, -1, -1 })]
    public void LevelsUpToOnePastTheLastClearedArePlayableWithTheirStarsAndTheRestAreHiddenAndUntouchable(int lastLevel, int[] shown)
    {
        // The same stars are stored in both cases. With lastLevel 0, level 1 has 3 stars stored
        // but must show 0, because it is not cleared yet. With lastLevel 4, level 2 has nothing
        // stored and must still show 1.
        using var world = new MenuWorld(lastLevel, 5, (1, 3), (3, 2), (4, 0));
        for (int n = 1; n <= MenuWorld.LevelCount; n++)
        {
            var level = world.Level(n);
            // Levels past the end of the array count as -1, so the short arrays still decide all
            // 40 levels.
            int expected = n <= shown.Length ? shown[n - 1] : -1;
            bool playable = expected >= 0;
            Assert.Equal(n, level.levelIndex);
            Assert.Equal("LevelSelect_" + n, level.Name);
            Assert.Equal(n.ToString(), level.levelIndexLabel.Text);
            Assert.Equal(playable, level.isActive);
            Assert.Equal(playable, level.GameObject.ActiveInHierarchy);
            Assert.Same(Resources.Load<Sprite>(playable ? ArtPaths.LevelButton : ArtPaths.LevelButtonInactive), level.bgTexture.Sprite);
            if (playable) Assert.Same(StarsSprite(expected), level.starTexture.Sprite);
            else Assert.True(level.GetComponent<Collider2D>() == null || level.GetComponent<Collider2D>()!.IsRemoved);
        }
    }

    [Fact]
    public void HandEditedProgressShowsTheNearestValidLevelsAndStarsWithAWarningAndNeverThrows()
    {
        // The world is built inside the lambda because the warnings are written while the menu
        // loads; a world built outside would have logged them before the capture began.
        MenuWorld? world = null;
        var warnings = MenuWorld.WarningsDuring(() =>
        {
            world = new MenuWorld(lastLevel: 99, 5, (2, 7), (3, -4));
        });
        using (world)
        {
            for (int n = 1; n <= MenuWorld.LevelCount; n++) Assert.True(world!.Level(n).isActive);
            // Stored stars are brought into the range of a cleared level: 7 shows as 3 and -4
            // shows as 1.
            Assert.Same(StarsSprite(3), world!.Level(2).starTexture.Sprite);
            Assert.Same(StarsSprite(1), world.Level(3).starTexture.Sprite);
            Assert.Contains(warnings, w => w.Contains("99"));
            Assert.Contains(warnings, w => w.Contains("7"));
            // Every level cleared: there is no next level to glide to, so the map stays at its start.
            world.Seconds(1f);
            Assert.Equal(0f, world.Strip.Position);
        }

        // A count below zero acts like 0: only level 1 is open.
        using var below = new MenuWorld(lastLevel: -3);
        Assert.True(below.Level(1).isActive);
        Assert.False(below.Level(2).isActive);
    }

    /// <summary>
    /// A nextLevel of 0 stands for no scrolling. The pairs 11 and 12 sit on either side of the
    /// threshold, and 39 is the last count that still has a next level, number 40.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(11, 0f)]
    [InlineData(12, 13)]
    [InlineData(30, 31)]
    [InlineData(39, 40)]
    public void TheMapOpensScrolledToTheNextLevelOnlyFromTwelveClearedLevelsOn(int lastLevel, float nextLevel)
    {
        using var world = new MenuWorld(lastLevel);
        // The strip moves left to bring a level into view, so the target is the negated X of that
        // level's slot.
        float target = nextLevel == 0f ? 0f : -LevelMapLayout.Slot((int)nextLevel).X;
        if (nextLevel > 0f)
        {
            // The spring is read before any more frames run, while it still holds the target it
            // was given at opening.
            var spring = world.Strip.GetComponent<SpringPosition>()!;
            Assert.Equal(HomePanelController.SpringStrength, spring.Strength);
            Assert.Equal(target, spring.Target.X);
        }
        world.Seconds(1f);
        // The spring may aim past the end of the strip, as it takes the slot position unclamped.
        // The resting place is therefore compared with the clamped target, within half a unit.
        Assert.Equal(Math.Clamp(target, HomePanelController.StripMinX, HomePanelController.StripMaxX), world.Strip.Position, 0.5f);
    }

    /// <summary>
    /// One case overshoots the right end (150 comes back to 0), one the left end (-2600 comes back
    /// to -2320), and one lies inside the range and must stay where it was put.
    /// </summary>
    [Theory]
    [InlineData(150f, 0f)]
    [InlineData(-2600f, -2320f)]
    [InlineData(-1000f, -1000f)]
    public void TheMapStopsDeadAtEitherEndOfItsRange(float movedTo, float rests)
    {
        using var world = new MenuWorld(lastLevel: 20);
        world.Strip.MoveTo(movedTo);
        // With 20 cleared levels the opening glide has a spring on the strip. It has to be
        // stopped, or it would pull the strip away from the position under test.
        world.Strip.StopSpring();
        world.Host.Step();
        Assert.Equal(rests, world.Strip.Position);
        Assert.False(world.Strip.GetComponent<SpringPosition>()!.Enabled);
        // The clip window follows, so the map shown and the map touched stay the same.
        Assert.Equal(-rests, world.Strip.GetComponent<Panel>()!.ClipOffset.X, 0.01f);
    }

    [Fact]
    public void DraggingTheMapMovesItAndATapAfterADragStartsNothing()
    {
        // Level 21 is next, so the map starts well to the left and has room to follow a drag to
        // the right. The first second lets the opening glide finish, so that later movement comes
        // from the drag.
        using var world = new MenuWorld(lastLevel: 20);
        world.Seconds(1f);
        float before = world.Strip.Position;
        var from = world.Menu.camera!.WorldToScreen(new System.Numerics.Vector2(0.5f, 0.2f));
        world.Host.PointerDown(from);
        world.Host.Step();
        // Ten moves of 30 pixels, one per frame, make a drag of 300. The check asks for more than
        // 200 units of travel, not an exact match.
        for (int i = 1; i <= 10; i++)
        {
            world.Host.PointerMove(from + new System.Numerics.Vector2(i * 30f, 0f));
            world.Host.Step();
        }
        world.Host.PointerUp(from + new System.Numerics.Vector2(300f, 0f));
        world.Host.Step();
        Assert.True(world.Strip.Position > before + 200f, $"the map moved from {before} to {world.Strip.Position}");
        // Two seconds are enough for a tapped level to load in the other tests, so still being in
        // the menu shows that the release was not taken as a tap.
        world.Seconds(2f);
        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);
    }

    /// <summary>
    /// With two levels cleared, level 3 is the next one and level 1 is a replay. The replay has
    /// just 1 energy, the least that lets a level start.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "Play", 3, false)]
    [InlineData(1, 1, "Play", 1, false)]
    [InlineData(3, 0, "Menu", 1, true)]
    public void TappingALevelWithEnergyPlaysItAndWithoutOffersARefillForItInstead(int level, int energy, string scene, int currentLevel,
        bool offersRefill)
    {
        using var world = new MenuWorld(lastLevel: 2, energy: energy);
        world.Tap(world.Level(level).GameObject);
        world.Seconds(2f);

        Assert.Equal(scene, SceneManager.ActiveSceneName);
        // On a refusal currentLevel stays at 1 although level 3 was tapped: the choice is stored
        // only when the level really starts.
        Assert.Equal(currentLevel, Master.LevelData!.currentLevel);
        var refill = world.Dialog<FillEnergyDialog>();
        Assert.Equal(offersRefill, refill != null);
        if (!offersRefill) return;
        // The dialog carries the tapped level in its arguments, since currentLevel does not hold
        // it at this point.
        Assert.Equal(new[] { "GoToLevel", level.ToString() }, refill!.agruments);
        Assert.Equal(0, Master.Stats!.Energy);
    }

    [Fact]
    public void ALevelStartsAfterTheAdvertCheckAndOnlyOnceForTwoQuickTaps()
    {
        // This advert double keeps the callback, which freezes the start between the tap and the
        // scene change so that the state in between can be checked.
        var adverts = new HeldAdverts();
        using var world = new MenuWorld(lastLevel: 4);
        Adverts.Current = adverts;
        var lessons = new RecordingLessons { running = TutorialLessons.BuildUnitInGameplay };
        TutorialLessons.Current = lessons;
        world.Tap(world.Level(5).GameObject);
        world.Tap(world.Level(2).GameObject);
        world.Seconds(2f);
        // The second tap, on level 2, must add no advert check and no lesson step. No doors exist
        // yet either, because the transition waits for the callback.
        Assert.Equal(1, adverts.checks);
        Assert.Equal(1, lessons.step);
        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(0, MenuWorld.Doors());

        adverts.Finish();
        world.Seconds(2f);
        Assert.Equal(PlayScene.Name, SceneManager.ActiveSceneName);
        // The first tap wins: level 5 is played, not level 2.
        Assert.Equal(5, Master.LevelData!.currentLevel);
    }

    /// <summary>
    /// Holds the continuation of an advert check until the test calls Finish. A newer check
    /// replaces the held callback, and Finish does not clear it, so a second call would run it
    /// again.
    /// </summary>
    private sealed class HeldAdverts : IAdverts
    {
        public int checks;
        private Action? waiting;
        public void CheckAndShowAd(Action onDone) { checks++; waiting = onDone; }
        public void Finish() => waiting?.Invoke();
        public void ShowGameOverAds() { }
        public void ShowVideoRewardedAd(Action onFinishedReward) { }
    }

    [Fact]
    public void TheGenericGoToLevelHandlerKeepsTheEnergyTestAndTheDoors()
    {
        using var world = new MenuWorld(lastLevel: 2, energy: 0);
        // The generic handler gets no level from its button; it takes the one in currentLevel,
        // which is why the refill dialog below names level 2.
        Master.LevelData!.currentLevel = 2;
        var handler = Ui.Object(world.Menu.uiRoot!, ButtonController.GoToLevelName, default).AddComponent<ButtonController>();
        handler.OnTouchIn();
        world.Seconds(1f);
        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(new[] { "GoToLevel", "2" }, world.Dialog<FillEnergyDialog>()!.agruments);

        // Energy is raised to 3 so that a lack of it cannot be what stops this button. The name
        // alone makes the difference: a handler on an object with another name starts no level.
        var other = Ui.Object(world.Menu.uiRoot!, "Button_Other", default).AddComponent<ButtonController>();
        Master.Stats!.Energy = 3;
        other.OnTouchIn();
        world.Seconds(2f);
        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(10, true)]
    public void TheFreeRewardEntryShowsFromLevelThreeAndItsCaptionMovesOnlyWhileARewardIsReady(int lastLevel, bool shown)
    {
        using var world = new MenuWorld(lastLevel);
        var home = world.Home;
        Assert.Equal(shown, home.freeReward.ActiveInHierarchy);
        // The caption's motion depends on the rewards and not on the level, so it is on even in
        // the case where the entry is hidden.
        var motion = home.freeRewardTitle.GetComponent<ScalePingPong>()!;
        // A new player's rewards are both ready.
        Assert.True(motion.Enabled);

        // Both rewards taken: the caption stops at the next check, two seconds on at the latest.
        FreeRewardController.SetDateTimeGetReward();
        FreeRewardController.SetDatTimeGetShareFacebookReward();
        // The check runs at intervals of up to two seconds, so 2.1 seconds is sure to include one.
        world.Seconds(2.1f);
        Assert.False(motion.Enabled);
        // Stopping must also put the scale back to one, or the caption would stay at whatever size
        // the pulse had reached.
        Assert.Equal(System.Numerics.Vector3.One, home.freeRewardTitle.Transform.LocalScale);
    }

    [Fact]
    public void TheFreeRewardEntryOpensTheDialogAndMovesItsLessonOn()
    {
        using var world = new MenuWorld(lastLevel: 3);
        // A lesson set as running with step 0 lets the test see that the tap moved it on exactly
        // once.
        var lessons = new RecordingLessons { running = TutorialLessons.GetFreeReward };
        TutorialLessons.Current = lessons;
        world.Tap(world.Home.freeReward);
        world.Seconds(0.6f);
        Assert.NotNull(world.Dialog<FreeRewardDialog>());
        Assert.Equal(1, lessons.step);
    }

    [Fact]
    public void TheQuestMarkerShowsWhileAQuestRewardWaits()
    {
        using var world = new MenuWorld();
        Assert.False(world.Home.alertQuestCompleteIcon.ActiveSelf);
        var quest = Master.QuestData!.questDataCollection!.ListQuestData[0];
        // The progress is written straight to the settings, with a number chosen far above what
        // the quest needs. Nothing tells the panel about it, so OnOpen is called to make it look
        // again.
        world.Host.Settings.SetInt("CurrentProgressValueQuest_" + quest.QuestID, 1_000_000);
        world.Home.OnOpen();
        Assert.True(world.Home.alertQuestCompleteIcon.ActiveSelf);
    }

    [Fact]
    public void EachSwitchTogglesOnlyItsOwnChannelAndItsMarkFollowsIt()
    {
        using var world = new MenuWorld();
        var audio = Master.Audio!;
        // The mark is the sign for a channel that is off: it is hidden while sound or music plays.
        GameObject Mark(UITexture button) => Master.GetChildByName(button.GameObject, AudioSwitches.MarkName)!;
        Assert.False(Mark(world.Home.soundTexture).ActiveSelf || Mark(world.Home.musicTexture).ActiveSelf);

        world.Tap(world.Home.soundTexture.GameObject);
        Assert.False(audio.isSoundOn);
        Assert.True(audio.isBackgroundMusicOn);
        Assert.True(Mark(world.Home.soundTexture).ActiveSelf);
        Assert.False(Mark(world.Home.musicTexture).ActiveSelf);

        world.Tap(world.Home.musicTexture.GameObject);
        Assert.False(audio.isBackgroundMusicOn);
        Assert.True(Mark(world.Home.musicTexture).ActiveSelf);
        // The default given here is 1, so a missing key would fail the test; only a stored 0
        // passes.
        Assert.Equal(0, world.Host.Settings.GetInt(AudioController.KeyIsSoundOn, 1));
    }

    [Theory]
    // Fresh player: the first lesson starts and nothing else is tried.
    [InlineData(0, 0, false, TutorialLessons.BuildUnitInGameplay, "try 0")]
    // First lesson done, 150 stars and the free reward open: the upgrade lesson starts, the free-reward one waits.
    [InlineData(3, 150, true, TutorialLessons.UpgradeStatsOfUnit, "try 0|try 4")]
    // First lesson done, too few stars: the free-reward lesson starts.
    [InlineData(3, 149, true, TutorialLessons.GetFreeReward, "try 0|try 5")]
    // Before level 3 the free-reward lesson is not tried at all.
    [InlineData(2, 10, true, -1, "try 0")]
    public void OpeningHomeTriesTheLessonsInTheirOrder(int lastLevel, int stars, bool firstDone, int started, string tried)
    {
        // The double answers true when it starts a lesson, and then nothing further is tried. A
        // false answer, as for a lesson already done, lets the panel go on to the next candidate.
        var lessons = new RecordingLessons();
        if (firstDone) lessons.done.Add(TutorialLessons.BuildUnitInGameplay);
        using var world = new MenuWorld(lastLevel);
        TutorialLessons.Current = lessons;
        // The stars are set before OnOpen because the choice between the lessons is made there: at
        // 150 lesson 4 is tried, at 149 it is passed over without a call.
        Master.Stats!.Star = stars;
        world.Home.OnOpen();
        Assert.Equal(started, lessons.running);
        Assert.Equal(tried, string.Join("|", lessons.calls));
    }
}
