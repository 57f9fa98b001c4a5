namespace Tarvek.Game;

/// <summary>The numbers of the tutorial's lessons that soldiers start and finish during a battle.</summary>
public static class CombatLessons
{
    public const int ReloadUnit = TutorialController.TutorialsIndex.ReloadUnit;
    public const int UnitAllowedDead = TutorialController.TutorialsIndex.UnitAllowedDead;
    public const int UpgradeUnitInGameplay = TutorialController.TutorialsIndex.UpgradeUnitInGameplay;
}
