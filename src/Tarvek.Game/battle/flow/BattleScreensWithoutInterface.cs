using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// Screens for a battle with no interface layer around it (headless runs, and builds without the dialogs): scene
/// changes happen at once, the level title takes no time, dialogs and the ending are only logged, no lesson runs and there is no unit panel.
/// </summary>
public sealed class BattleScreensWithoutInterface : IBattleScreens
{
    public Camera? GameplayUICamera => null;
    public Camera? MenuUICamera => null;
    public Camera? DialogCamera => null;

    public void Transition(Action onHalfComplete) => onHalfComplete();

    public bool RunWhenDoorsOpen(Action action) => false;

    public void ShowLevelTitle(Action onComplete) => onComplete();

    public void ShowDialog(string dialogName, float duration, string[]? arguments) =>
        Log.Info("Battle asks for the dialog " + dialogName + ".");

    public void StartEnding() => Log.Info("Battle asks for the ending.");

    public void HideBanner() { }

    public bool IsDoingTutorialBuildUnit => false;

    public bool CheckAndContinueTutorialBuildUnit(int step) => false;

    public void GoToNextTutorialStep(int step) { }

    public void GoToPreviousTutorialStep(int step) { }

    public bool CheckAndFinishTutorialBuildUnit() => false;

    public void SelectUnitInUnitPanel(GameObject unitButton) { }
}
