using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.UI.Tutorial;

/// <summary>
/// A lesson never outlives its moment. Left running, it would block every other lesson and the shop for the rest of
/// the run: so a lesson whose screen has been left ends, and so does one whose control is not on the screen.
/// </summary>
public sealed partial class TutorialController
{
    /// <summary>How long a step may point at a control that is not shown (a panel or dialog still on its way) before the lesson gives up.</summary>
    public const float MissingControlSeconds = 1.5f;

    /// <summary>The screen the lesson is shown on; a scene load destroys it.</summary>
    private UIController? lessonScreen;

    protected override void Update()
    {
        EndLessonOfLeftScreen();
        if (isDoingTutorial && CurrentStep is { } step && step.MissingSeconds > MissingControlSeconds)
            EndEarly(step.EverFound ? "the control it points at has gone" : "the control it points at is not on the screen", !step.EverFound);
    }

    private TutorialStep? CurrentStep => currentStepGO.IsAlive() ? currentStepGO!.GetComponent<TutorialStep>() : null;

    /// <summary>
    /// The build-unit lesson goes on from the menu into the battle its level tap opened; any other change of screen
    /// ends the running lesson. The check runs before every request, so the new screen's first requests already
    /// find no stale lesson.
    /// </summary>
    private void EndLessonOfLeftScreen()
    {
        if (!isDoingTutorial || lessonScreen == null || lessonScreen.IsAlive()) return;
        if (currentTutorialIndex == TutorialsIndex.BuildUnitInGameplay && currentStepIndex == 1 && Master.UIGameplay.IsAlive())
        {
            lessonScreen = Master.UIGameplay;
            return;
        }
        EndEarly("its screen was left", false);
    }

    /// <summary>
    /// When another lesson's moment comes, a running lesson whose control the player has navigated away from makes
    /// way at once, rather than after the usual wait: coming back to the home map from the unit panel offers the
    /// unit lesson again from its first step.
    /// </summary>
    private void EndLessonWithoutControl()
    {
        if (isDoingTutorial && CurrentStep is { } step && step.EverFound && step.MissingNow)
            EndEarly("the control it points at has gone", false);
    }

    /// <summary>
    /// Ends the running lesson before the player did what it asks. The lessons of a battle are over with their battle
    /// and are recorded done, as the battle's result does; the menu's lessons and the first battle's come back at
    /// their next moment. A first battle waiting for its lesson's unit starts. A control that never showed is worth a
    /// warning; a player who went elsewhere is not.
    /// </summary>
    private void EndEarly(string reason, bool isWarning)
    {
        int lesson = currentTutorialIndex;
        string message = "Lesson " + lesson + " of the tutorial ended early: " + reason + ".";
        if (isWarning) Log.Warning(message);
        else Log.Info(message);
        if (!ComesBack(lesson)) RecordDone(lesson);
        bool battleWaits = lesson == TutorialsIndex.BuildUnitInGameplay && currentStepIndex >= 2;
        RemoveLesson();
        if (battleWaits && Master.Gameplay.IsAlive()) Master.Gameplay!.StartHeldBattle();
    }

    private static bool ComesBack(int lesson) =>
        lesson is TutorialsIndex.BuildUnitInGameplay or TutorialsIndex.UpgradeStatsOfUnit or TutorialsIndex.GetFreeReward;
}
