/*
 * Checks how lessons end once a battle or the menu has moved on: through the battle's result,
 * through ten seconds of game time, or through the purchase the lesson asks for. Two tests share
 * Battle(), which gives them a started battle with a real tutorial; the third fills the store and
 * enters through the menu scene. Each one checks that the lesson has stopped and that it is
 * recorded as done.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Content.Templates.UI.Tutorial;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Economy;
using Tarvek.Game.Tests.Autoplay;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Tutorial;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.UI.Tutorial;

public class BattleLessonTests
{
    private const int Reload = TutorialController.TutorialsIndex.ReloadUnit;
    private const int ViewZombie = TutorialController.TutorialsIndex.ViewZombieInfo;
    private const int StatUpgrade = TutorialController.TutorialsIndex.UpgradeStatsOfUnit;

    /// <summary>A running battle with the real tutorial; the doors did not load it, so the title flies at once.</summary>
    private static ScreensWorld Battle()
    {
        TutorialRootTemplate.Register();
        var world = new ScreensWorld(Level(gold: 100, levelCount: 3, waves: new[] { new Group(60f, ("T1", 1)) }), lastLevel: 1);
        TutorialLessons.Current = Master.Tutorial!;
        // Callers get the world after the battle has started, so lessons they trigger are not
        // mixed up with the opening.
        world.Host.StepUntil(() => Master.isGameStart, 5f);
        return world;
    }

    [Fact]
    public void TheResultOfABattleRecordsTheLessonLeftRunningAsDone()
    {
        using var world = Battle();
        var tutorial = Master.Tutorial!;
        // The lesson must really be running here, or finding it stopped after the battle would
        // prove nothing.
        Assert.True(tutorial.CheckAndStartTutorial(Reload, new Vector3(-3f, 0f, 0f)));
        world.FinishBattle(unitsDead: 0);
        Assert.False(tutorial.isDoingTutorial);
        Assert.True(tutorial.IsTutorialDone(Reload));
    }

    [Fact]
    public void TheNewEnemyLessonPointsAtTheAlertAndEndsAfterTenSecondsOfGameTimeForGood()
    {
        using var world = Battle();
        var tutorial = Master.Tutorial!;
        world.Hud.SetNewEnemy("T1");
        world.Seconds(0.5f);
        Assert.Equal(ViewZombie, tutorial.currentTutorialIndex);
        Assert.Same(world.Hud.newEnemy, tutorial.currentStepGO!.GetComponent<TutorialStep>()!.Target);
        LessonWorld.AssertCaptionClear();

        // A pause stops the lesson's clock, as it stops the alert's.
        Time.timeScale = 0f;
        world.Seconds(20f);
        Assert.True(tutorial.isDoingTutorial);
        Time.timeScale = 1f;
        // The 0.5 s before the pause and these 9.6 s make 10.1 s of game time, just past the limit
        // of ten. The 20 s at time scale 0 add nothing.
        world.Seconds(9.6f);
        Assert.False(tutorial.isDoingTutorial);
        Assert.True(tutorial.IsTutorialDone(ViewZombie));
        // The same alert is raised again, and the recorded lesson must not start a second time.
        world.Hud.SetNewEnemy("T1");
        Assert.False(tutorial.isDoingTutorial);
    }

    [Fact]
    public void StarsToSpendLeadFromTheUnitsButtonToAStatUpgradeWhoseBuyEndsTheLesson()
    {
        using var world = new AutoplayWorld();
        // The store is filled before the menu scene loads, so the menu opens with stars to spend.
        // Marking the build lesson as done leaves the turn to the stat upgrade lesson.
        world.Host.Settings.SetInt(LevelDataController.LastLevelKey, 3);
        world.Host.Settings.SetInt(StatsKeys.Star, 180);
        world.Host.Settings.SetInt(TutorialController.DoneKey(TutorialController.TutorialsIndex.BuildUnitInGameplay), 1);
        world.Host.LoadScene(MenuScene.Name);
        world.Host.StepSeconds(0.5f);
        var tutorial = Master.Tutorial!;
        Assert.Equal(StatUpgrade, tutorial.currentTutorialIndex);
        Assert.Equal(UIControllerMenu.UnitButtonName, tutorial.currentStepGO!.GetComponent<TutorialStep>()!.Target!.Name);

        Tap(Master.GetChildByName(Master.UIMenu!.uiRoot, UIControllerMenu.UnitButtonName)!);
        world.Host.StepSeconds(2f);
        Assert.Equal(1, tutorial.currentStepIndex);
        var upgrade = tutorial.currentStepGO!.GetComponent<TutorialStep>()!.Target!;
        // ActiveInHierarchy also needs every parent to be active, so the upgrade button must sit
        // on a panel that is open.
        Assert.True(upgrade.ActiveInHierarchy);
        LessonWorld.AssertCaptionClear();

        Tap(upgrade);
        Assert.False(tutorial.isDoingTutorial);
        Assert.True(tutorial.IsTutorialDone(StatUpgrade));
        // Of the 180 stars 30 remain, so the tap really bought an upgrade, for 150, and did not
        // just close the lesson.
        Assert.Equal(30, Master.Stats!.Star);

        void Tap(GameObject target)
        {
            // Goes through the menu camera from world to screen position, so the tap takes the
            // same route as a real click instead of calling the button's handler.
            var p = target.Transform.Position;
            world.Host.Click(Master.UIMenu!.camera!.WorldToScreen(new Vector2(p.X, p.Y)));
        }
    }
}
