using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Battle.Units;

/// <summary>The numbers of the tutorial's lessons that soldiers start and finish during a battle.</summary>
public static class CombatLessons
{
    public const int ReloadUnit = TutorialController.TutorialsIndex.ReloadUnit;
    public const int UnitAllowedDead = TutorialController.TutorialsIndex.UnitAllowedDead;
    public const int UpgradeUnitInGameplay = TutorialController.TutorialsIndex.UpgradeUnitInGameplay;
}
