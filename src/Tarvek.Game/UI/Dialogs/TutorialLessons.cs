using System.Numerics;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.UI.Dialogs;

/// <summary>
/// What the screens ask of the tutorial: start a lesson, move it on, finish it, ask whether it is done. The tutorial
/// installs itself in <see cref="Current"/>; until it does, no lesson ever runs.
/// </summary>
public interface ITutorialLessons
{
    bool CheckAndStartTutorial(int tutorialIndex, Vector3 arrowPosition, bool isAutoFinish = false, float timeAutoFinish = -1f);
    /// <summary>Finishes the given lesson (−1: whichever runs) if it is running.</summary>
    bool CheckAndFinishTutorial(int tutorialIndex = -1);
    bool IsTutorialDone(int tutorialIndex);
    /// <summary>Shows step <paramref name="stepIndex"/> (−1: the next) of the lesson if it is the running one.</summary>
    bool CheckAndContinueNextStepTutorial(int tutorialIndex, int stepIndex = -1);
    /// <summary>Shows step <paramref name="stepIndex"/> (−1: the next) of whichever lesson runs.</summary>
    void GoToNextStep(int stepIndex = -1);
    /// <summary>Shows step <paramref name="stepIndex"/> (−1: the previous) of whichever lesson runs.</summary>
    void GoToPreviousStep(int stepIndex = -1);
    /// <summary>Whether any lesson runs now.</summary>
    bool isDoingTutorial { get; }
    /// <summary>The running lesson, or −1.</summary>
    int currentTutorialIndex { get; }
    /// <summary>The step of the running lesson shown now.</summary>
    int currentStepIndex { get; }
}

public static class TutorialLessons
{
    /// <summary>Lesson numbers the screens use.</summary>
    public const int BuildUnitInGameplay = TutorialController.TutorialsIndex.BuildUnitInGameplay;
    public const int UpgradeUnitInGameplay = TutorialController.TutorialsIndex.UpgradeUnitInGameplay;
    public const int UpgradeStatsOfUnit = TutorialController.TutorialsIndex.UpgradeStatsOfUnit;
    public const int GetFreeReward = TutorialController.TutorialsIndex.GetFreeReward;
    public const int ViewZombieInfo = TutorialController.TutorialsIndex.ViewZombieInfo;
    public const int ReturnToMenu = TutorialController.TutorialsIndex.ReturnToMenu;

    /// <summary>The answer while no tutorial is installed: no lesson runs, none ever starts.</summary>
    public static readonly ITutorialLessons None = new NoTutorial();

    public static ITutorialLessons Current { get => Tarvek.Game.Core.GameServices.Current.Own<ITutorialLessons>(static () => None); set => Tarvek.Game.Core.GameServices.Current.Set(value); }

    private sealed class NoTutorial : ITutorialLessons
    {
        public bool CheckAndStartTutorial(int tutorialIndex, Vector3 arrowPosition, bool isAutoFinish, float timeAutoFinish) => false;
        public bool CheckAndFinishTutorial(int tutorialIndex) => false;
        public bool IsTutorialDone(int tutorialIndex) => false;
        public bool CheckAndContinueNextStepTutorial(int tutorialIndex, int stepIndex) => false;
        public void GoToNextStep(int stepIndex) { }
        public void GoToPreviousStep(int stepIndex) { }
        public bool isDoingTutorial => false;
        public int currentTutorialIndex => -1;
        public int currentStepIndex => 0;
    }
}
