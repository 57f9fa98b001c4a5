using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Hud;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Tools.ScreenGallery;

/// <summary>
/// The tutorial's lessons step by step ("lesson" + lesson + "-" + step), each reached the way a player reaches it:
/// the first lesson from a fresh level map into the first battle, the menu's lessons from the home map of a player
/// with the progress they need, the battle's lessons in a running battle.
/// </summary>
public static class LessonPoses
{
    public static readonly string[] Names =
    {
        "lesson0-0", "lesson0-1", "lesson0-2", "lesson0-3", "lesson0-4", "lesson1-0", "lesson2-0", "lesson3-0",
        "lesson4-0", "lesson4-1", "lesson5-0", "lesson5-1", "lesson6-0", "lesson7-0",
    };

    public static int Lesson(string pose) => pose[6] - '0';
    public static int Step(string pose) => pose[8] - '0';

    /// <summary>Lessons of the battle open on a battle; the others on the menu.</summary>
    public static bool InBattle(string pose) => Lesson(pose) is 1 or 2 or 3 or 6 or 7;

    public static void Prepare(string pose, SettingsStore settings)
    {
        settings.SetInt("Energy", 5);
        int lesson = Lesson(pose);
        if (lesson == 0) return;
        settings.SetInt(TutorialController.DoneKey(TutorialController.TutorialsIndex.BuildUnitInGameplay), 1);
        settings.SetInt("LastLevel", lesson is 4 or 5 or 7 ? 3 : 1);
        settings.SetInt("Star", lesson is 4 or 7 ? 180 : 40);
    }
}

/// <summary>Plays the player's part up to the asked-for step.</summary>
public sealed class LessonPoseDirector : Component
{
    public string pose = "lesson0-0";
    /// <summary>The card is pressed a while after the lesson asks for it, so a picture taken then shows the arrow's slide.</summary>
    private const float PressDelaySeconds = 1f;
    private int stage;
    private float pressAt;

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    protected override void Update()
    {
        var lessons = TutorialLessons.Current;
        int lesson = LessonPoses.Lesson(pose), step = LessonPoses.Step(pose);
        switch (lesson)
        {
            case 0 when stage == 0 && step > 0 && lessons.currentStepIndex == 0 && Master.UIMenu.IsAlive():
                stage = 1;
                LevelStart.Begin(1);
                break;
            case 0 when stage == 1 && step > 2 && lessons.currentStepIndex == 2:
                stage = 2;
                pressAt = Time.time + PressDelaySeconds;
                break;
            case 0 when stage == 2 && Time.time >= pressAt:
                stage = 3;
                var card = LessonTargets.FirstUnitCard()!.GetComponent<UnitSelect>()!;
                card.OnTouchIn();
                if (step == 4) lessons.GoToNextStep(4);
                break;
            case 1 or 2 or 3 or 6 or 7 when stage == 0 && Master.isGameStart:
                stage = 1;
                StartBattleLesson(lesson);
                break;
            case 4 or 5 when stage == 0 && step == 1 && lessons.isDoingTutorial && Master.UIMenu.IsAlive():
                stage = 1;
                if (lesson == 4) Master.UIMenu!.OpenPanel_OnClick(Master.GetChildByName(Master.UIMenu!.uiRoot, UIControllerMenu.UnitButtonName)!);
                else Master.UIMenu!.panels[MenuPanelContent.Home].GetComponent<HomePanelController>()!.FreeRewardButton_OnClick();
                break;
        }
    }

    private static void StartBattleLesson(int lesson)
    {
        var gameplay = Master.Gameplay!;
        switch (lesson)
        {
            case 1:
                PoseDirector.PlaceWoundedSoldier(gameplay);
                break;
            case 2:
                TutorialLessons.Current.CheckAndStartTutorial(lesson, Vector3.Zero);
                break;
            case 3:
                PoseDirector.PlaceWoundedSoldier(gameplay);
                var soldier = Master.Lane!.Positions[2].Transform.Position;
                TutorialLessons.Current.CheckAndStartTutorial(lesson, soldier - new Vector3(0f, 0.13f, 0f), true, 5f);
                break;
            case 6:
                Master.UIGameplay!.SetNewEnemy("02");
                break;
            case 7:
                PoseDirector.EndBattleWon(gameplay, Master.Level!);
                break;
        }
    }
}
