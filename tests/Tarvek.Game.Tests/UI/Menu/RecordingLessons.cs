using System.Numerics;
using Tarvek.Game.UI.Dialogs;

namespace Tarvek.Game.Tests.UI.Menu;

/// <summary>
/// A tutorial that runs lessons as the real one would (one at a time, a done lesson never again) and records every
/// call the screens make, so a test can see which lessons were tried, started, moved on and finished.
/// </summary>
internal sealed class RecordingLessons : ITutorialLessons
{
    public readonly HashSet<int> done = new();
    public readonly List<string> calls = new();
    public int running = -1;
    public int step;

    public bool CheckAndStartTutorial(int tutorialIndex, Vector3 arrowPosition, bool isAutoFinish, float timeAutoFinish)
    {
        calls.Add("try " + tutorialIndex);
        if (running >= 0 || done.Contains(tutorialIndex)) return false;
        running = tutorialIndex;
        step = 0;
        return true;
    }

    public bool CheckAndFinishTutorial(int tutorialIndex)
    {
        calls.Add("finish " + tutorialIndex);
        if (running < 0 || tutorialIndex >= 0 && tutorialIndex != running) return false;
        done.Add(running);
        running = -1;
        return true;
    }

    public bool IsTutorialDone(int tutorialIndex) => done.Contains(tutorialIndex);

    public bool CheckAndContinueNextStepTutorial(int tutorialIndex, int stepIndex)
    {
        calls.Add("step " + tutorialIndex);
        if (tutorialIndex != running) return false;
        step = stepIndex < 0 ? step + 1 : stepIndex;
        return true;
    }

    public void GoToNextStep(int stepIndex)
    {
        calls.Add("next " + stepIndex);
        if (running >= 0) step = stepIndex < 0 ? step + 1 : stepIndex;
    }

    public void GoToPreviousStep(int stepIndex)
    {
        calls.Add("previous " + stepIndex);
        if (running >= 0) step = stepIndex < 0 ? step - 1 : stepIndex;
    }

    public bool isDoingTutorial => running >= 0;
    public int currentStepIndex => step;
    public int currentTutorialIndex => running;
}
