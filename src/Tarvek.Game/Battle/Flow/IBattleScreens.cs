using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Units;

namespace Tarvek.Game.Battle.Flow;

/// <summary>
/// What the battle asks of the screens around it: the door transition, the level title, the HUD, the dialogs, the ending,
/// the build-unit and soldiers' lessons of the tutorial, the banner advert, the touch blocker, the interface cameras and the unit panel that the
/// unit buttons report to. The interface layer's screens answer (<c>GameplayScreens</c>, installed in
/// <see cref="BattleScreens.Installed"/>); tests put their own in <see cref="BattleScreens.Current"/>.
/// </summary>
public interface IBattleScreens
{
    /// <summary>The camera of the battle's interface, or none.</summary>
    Camera? GameplayUICamera { get; }
    /// <summary>The camera of the menu's interface, or none.</summary>
    Camera? MenuUICamera { get; }
    /// <summary>The camera of the dialog layer, or none.</summary>
    Camera? DialogCamera { get; }
    /// <summary>The root of the battle's interface, which coins join so they are drawn and touched with it.</summary>
    GameObject GameplayUIRoot { get; }
    /// <summary>Where the gold counter stands in the world: collected coins fly there.</summary>
    Vector3 GoldCounterPosition { get; }

    /// <summary>The HUD marks an enemy kind met for the first time, when there is a HUD.</summary>
    void ShowNewEnemy(string enemyID);

    /// <summary>The HUD draws the eye to the count of soldiers lost, when there is a HUD.</summary>
    void HighlightUnitsLost();

    /// <summary>Door transition of 0.6 s with a 0.2 s pause; <paramref name="onHalfComplete"/> runs while the doors are shut.</summary>
    void Transition(Action onHalfComplete);

    /// <summary>
    /// When the doors that loaded this scene are still opening, hands them <paramref name="action"/> to run once they
    /// are open and returns true; returns false when no transition is under way.
    /// </summary>
    bool RunWhenDoorsOpen(Action action);

    /// <summary>Plays the level-title fly-through, then runs <paramref name="onComplete"/>.</summary>
    void ShowLevelTitle(Action onComplete);

    /// <summary>Opens a dialog sliding in from the top, touches below blocked, backdrop on.</summary>
    void ShowDialog(string dialogName, float duration, string[]? arguments);

    /// <summary>The ending sequence after the final level.</summary>
    void StartEnding();

    void HideBanner();

    /// <summary>
    /// The screen-wide blocker behind the open dialogs, or none. While it is up, touches reach only the objects
    /// exempt from it; it lies under every point of the screen.
    /// </summary>
    GameObject? TouchBlocker { get; }

    /// <summary>True while any dialog is open over the battle.</summary>
    bool IsDialogShowing { get; }

    /// <summary>Starts one of the soldiers' lessons (<see cref="CombatLessons"/>) when it is due; returns whether it started.</summary>
    bool StartCombatLesson(int lesson, Vector3 arrowPosition, bool isAutoFinish, float timeAutoFinish);

    /// <summary>Finishes the soldiers' lesson when it is the one running; returns whether it did.</summary>
    bool FinishCombatLesson(int lesson);

    /// <summary>True while the lesson that teaches building the first unit runs.</summary>
    bool IsDoingTutorialBuildUnit { get; }

    /// <summary>When the build-unit lesson runs, shows its given step and returns true.</summary>
    bool CheckAndContinueTutorialBuildUnit(int step);

    void GoToNextTutorialStep(int step);

    void GoToPreviousTutorialStep(int step);

    /// <summary>Finishes the build-unit lesson when it runs; returns whether it did.</summary>
    bool CheckAndFinishTutorialBuildUnit();

    /// <summary>Hands a tapped unit button of the menu's unit panel to that panel.</summary>
    void SelectUnitInUnitPanel(GameObject unitButton);
}

/// <summary>
/// The slot through which the battle reaches the screens. Each world starts with the screens the game installed
/// (the interface layer's, installed by the composition root as the game's code loads); tests put their own in
/// <see cref="Current"/>.
/// </summary>
public static class BattleScreens
{
    public static Func<IBattleScreens> Installed { get; set; } =
        static () => throw new InvalidOperationException("The battle's screens are installed as the game's code loads.");

    public static IBattleScreens Current { get => Tarvek.Game.Core.GameServices.Current.Own(Installed); set => Tarvek.Game.Core.GameServices.Current.Set(value); }
}
