/*
 * Stands in for the battle's interface in tests, so that the flow of a battle runs without dialogs
 * or animations. Calls about the HUD go on to a real GameplayScreens, while dialogs, endings and
 * transitions are noted in public fields for a test to read. Title and door callbacks can be held
 * back through HoldTitle and DoorsOpening, which must be set before the battle asks.
 */
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.Tests.Battle;

/// <summary>
/// Screens that note what the battle asked for; the level title ends only when the test says so. The HUD of the
/// scene is the real one.
/// </summary>
internal sealed class RecordingScreens : IBattleScreens
{
    private readonly GameplayScreens hud = new();
    public readonly List<string> Dialogs = new();
    public readonly List<string[]?> DialogArguments = new();
    public int Endings;
    public int Transitions;
    public Action? PendingTitleEnd;
    public Action? DoorsOpenAction;
    public bool DoorsOpening;
    /// <summary>When false the title ends at once, as with no interface.</summary>
    public bool HoldTitle;

    public Camera? GameplayUICamera => null;
    public Camera? MenuUICamera => null;
    public Camera? DialogCamera { get; set; }
    public GameObject GameplayUIRoot => hud.GameplayUIRoot;
    public System.Numerics.Vector3 GoldCounterPosition => hud.GoldCounterPosition;
    public void ShowNewEnemy(string enemyID) => hud.ShowNewEnemy(enemyID);
    public void HighlightUnitsLost() => hud.HighlightUnitsLost();

    /// <summary>
    /// The callback runs before this returns, so the caller finds the halfway work already done.
    /// </summary>
    public void Transition(Action onHalfComplete)
    {
        Transitions++;
        onHalfComplete();
    }

    public bool RunWhenDoorsOpen(Action action)
    {
        // With the doors not opening the action is neither kept nor run, and false tells the
        // caller so. Otherwise only the latest action is held, for the test to invoke.
        if (!DoorsOpening) return false;
        DoorsOpenAction = action;
        return true;
    }

    public void ShowLevelTitle(Action onComplete)
    {
        if (HoldTitle) PendingTitleEnd = onComplete;
        else onComplete();
    }

    public void EndTitle()
    {
        // Needs a held title; without one the call throws.
        var end = PendingTitleEnd!;
        // Cleared before the callback runs, so that a title shown from within it is not wiped out.
        PendingTitleEnd = null;
        end();
    }

    public void ShowDialog(string dialogName, float duration, string[]? arguments)
    {
        Dialogs.Add(dialogName);
        // Added even when null, so that an index means the same call in both lists.
        DialogArguments.Add(arguments);
    }

    public void StartEnding() => Endings++;

    public void HideBanner() { }

    public GameObject? TouchBlocker { get; set; }
    /// <summary>
    /// No dialog, lesson or tutorial is ever under way here, so the battle has nothing of the kind
    /// to wait for.
    /// </summary>
    public bool IsDialogShowing => false;
    public bool StartCombatLesson(int lesson, System.Numerics.Vector3 arrowPosition, bool isAutoFinish, float timeAutoFinish) => false;
    public bool FinishCombatLesson(int lesson) => false;

    public bool IsDoingTutorialBuildUnit => false;
    public bool CheckAndContinueTutorialBuildUnit(int step) => false;
    public void GoToNextTutorialStep(int step) { }
    public void GoToPreviousTutorialStep(int step) { }
    public bool CheckAndFinishTutorialBuildUnit() => false;
    public void SelectUnitInUnitPanel(GameObject unitButton) { }
}
