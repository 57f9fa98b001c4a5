/*
 * Passes each call from the battle on to whatever serves it at that moment: the battle HUD in
 * Master.UIGameplay, the scene's controller in Master.UI, the static dialog state or the current
 * tutorial lessons. It keeps no state of its own and looks the controllers up on every call, so
 * nothing has to be bound again after a scene change. Follow-up actions still run when a
 * controller is missing, except in RunWhenDoorsOpen, which leaves that to its caller.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Ending;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu.Units;

namespace Tarvek.Game.UI.Hud;

/// <summary>
/// The battle's way to the screens around it: doors, level title, dialogs and ending go through the live UI
/// controllers. With no battle screen loaded (a battle built without its interface) it behaves like a battle on
/// its own: scene changes at once, a title that takes no time.
/// </summary>
public sealed class GameplayScreens : IBattleScreens
{
    private const float TransitionSeconds = 0.6f;
    private const float DoorsShutSeconds = 0.2f;

    public Camera? GameplayUICamera => Master.UIGameplay.IsAlive() ? Master.UIGameplay!.camera : null;
    public Camera? MenuUICamera => null;
    public Camera? DialogCamera => UIController.Dialog.camera.IsAlive() ? UIController.Dialog.camera : null;
    /// <summary>
    /// Unlike the cameras above, this and the gold counter's position have no fallback, so they may
    /// be read only while a battle screen is loaded.
    /// </summary>
    public GameObject GameplayUIRoot => Master.UIGameplay!.uiRoot!;
    public Vector3 GoldCounterPosition => Master.UIGameplay!.totalGoldLabel.Transform.Position;

    public void ShowNewEnemy(string enemyID)
    {
        if (Master.UIGameplay.IsAlive()) Master.UIGameplay!.SetNewEnemy(enemyID);
    }

    public void HighlightUnitsLost()
    {
        if (Master.UIGameplay.IsAlive()) Master.UIGameplay!.HightlightUnitDeadLabel();
    }

    /// <summary>
    /// Without an interface the action has already run when this returns; with one it waits until
    /// the doors are shut.
    /// </summary>
    public void Transition(Action onHalfComplete)
    {
        if (Master.UI.IsAlive()) Master.UI!.Transition(onHalfComplete, null, TransitionSeconds, DoorsShutSeconds);
        else onHalfComplete();
    }

    /// <summary>
    /// Finds the doors by object name and replaces the action they hold in tempOnComplete. On false
    /// the action was neither stored nor run, so the caller must run it.
    /// </summary>
    public bool RunWhenDoorsOpen(Action action)
    {
        var doors = GameObject.Find("Transition")?.GetComponent<Transition>();
        if (!doors.IsAlive()) return false;
        doors!.tempOnComplete = action;
        return true;
    }

    /// <summary>
    /// With a battle screen the callback comes after the card's moves and waits, 0.27 + 0.15 + 0.8
    /// + 0.1 + 0.15 + 0.3 = 1.77 seconds in all.
    /// </summary>
    public void ShowLevelTitle(Action onComplete)
    {
        if (Master.UIGameplay.IsAlive()) Master.UIGameplay!.ShowLevelTitle(onComplete);
        else onComplete();
    }

    public void ShowDialog(string dialogName, float duration, string[]? arguments)
    {
        if (Master.UI.IsAlive()) Master.UI!.ShowDialog(dialogName, duration, arguments);
        else Log.Warning("There is no interface to show the dialog " + dialogName + " on.");
    }

    public void StartEnding() => EndingController.StartEnding();

    public void HideBanner() => DialogController.Banners.HideBanner();

    public GameObject? TouchBlocker => UIController.Dialog.blockTouch;

    /// <summary>
    /// Counts only the dialog stack; a piece held in OpenModals does not make this true, though it
    /// does count for UIController.ModalShowing.
    /// </summary>
    public bool IsDialogShowing => UIController.Dialog.listDialogShowing.Count > 0;

    public bool StartCombatLesson(int lesson, Vector3 arrowPosition, bool isAutoFinish, float timeAutoFinish) =>
        TutorialLessons.Current.CheckAndStartTutorial(lesson, arrowPosition, isAutoFinish, timeAutoFinish);

    public bool FinishCombatLesson(int lesson) => TutorialLessons.Current.CheckAndFinishTutorial(lesson);

    public bool IsDoingTutorialBuildUnit =>
        TutorialLessons.Current.isDoingTutorial && TutorialLessons.Current.currentTutorialIndex == TutorialLessons.BuildUnitInGameplay;

    public bool CheckAndContinueTutorialBuildUnit(int step) =>
        TutorialLessons.Current.CheckAndContinueNextStepTutorial(TutorialLessons.BuildUnitInGameplay, step);

    /// <summary>
    /// Names no lesson, unlike the build-unit check above, so it acts on the tutorial object
    /// whichever lesson is current.
    /// </summary>
    public void GoToNextTutorialStep(int step) => TutorialLessons.Current.GoToNextStep(step);

    public void GoToPreviousTutorialStep(int step) => TutorialLessons.Current.GoToPreviousStep(step);

    public bool CheckAndFinishTutorialBuildUnit() => TutorialLessons.Current.CheckAndFinishTutorial(TutorialLessons.BuildUnitInGameplay);

    /// <summary>The button's touch area lies inside the unit panel that owns it.</summary>
    public void SelectUnitInUnitPanel(GameObject unitButton) =>
        unitButton.GetComponentInParent<UnitPanelController>()?.UnitSelect_OnClick(unitButton);
}
