/*
 * Checks the frame around the menu panels: the upper bar, the change of panels behind closing
 * doors, the Back button and the Esc key, and the panel chosen before the menu starts. A change of
 * panel sets currentPanel at once, shows the new panel when the doors meet, and drops further
 * requests until the doors are open again. The tests therefore step time in small parts and
 * compare currentPanel, the panel on screen and the number of doors. Master.defaultPanelMenu, the
 * registered panel builders and the current lessons are static and outlive a single menu.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Content.Templates.UI.Menu;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Tests.UI.Menu;

/// <summary>
/// xUnit runs the classes of one collection one after another. That matters here because the tests
/// change static state, such as the builder registered for a panel.
/// </summary>
[Collection(ProcessWideSettings.Name)]
public class MenuShellTests
{
    /// <summary>
    /// Minutes and seconds are padded to two digits: 725 is 12 times 60 plus 5, so it reads 12:05.
    /// A negative rest reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(-2, "00:00")]
    [InlineData(9, "00:09")]
    [InlineData(59, "00:59")]
    [InlineData(599, "09:59")]
    [InlineData(600, "10:00")]
    [InlineData(725, "12:05")]
    public void TheRefillCountdownReadsMinutesAndSeconds(int seconds, string text)
    {
        Assert.Equal(text, EnergyCountdownText.Format(seconds));
        var cached = new EnergyCountdownText();
        // Asking twice for the same second must return the same string object, so a label
        // refreshed in each frame needs no new text.
        Assert.Same(cached.For(seconds), cached.For(seconds));
    }

    [Fact]
    public void TheUpperBarShowsTheBalancesAndOnlyWhileEnergyIsShortItsCountdownAndTheRefillButton()
    {
        using var world = new MenuWorld(energy: 5);
        var menu = world.Menu;
        var stats = Master.Stats!;
        stats.Star = 345;
        stats.Gem = 12;
        // The labels follow the balances when a frame runs, not when the values are set, so a step
        // comes before the checks.
        world.Host.Step();
        Assert.Equal("345", menu.starLabel.Text);
        Assert.Equal("12", menu.gemLabel.Text);
        Assert.Equal("5/5", menu.energyLabel.Text);
        Assert.False(menu.timeCountdownEnergyLabel.GameObject.ActiveInHierarchy);
        Assert.False(menu.plusEnergyButton.ActiveInHierarchy);

        stats.Energy = 4;
        stats.timeRemainingCountdownEnergy = 59;
        world.Host.Step();
        Assert.Equal("4/5", menu.energyLabel.Text);
        Assert.True(menu.timeCountdownEnergyLabel.GameObject.ActiveInHierarchy);
        // The expected text is made from the value left after the step, since the countdown itself
        // may have moved on during that frame.
        Assert.Equal(EnergyCountdownText.Format(stats.timeRemainingCountdownEnergy), menu.timeCountdownEnergyLabel.Text);

        world.Tap(menu.plusEnergyButton);
        world.Seconds(0.5f);
        var refill = world.Dialog<FillEnergyDialog>();
        Assert.NotNull(refill);
        // Opened from the bar, the refill has no level waiting behind it, unlike the one offered
        // by a tap on a level, so it carries no arguments.
        Assert.Null(refill!.agruments);
    }

    [Fact]
    public void TheMenuAllocatesNothingPerFrameWhileItStandsOnTheHomeMap()
    {
        using var world = new MenuWorld(lastLevel: 20);
        // Lets the opening glide of the map end, because the test is about a menu at rest.
        world.Seconds(1f);
        // The energy refill schedules its own tick every second; it is not the menu's.
        Master.Stats!.GameObject.SetActive(false);
        // The reward check and one frame run before the count starts, so that what they allocate
        // on first use is not charged to the 90 measured frames.
        world.Home.CheckFreeReward();
        world.Host.Step();

        // The counter covers this thread alone, so work on other threads does not disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Host.Step(90);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AMenuSentToTheShopOpensItAtOnceTitledShopAndTheNextStartShowsHome()
    {
        using var world = MenuWorld.SentTo(MenuPanelContent.Shop);
        Assert.Equal(MenuPanelContent.Shop, world.ShownPanel());
        Assert.Equal(MenuPanelContent.Shop, world.Menu.currentPanel);
        Assert.Equal("Shop", world.Menu.titlePanel.Text);
        // The asked panel is there from the first frame, with no doors in front of it.
        Assert.Equal(0, MenuWorld.Doors());
        // The request is used up by the menu that reads it. If it stayed set, the next load below
        // would open the shop again instead of the home panel.
        Assert.Equal(0, Master.defaultPanelMenu);
        Assert.Same(world.Menu, MenuPanels.Current);

        world.Host.LoadScene(MenuScene.Name);
        world.Host.Step();
        Assert.Equal(MenuPanelContent.Home, world.ShownPanel());
        Assert.Equal("Town Center", world.Menu.titlePanel.Text);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void AMenuAskedForAPanelThatDoesNotExistOpensHomeWithAWarning(int asked)
    {
        MenuWorld? world = null;
        // The menu is built inside the capture because the warning comes while it starts.
        var warnings = MenuWorld.WarningsDuring(() => world = MenuWorld.SentTo(asked));
        using (world)
        {
            Assert.Equal(MenuPanelContent.Home, world!.ShownPanel());
            // A bad request is cleared as well, so it cannot come back at the next start.
            Assert.Equal(0, Master.defaultPanelMenu);
            Assert.Contains(warnings, w => w.Contains(asked.ToString()));
        }
    }

    [Theory]
    [InlineData(UIControllerMenu.UnitButtonName, MenuPanelContent.Units, "Units")]
    [InlineData(UIControllerMenu.SkillButtonName, MenuPanelContent.Skills, "Skills")]
    [InlineData(UIControllerMenu.QuestButtonName, MenuPanelContent.Quests, "Quests")]
    [InlineData(UIControllerMenu.ShopButtonName, MenuPanelContent.Shop, "Shop")]
    [InlineData(UIControllerMenu.LibraryButtonName, MenuPanelContent.Library, "Library")]
    public void APanelButtonSwitchesToItsPanelWhileTheDoorsAreShut(string button, int panel, string title)
    {
        using var world = new MenuWorld();
        world.Tap(world.Named(button));
        // The target is recorded in the same call as the tap, well before the panel becomes
        // visible.
        Assert.Equal(panel, world.Menu.currentPanel);
        world.Seconds(0.3f);
        // The doors are still closing: the old panel is on screen until they meet.
        Assert.Equal(MenuPanelContent.Home, world.ShownPanel());
        // This is 0.8 seconds after the tap: the doors have met and the panels are swapped. The
        // last second lets the doors open and go away.
        world.Seconds(0.5f);
        Assert.Equal(panel, world.ShownPanel());
        Assert.Equal(title, world.Menu.titlePanel.Text);
        world.Seconds(1f);
        Assert.Equal(0, MenuWorld.Doors());
        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void APanelStillToComeSaysWhatItWillHold()
    {
        using var world = new MenuWorld();
        foreach (int panel in new[] { MenuPanelContent.Units, MenuPanelContent.Skills, MenuPanelContent.Quests, MenuPanelContent.Shop, MenuPanelContent.Library })
        {
            // A panel with a registered builder has real content and no promise text, so it is
            // skipped here.
            if (MenuPanelContent.BuilderOf(panel) != null) continue;
            var root = world.Menu.panels[panel];
            Assert.Equal(UIControllerMenu.titleOfPanel[panel], Master.GetChildByName(root, "PanelTitle")!.GetComponent<Label>()!.Text);
            Assert.Equal(EmptyPanelContent.Promises[panel], Master.GetChildByName(root, "Promise")!.GetComponent<Label>()!.Text);
        }
    }

    [Theory]
    [InlineData(MenuPanelContent.Home, "FirstMenu")]
    [InlineData(MenuPanelContent.Units, "Menu")]
    [InlineData(MenuPanelContent.Quests, "Menu")]
    [InlineData(MenuPanelContent.Library, "Menu")]
    public void BackLeadsFromHomeToTheTitleAndFromAnyOtherPanelHome(int from, string scene)
    {
        using var world = new MenuWorld();
        // Back is tapped with no frame in between, so this opening must not leave a change under
        // way; the shell would drop the Back request during one.
        world.Menu.OpenPanel(from, "", false);
        world.Tap(world.Named(UIControllerMenu.BackButtonName));
        world.Seconds(2f);
        Assert.Equal(scene, SceneManager.ActiveSceneName);
        if (scene == MenuScene.Name) Assert.Equal(MenuPanelContent.Home, world.ShownPanel());
    }

    [Fact]
    public void EscClosesTheOpenDialogFirstAndThenGoesBackAsTheBackButtonDoes()
    {
        // Energy of 4 out of 5 is what makes the refill button visible, and so gives the test a
        // dialog to open.
        using var world = new MenuWorld(energy: 4);
        world.Menu.OpenPanel(MenuPanelContent.Skills, "", false);
        world.Tap(world.Menu.plusEnergyButton);
        world.Seconds(0.5f);
        // Three presses go one step each: the first closes the dialog and leaves the Skills panel,
        // the second leads to Home, the third to the title.
        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.6f);
        Assert.Null(world.Dialog<FillEnergyDialog>());
        Assert.Equal(MenuPanelContent.Skills, world.ShownPanel());

        world.Host.KeyPress(Key.Escape);
        world.Seconds(2f);
        Assert.Equal(MenuPanelContent.Home, world.ShownPanel());
        world.Host.KeyPress(Key.Escape);
        world.Seconds(2f);
        Assert.Equal(FirstMenuScene.Name, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void ASecondRequestDuringAPanelChangeIsDroppedSoOnlyOneChangeRuns()
    {
        using var world = new MenuWorld();
        world.Tap(world.Named(UIControllerMenu.UnitButtonName));
        // After a tenth of a second the doors are still closing, so the three requests that follow
        // fall into the running change.
        world.Seconds(0.1f);
        // The doors take the pointer; a key or a call from code is refused by the shell itself.
        world.Tap(world.Named(UIControllerMenu.SkillButtonName));
        world.Menu.OpenPanel_OnClick(world.Named(UIControllerMenu.QuestButtonName));
        world.Host.KeyPress(Key.Escape);
        // One transition is alive, so none of the three requests started another. The panel after
        // two seconds shows that none was kept for later either.
        Assert.Equal(1, MenuWorld.Doors());
        world.Seconds(2f);
        Assert.Equal(MenuPanelContent.Units, world.ShownPanel());
        Assert.Equal(MenuPanelContent.Units, world.Menu.currentPanel);
        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);

        // Once the doors are open again the next request runs.
        world.Tap(world.Named(UIControllerMenu.SkillButtonName));
        world.Seconds(2f);
        Assert.Equal(MenuPanelContent.Skills, world.ShownPanel());
    }

    [Fact]
    public void WhileALessonRunsTheShopButtonDoesNothingButTheWayToTheShopStillOpensIt()
    {
        var lessons = new RecordingLessons();
        using var world = new MenuWorld();
        TutorialLessons.Current = lessons;
        // A running lesson is what blocks the shop button. No doors appear, so the tap is refused
        // at the start and not undone later.
        lessons.running = TutorialLessons.UpgradeStatsOfUnit;
        world.Tap(world.Named(UIControllerMenu.ShopButtonName));
        world.Seconds(2f);
        Assert.Equal(MenuPanelContent.Home, world.ShownPanel());
        Assert.Equal(0, MenuWorld.Doors());

        // This is a separate object with its own name, and the lesson does not hold it back.
        world.Tap(world.Named("GoToShopButton"));
        world.Seconds(2f);
        Assert.Equal(MenuPanelContent.Shop, world.ShownPanel());
        Assert.Equal("Shop", world.Menu.titlePanel.Text);
    }

    [Fact]
    public void TheUnitsButtonMovesTheUpgradeLessonOnAndTheMenuStartEndsTheInBattleUpgradeLesson()
    {
        var lessons = new RecordingLessons { running = TutorialLessons.UpgradeUnitInGameplay };
        // With the first lesson marked as done, the home panel cannot start it when the menu
        // opens, which would put another lesson in the way.
        lessons.done.Add(TutorialLessons.BuildUnitInGameplay);
        using var world = new MenuWorld();
        TutorialLessons.Current = lessons;
        // The menu is loaded again because the first one started before this double was installed.
        world.Host.LoadScene(MenuScene.Name);
        world.Host.Step();
        Assert.Contains(TutorialLessons.UpgradeUnitInGameplay, lessons.done);

        lessons.running = TutorialLessons.UpgradeStatsOfUnit;
        world.Tap(world.Named(UIControllerMenu.UnitButtonName));
        // Setting running directly leaves step at 0, so 1 means that the tap moved the lesson on
        // once.
        Assert.Equal(1, lessons.step);
        world.Seconds(2f);
        Assert.Equal(MenuPanelContent.Units, world.ShownPanel());
    }

    [Fact]
    public void EveryShowingOfAPanelRefreshesItThroughItsController()
    {
        // The test keeps this instance and the builder adds that same object to the panel, so its
        // counter can be read from outside. The builder is registered before the world is made, in
        // time for the menu to use it.
        var counter = new CountingPanel();
        var before = MenuPanelContent.BuilderOf(MenuPanelContent.Library);
        MenuPanelContent.Register(MenuPanelContent.Library, panel => panel.AddComponent(counter));
        try
        {
            using var world = new MenuWorld();
            // Building the panel must not count as showing it.
            Assert.Equal(0, counter.opened);
            world.Tap(world.Named(UIControllerMenu.LibraryButtonName));
            world.Seconds(2f);
            // The second tap asks for the panel already shown. It must still refresh, which brings
            // the count to 2.
            world.Tap(world.Named(UIControllerMenu.LibraryButtonName));
            world.Seconds(2f);
            Assert.Equal(2, counter.opened);
            Assert.Equal(MenuPanelContent.Library, world.ShownPanel());
        }
        finally
        {
            // The registration is static, so the previous builder is put back even when a check
            // fails; later menus would otherwise get the counting panel.
            MenuPanelContent.Register(MenuPanelContent.Library, before!);
        }
    }

    private sealed class CountingPanel : Component, IMenuPanel
    {
        public int opened;
        public void OnOpen() => opened++;
    }
}
