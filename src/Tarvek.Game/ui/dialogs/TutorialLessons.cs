using System.Numerics;

namespace Tarvek.Game;

/// <summary>
/// What the battle screens ask of the tutorial: start a lesson, finish it, ask whether it is done. The tutorial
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
    /// <summary>Whether any lesson runs now.</summary>
    bool isDoingTutorial { get; }
    /// <summary>The running lesson, or −1.</summary>
    int currentTutorialIndex { get; }
}

public static class TutorialLessons
{
    /// <summary>Lesson numbers the screens use.</summary>
    public const int BuildUnitInGameplay = 0;
    public const int UpgradeUnitInGameplay = 3;
    public const int UpgradeStatsOfUnit = 4;
    public const int GetFreeReward = 5;
    public const int ViewZombieInfo = 6;
    public const int ReturnToMenu = 7;

    public static ITutorialLessons Current { get; set; } = new NoTutorial();

    private sealed class NoTutorial : ITutorialLessons
    {
        public bool CheckAndStartTutorial(int tutorialIndex, Vector3 arrowPosition, bool isAutoFinish, float timeAutoFinish) => false;
        public bool CheckAndFinishTutorial(int tutorialIndex) => false;
        public bool IsTutorialDone(int tutorialIndex) => false;
        public bool CheckAndContinueNextStepTutorial(int tutorialIndex, int stepIndex) => false;
        public bool isDoingTutorial => false;
        public int currentTutorialIndex => -1;
    }
}
