using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.UI.Tutorial;

public sealed partial class TutorialController
{
    private const int ArrowSlideStep = 3;

    public bool CheckAndStartTutorial(int tutorialIndex) => CheckAndStartTutorial(tutorialIndex, Vector3.Zero);

    /// <summary>
    /// Starts the lesson unless one runs or this one is done; with a position, its first step points there, and
    /// with <paramref name="isAutoFinish"/> it finishes by itself after <paramref name="timeAutoFinish"/> seconds of game time.
    /// </summary>
    public bool CheckAndStartTutorial(int tutorialIndex, Vector3 arrowPosition, bool isAutoFinish = false, float timeAutoFinish = -1f)
    {
        EndLessonOfLeftScreen();
        EndLessonWithoutControl();
        if (isDoingTutorial || IsTutorialDone(tutorialIndex)) return false;
        if (!StartTutorial(tutorialIndex)) return false;
        if (arrowPosition != Vector3.Zero) currentStepGO!.GetComponent<TutorialStep>()!.PointAt(arrowPosition);
        if (isAutoFinish) FinishLater(tutorialIndex, timeAutoFinish);
        return true;
    }

    // A method of its own: a lambda capturing the lesson inside the check above would build its closure at every
    // check, and soldiers ask for their lessons many times a second.
    private void FinishLater(int tutorialIndex, float seconds) =>
        Master.WaitAndDo(seconds, () => CheckAndFinishTutorial(tutorialIndex), this, false);

    public bool CheckAndContinueNextStepTutorial(int tutorialIndex, int stepIndex = -1)
    {
        EndLessonOfLeftScreen();
        if (!isDoingTutorial || currentTutorialIndex != tutorialIndex) return false;
        GoToNextStep(stepIndex);
        return true;
    }

    public void GoToNextStep(int stepIndex = -1)
    {
        if (isDoingTutorial) SetActiveStep(stepIndex < 0 ? currentStepIndex + 1 : stepIndex);
    }

    public void GoToPreviousStep(int stepIndex = -1)
    {
        if (isDoingTutorial) SetActiveStep(stepIndex < 0 ? currentStepIndex - 1 : stepIndex);
    }

    /// <summary>Finishes the lesson (−1: whichever runs) if it is the running one, and records it done.</summary>
    public bool CheckAndFinishTutorial(int tutorialIndex = -1)
    {
        EndLessonOfLeftScreen();
        if (!isDoingTutorial) return false;
        if (tutorialIndex < 0) tutorialIndex = currentTutorialIndex;
        if (tutorialIndex != currentTutorialIndex) return false;
        RecordDone(tutorialIndex);
        RemoveLesson();
        return true;
    }

    public void SetVisibleTutorial(bool isVisble, int tutorialIndex = -1)
    {
        if (!tutorialRoot.IsAlive()) return;
        if (tutorialIndex < 0) tutorialIndex = currentTutorialIndex;
        Master.GetChildByName(tutorialRoot, LessonName(tutorialIndex))?.SetActive(isVisble);
    }

    public static string LessonName(int tutorialIndex) =>
        "Tutorial_" + tutorialIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private bool StartTutorial(int tutorialIndex)
    {
        if (!tutorialRoot.IsAlive())
        {
            pf_tutorialRoot ??= Master.GetTemplate(RootTemplatePath);
            if (pf_tutorialRoot == null)
            {
                Log.Warning("The tutorial has no template \"" + RootTemplatePath + "\"; lesson " + tutorialIndex + " is not shown.");
                return false;
            }
            tutorialRoot = pf_tutorialRoot.Instantiate();
            tutorialRoot.Name = RootName;
            tutorialRoot.Transform.Position = Vector3.Zero;
            tutorialRoot.Transform.Rotation = Quaternion.Identity;
            GameObject.DontDestroyOnLoad(tutorialRoot);
        }
        var lesson = Master.GetChildByName(tutorialRoot, LessonName(tutorialIndex));
        if (lesson == null)
        {
            Log.Warning("The tutorial has no lesson " + tutorialIndex + ".");
            return false;
        }

        currentTutorialIndex = tutorialIndex;
        isDoingTutorial = true;
        lessonScreen = Master.UI.IsAlive() ? Master.UI : null;
        listTutorialsGO.Clear();
        var all = Master.GetChildByName(tutorialRoot, "Tutorials")!.Transform;
        for (int i = 0; i < all.ChildCount; i++)
        {
            listTutorialsGO.Add(all.GetChild(i).GameObject);
            all.GetChild(i).GameObject.SetActive(false);
        }
        currentTutorialGO = lesson;
        lesson.SetActive(true);
        steps.Clear();
        for (int i = 0; i < lesson.Transform.ChildCount; i++) steps.Add(lesson.Transform.GetChild(i).GameObject);
        SetActiveStep(0);
        return true;
    }

    /// <summary>
    /// Shows step <paramref name="s"/> alone; step 3 of the build-unit lesson slides its arrow to a build position. A
    /// step the lesson does not have is refused, and the step shown stays.
    /// </summary>
    private void SetActiveStep(int s)
    {
        if (s < 0 || s >= steps.Count)
        {
            Log.Warning("Lesson " + currentTutorialIndex + " has no step " + s + ".");
            return;
        }
        currentStepIndex = s;
        currentStepGO = steps[s];
        for (int i = 0; i < steps.Count; i++) steps[i].SetActive(false);
        currentStepGO.SetActive(true);
        var step = currentStepGO.GetComponent<TutorialStep>()!;
        step.Begin();
        if (currentTutorialIndex == TutorialsIndex.BuildUnitInGameplay && currentStepIndex == ArrowSlideStep)
            step.SlideArrowToBuildPosition();
    }

    private static void RecordDone(int tutorialIndex)
    {
        Settings.SetInt(DoneKey(tutorialIndex), 1);
        Settings.Save();
    }

    private void RemoveLesson()
    {
        GameObject.Destroy(tutorialRoot);
        tutorialRoot = null;
        currentStepGO = null;
        currentTutorialGO = null;
        listTutorialsGO.Clear();
        steps.Clear();
        lessonScreen = null;
        isDoingTutorial = false;
        currentStepIndex = 0;
        currentTutorialIndex = -1;
    }
}
