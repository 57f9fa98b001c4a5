/*
 * Covers lessons that stop before the player finishes them, and what the game does next. A reload
 * lesson cut off by leaving the battle is recorded as done. A lesson whose control stays missing
 * past MissingControlSeconds stops without being recorded, so it can come back later. In both
 * cases the menu or the battle must be usable again. Most tests walk through a LessonWorld; the
 * last one fills the store of an AutoplayWorld and loads the menu itself.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Hud;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Tests.UI.Tutorial;

public class LessonEndingTests
{
    private const int BuildUnit = TutorialController.TutorialsIndex.BuildUnitInGameplay;
    private const int Reload = TutorialController.TutorialsIndex.ReloadUnit;
    private const int FreeReward = TutorialController.TutorialsIndex.GetFreeReward;

    [Fact]
    public void ABattleLeftThroughPauseAndMenuDuringTheReloadLessonEndsItAndTheMenuIsFree()
    {
        // With level one won and the build lesson done, level two can be entered and its battle
        // starts without waiting for a soldier.
        using var world = new LessonWorld(lastLevel: 1, done: BuildUnit);
        world.Menu.Tap(world.Menu.Level(2).GameObject);
        world.Host.StepUntil(() => Master.Gameplay.IsAlive() && Master.isGameStart, 10f);
        Assert.True(LessonWorld.Tutorial.CheckAndStartTutorial(Reload, new Vector3(-2f, 0f, 0f)));

        Master.UIGameplay!.PauseButton_OnClick();
        world.Seconds(0.5f);
        world.Menu.Dialog<PauseGameDialog>()!.MenuButton_OnClick();
        world.Host.StepUntil(() => Master.UIMenu.IsAlive() && MenuWorldDoors() == 0, 10f);

        Assert.False(LessonWorld.Tutorial.isDoingTutorial);
        Assert.True(LessonWorld.Tutorial.IsTutorialDone(Reload));
        // The tutorial's root survives scene loads, so leaving the battle scene does not remove
        // it; the ended lesson has to.
        Assert.Null(GameObject.Find(TutorialController.RootName));
        // Opening the shop proves the menu is free, since this button does not respond while a
        // lesson runs.
        world.Menu.Tap(world.Menu.Named(UIControllerMenu.ShopButtonName));
        world.Seconds(2f);
        Assert.Equal(MenuPanelContent.Shop, world.Menu.ShownPanel());
    }

    [Fact]
    public void WhileALessonRunsTheShopButtonWaitsButTheWayToTheShopStillOpensIt()
    {
        using var world = new LessonWorld();
        world.Menu.Home.OnOpen();
        Assert.True(LessonWorld.Tutorial.isDoingTutorial);
        world.Menu.Tap(world.Menu.Named(UIControllerMenu.ShopButtonName));
        world.Seconds(2f);
        // The tap had two seconds to take effect, so staying on the home panel means it was
        // ignored and not just slow.
        Assert.Equal(MenuPanelContent.Home, world.Menu.ShownPanel());
        world.Menu.Tap(world.Menu.Named("GoToShopButton"));
        world.Seconds(2f);
        Assert.Equal(MenuPanelContent.Shop, world.Menu.ShownPanel());
    }

    [Fact]
    public void AMenuLessonWhoseControlThePlayerLeftEndsAndComesBackAtItsNextMoment()
    {
        using var world = new LessonWorld();
        world.Menu.Home.OnOpen();
        world.Menu.Tap(world.Menu.Named(UIControllerMenu.SkillButtonName));
        // Waits one second past the limit for a missing control and collects the warnings logged
        // meanwhile.
        var warnings = Menu.MenuWorld.WarningsDuring(() => world.Seconds(TutorialController.MissingControlSeconds + 1f));

        Assert.False(LessonWorld.Tutorial.isDoingTutorial);
        // Going elsewhere is the player's right, not a fault.
        Assert.Empty(warnings);
        // Since the lesson is not recorded as done, coming back to the home map below can start it
        // again.
        Assert.False(LessonWorld.Tutorial.IsTutorialDone(BuildUnit));
        world.Menu.Tap(world.Menu.Named(UIControllerMenu.BackButtonName));
        world.Seconds(2f);
        Assert.Equal(BuildUnit, LessonWorld.Tutorial.currentTutorialIndex);
    }

    [Fact]
    public void AStartedLessonWithNoControlToPointAtNeverWaitsForever()
    {
        // Before the free reward is offered its button is hidden.
        using var world = new LessonWorld(done: BuildUnit);
        Assert.True(LessonWorld.Tutorial.CheckAndStartTutorial(FreeReward, Vector3.Zero));
        var warnings = Menu.MenuWorld.WarningsDuring(() => world.Seconds(TutorialController.MissingControlSeconds + 1f));
        Assert.False(LessonWorld.Tutorial.isDoingTutorial);
        // Here the player did not walk away: the control was missing from the start, so giving up
        // must leave a warning, unlike in the test above.
        Assert.Contains(warnings, w => w.Contains("Lesson 5") && w.Contains("not on the screen"));
        Assert.False(LessonWorld.Tutorial.IsTutorialDone(FreeReward));
    }

    [Fact]
    public void AFirstBattleWhoseLessonCardIsMissingStartsByItselfInsteadOfWaitingForever()
    {
        using var world = new LessonWorld();
        world.Menu.Home.OnOpen();
        world.Menu.Tap(world.Menu.Level(1).GameObject);
        world.Host.StepUntil(() => LessonTargets.FirstUnitCard() != null, 5f);
        // Locked as soon as the card exists, before the lesson reaches step 2 and looks for a card
        // to point at.
        LessonTargets.FirstUnitCard()!.GetComponent<UnitSelect>()!.isLock = true;
        world.Host.StepUntil(() => LessonWorld.Tutorial.currentStepIndex == 2, 10f);
        // The battle is still held for the lesson here, so the start checked below comes from the
        // lesson giving up.
        Assert.False(Master.isGameStart);

        world.Seconds(TutorialController.MissingControlSeconds + 1f);
        Assert.False(LessonWorld.Tutorial.isDoingTutorial);
        Assert.True(Master.isGameStart);
    }

    [Fact]
    public void BackOnTheHomeMapFromTheUnitPanelTheStatLessonStartsAgainFromItsFirstStep()
    {
        using var world = new Autoplay.AutoplayWorld();
        // Written before the scene loads, so that the menu opens with stars to spend and the build
        // lesson out of the way.
        world.Host.Settings.SetInt(LevelDataController.LastLevelKey, 3);
        world.Host.Settings.SetInt(StatsKeys.Star, 180);
        world.Host.Settings.SetInt(TutorialController.DoneKey(BuildUnit), 1);
        world.Host.LoadScene(MenuScene.Name);
        world.Host.StepSeconds(0.5f);
        var tutorial = Master.Tutorial!;
        var menu = Master.UIMenu!;
        menu.OpenPanel_OnClick(Master.GetChildByName(menu.uiRoot, UIControllerMenu.UnitButtonName)!);
        world.Host.StepSeconds(2f);
        Assert.Equal(1, tutorial.currentStepIndex);

        menu.OpenPanel_OnClick(Master.GetChildByName(menu.uiRoot, UIControllerMenu.BackButtonName)!);
        world.Host.StepSeconds(2f);
        Assert.Equal(TutorialController.TutorialsIndex.UpgradeStatsOfUnit, tutorial.currentTutorialIndex);
        // Step 1 belongs to the unit panel the player has just left, so the lesson must go back to
        // 0, which leads there again.
        Assert.Equal(0, tutorial.currentStepIndex);
    }

    /// <summary>
    /// Waiting for zero doors matters because touches are swallowed while the doors are still
    /// opening.
    /// </summary>
    private static int MenuWorldDoors() => Menu.MenuWorld.Doors();
}
