using Tarvek.Engine;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Dialogs;

namespace Tarvek.Game.UI.Tutorial;

/// <summary>
/// Runs the eight one-time lessons, one at a time: shows the steps of the running lesson over every screen, moves
/// from step to step when the screens say the player did what the step asks, and records a finished lesson in the
/// settings so it never shows again. It decides nothing about the game: the screens call it at their moments.
/// The controller lives for the whole run, so a lesson begun in the menu goes on in the battle it leads to.
/// </summary>
public sealed partial class TutorialController : Component, ITutorialLessons
{
    /// <summary>The lesson numbers.</summary>
    public static class TutorialsIndex
    {
        public const int BuildUnitInGameplay = 0;
        public const int ReloadUnit = CombatLessons.ReloadUnit;
        public const int UnitAllowedDead = CombatLessons.UnitAllowedDead;
        public const int UpgradeUnitInGameplay = CombatLessons.UpgradeUnitInGameplay;
        public const int UpgradeStatsOfUnit = 4;
        public const int GetFreeReward = 5;
        public const int ViewZombieInfo = 6;
        public const int ReturnToMenu = 7;
        public const int Count = 8;
    }

    public const string RootTemplatePath = "Tutorials/Tutorial Root";
    public const string RootName = "Tutorial Root";
    public const string DoneKeyPrefix = "isTutorialDone_";

    public Template? pf_tutorialRoot;
    public GameObject? tutorialRoot;
    public readonly List<GameObject> listTutorialsGO = new();
    public GameObject? currentTutorialGO;
    public readonly List<GameObject> steps = new();
    public GameObject? currentStepGO;

    public int currentTutorialIndex { get; private set; } = -1;
    public int currentStepIndex { get; private set; }
    public bool isDoingTutorial { get; private set; }

    protected override void Awake()
    {
        if (!Master.RegisterPersistent(this)) return;
        pf_tutorialRoot = Master.GetTemplate(RootTemplatePath);
        TutorialLessons.Current = this;
    }

    protected override void OnDestroy()
    {
        CancelInvoke();
        StopAllRoutines();
        if (ReferenceEquals(TutorialLessons.Current, this)) TutorialLessons.Current = TutorialLessons.None;
    }

    // Made once: the battle asks whether a lesson is done many times a second.
    private static readonly string[] doneKeys = Enumerable.Range(0, TutorialsIndex.Count).Select(i => MakeDoneKey(i)).ToArray();

    public static string DoneKey(int tutorialIndex) =>
        tutorialIndex >= 0 && tutorialIndex < doneKeys.Length ? doneKeys[tutorialIndex] : MakeDoneKey(tutorialIndex);

    private static string MakeDoneKey(int tutorialIndex) =>
        DoneKeyPrefix + tutorialIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public bool IsTutorialDone(int tutorialIndex) => Settings.GetInt(DoneKey(tutorialIndex), 0) == 1;
}
