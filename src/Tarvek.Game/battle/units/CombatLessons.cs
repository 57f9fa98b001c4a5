namespace Tarvek.Game;

/// <summary>The numbers of the tutorial's lessons that soldiers start and finish during a battle.</summary>
public static class CombatLessons
{
    public const int ReloadUnit = 1;
    public const int UnitAllowedDead = 2;
    public const int UpgradeUnitInGameplay = 3;
}
