using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// The battle's screens as far as the interface layer provides them: doors, dialogs, cameras and the banner go
/// through the scene's UI controller and the dialog layer when the scene has them (a scene without a UI changes at
/// once and only logs its dialogs). The level title takes no time, the ending is only logged and no lesson runs
/// until the HUD, the ending and the tutorial take these calls over.
/// </summary>
public sealed class BattleScreensThroughUI : IBattleScreens
{
    /// <summary>Without the two interface variants told apart, the scene's one UI camera serves as either.</summary>
    public Camera? GameplayUICamera => Master.UI.IsAlive() ? Master.UI!.camera : null;
    public Camera? MenuUICamera => null;

    public Camera? DialogCamera => UIController.Dialog.camera;

    public void Transition(Action onHalfComplete)
    {
        if (Master.UI.IsAlive()) Master.UI!.Transition(onHalfComplete, null, 0.6f, 0.2f);
        else onHalfComplete();
    }

    public bool RunWhenDoorsOpen(Action action)
    {
        var doors = GameObject.Find("Transition")?.GetComponent<Transition>();
        if (!doors.IsAlive()) return false;
        doors!.tempOnComplete = action;
        return true;
    }

    public void ShowLevelTitle(Action onComplete) => onComplete();

    public void ShowDialog(string dialogName, float duration, string[]? arguments)
    {
        if (Master.UI.IsAlive())
            Master.UI!.ShowDialog(dialogName, duration, arguments, null, null, DialogController.ShowDialogType.FromTop, true, false, true);
        else
            Log.Info("Battle asks for the dialog " + dialogName + ", but the scene has no interface.");
    }

    public void StartEnding() => Log.Info("Battle asks for the ending.");

    public void HideBanner() => DialogController.Banners.HideBanner();

    public bool IsDoingTutorialBuildUnit => false;

    public bool CheckAndContinueTutorialBuildUnit(int step) => false;

    public void GoToNextTutorialStep(int step) { }

    public void GoToPreviousTutorialStep(int step) { }

    public bool CheckAndFinishTutorialBuildUnit() => false;

    public void SelectUnitInUnitPanel(GameObject unitButton) { }
}
