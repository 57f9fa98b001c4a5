using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// What units, enemies and coins ask of the screens around the battle: the HUD's gold counter and lost-units flash,
/// the new-enemy alert and the in-battle lessons of the tutorial. The HUD and the tutorial install their side in
/// <see cref="CombatScreens.Current"/>; until they do, coins fly to the top left corner and no lesson runs.
/// </summary>
public interface ICombatScreens
{
    /// <summary>The battle interface's root that coins move under to be drawn over the field, or none.</summary>
    GameObject? CoinRoot { get; }

    /// <summary>World position of the HUD's gold counter, where collected coins fly to.</summary>
    Vector3 GoldCounterPosition { get; }

    void HightlightUnitDeadLabel();

    /// <summary>Announces an enemy kind met for the first time.</summary>
    void SetNewEnemy(string enemyID);

    /// <summary>True while any lesson of the tutorial runs.</summary>
    bool IsTutorialRunning { get; }

    bool CheckAndStartTutorial(int tutorialIndex, Vector3 arrowPosition, bool isAutoFinish, float timeAutoFinish);

    /// <summary>Finishes the lesson if it is the one running; returns whether it did.</summary>
    bool CheckAndFinishTutorial(int tutorialIndex);
}

public static class CombatScreens
{
    /// <summary>The tutorial's lesson numbers the units use.</summary>
    public const int ReloadUnit = 1, UnitAllowedDead = 2, UpgradeUnitInGameplay = 3;

    public static ICombatScreens Current { get; set; } = new WithoutHud();

    private sealed class WithoutHud : ICombatScreens
    {
        /// <summary>Where the HUD puts its gold counter: the top left of the design screen, in world units.</summary>
        private static readonly Vector3 topLeft = new(-5.6f, 3.3f, 0f);

        public GameObject? CoinRoot => null;
        public Vector3 GoldCounterPosition => topLeft;
        public void HightlightUnitDeadLabel() { }
        public void SetNewEnemy(string enemyID) { }
        public bool IsTutorialRunning => false;
        public bool CheckAndStartTutorial(int tutorialIndex, Vector3 arrowPosition, bool isAutoFinish, float timeAutoFinish) => false;
        public bool CheckAndFinishTutorial(int tutorialIndex) => false;
    }
}
