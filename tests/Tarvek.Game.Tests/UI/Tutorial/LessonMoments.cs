/*
 * Drives the game to a chosen tutorial lesson and step, so that a test can then inspect what is
 * shown. Reach seeds the saved settings, loads the menu scene for lessons 0, 4 and 5 or the battle
 * scene for the others, and hands over to ReachInMenu or ReachInBattle. These advance the host
 * until the game reports the state they wait for. Callers read the result through Tutorial and
 * Step, which look at the shared Master state.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Lanes;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Economy;
using Tarvek.Game.Tests.Autoplay;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Hud;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Tests.UI.Tutorial;

/// <summary>
/// The whole game brought to one step of one lesson the way a player gets there: the first lesson from a fresh home
/// map into the first battle, the menu's lessons from the home map of a player with what they need, the battle's in
/// a running battle of level 1.
/// </summary>
internal static class LessonMoments
{
    /// <summary>
    /// Lessons 1, 2, 3, 6 and 7 appear with step 0 alone, since ReachInBattle takes no step number;
    /// a later step for one of them would need its own way there.
    /// </summary>
    public static readonly (int Lesson, int Step)[] All =
    {
        (0, 0), (0, 1), (0, 2), (0, 3), (0, 4), (1, 0), (2, 0), (3, 0), (4, 0), (4, 1), (5, 0), (5, 1), (6, 0), (7, 0),
    };

    public static TutorialController Tutorial => Master.Tutorial!;

    /// <summary>
    /// Looked up again on every read, because moving to another step changes currentStepGO. It
    /// needs a lesson to be running.
    /// </summary>
    public static TutorialStep Step => Tutorial.currentStepGO!.GetComponent<TutorialStep>()!;

    public static void Reach(AutoplayWorld world, int lesson, int step)
    {
        var settings = world.Host.Settings;
        settings.SetInt(StatsKeys.Energy, 5);
        // One lesson runs at a time, so the first is recorded as done to keep it from taking the
        // place of the one asked for.
        if (lesson != 0) settings.SetInt(TutorialController.DoneKey(TutorialController.TutorialsIndex.BuildUnitInGameplay), 1);
        settings.SetInt(LevelDataController.LastLevelKey, lesson is 4 or 5 or 7 ? 3 : lesson == 0 ? 0 : 1);
        settings.SetInt(StatsKeys.Star, lesson is 4 or 7 ? 180 : 40);
        world.Host.LoadScene(lesson is 0 or 4 or 5 ? MenuScene.Name : PlayScene.Name);
        if (lesson is 0 or 4 or 5) ReachInMenu(world, lesson, step);
        else ReachInBattle(world, lesson);
        // Whatever slides in (doors, dialogs, the level title) has arrived.
        world.Host.StepSeconds(1.5f);
    }

    private static void ReachInMenu(AutoplayWorld world, int lesson, int step)
    {
        world.Host.StepUntil(() => Tutorial.isDoingTutorial && Master.UIMenu.IsAlive(), 10f);
        // A lesson opens on step 0, so only a later step needs an action from the player.
        if (step == 0) return;
        if (lesson == 4) Master.UIMenu!.OpenPanel_OnClick(Master.GetChildByName(Master.UIMenu!.uiRoot, UIControllerMenu.UnitButtonName)!);
        else if (lesson == 5) Master.UIMenu!.panels[MenuPanelContent.Home].GetComponent<HomePanelController>()!.FreeRewardButton_OnClick();
        else FirstBattle(world, step);
        world.Host.StepUntil(() => Tutorial.currentStepIndex == step, 15f);
    }

    private static void FirstBattle(AutoplayWorld world, int step)
    {
        LevelStart.Begin(1);
        // Steps 1 and 2 come without pointer input, so the wait goes no further than 2: for step 4
        // it is Math.Min(4, 2) = 2, and the press below does the rest.
        world.Host.StepUntil(() => Tutorial.currentStepIndex == Math.Min(step, 2), 15f);
        if (step < 3) return;
        world.Host.StepSeconds(1f);
        var card = LessonTargets.FirstUnitCard()!;
        var p = Master.Gameplay!.camera.WorldToScreenPoint(card.Transform.Position);
        // Held, the press leads on to step 4; a click picks the card and the lesson stays at step 3.
        world.Host.PointerDown(new Vector2(p.X, p.Y));
        world.Host.Step();
        if (step == 4) world.Host.StepSeconds(0.8f);
        else world.Host.PointerUp(new Vector2(p.X, p.Y));
    }

    private static void ReachInBattle(AutoplayWorld world, int lesson)
    {
        world.Host.StepUntil(() => Master.isGameStart, 15f);
        var under = Master.Lane!.Positions[2].Transform.Position - new Vector3(0f, 0.13f, 0f);
        var lessons = TutorialLessons.Current;
        switch (lesson)
        {
            case 1 or 3:
                // Lesson 3 alone passes true, which makes it finish by itself after 5 seconds of
                // game time; the settling time at the end of Reach counts towards them.
                lessons.CheckAndStartTutorial(lesson, under, lesson == 3, 5f);
                break;
            case 2:
                lessons.CheckAndStartTutorial(lesson, Vector3.Zero);
                break;
            case 6:
                Master.UIGameplay!.SetNewEnemy(Master.EnemyData!.listEnemyData[1].EnemyID);
                break;
            case 7:
                var level = Master.Level!;
                // Stopped routines, a sequence index at its total and no enemies left let
                // CheckLevelComplete end the level without the battle being played.
                level.StopAllRoutines();
                level.totalSequenceIndex = level.totalSequences;
                // Counting down keeps the remaining indexes valid even if a destroyed child leaves
                // the list at once.
                for (int i = Master.Gameplay!.enemiesRoot.Transform.ChildCount - 1; i >= 0; i--)
                    GameObject.Destroy(Master.Gameplay!.enemiesRoot.Transform.GetChild(i).GameObject);
                Master.Gameplay!.CheckLevelComplete();
                world.Host.StepUntil(() => Tutorial.currentTutorialIndex == lesson, 20f);
                break;
        }
    }
}
