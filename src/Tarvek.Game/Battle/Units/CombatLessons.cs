namespace Tarvek.Game.Battle.Units;

/// <summary>
/// The numbers of the tutorial's lessons that soldiers start and finish during a battle; the tutorial numbers its
/// lessons with them.
/// </summary>
public static class CombatLessons
{
    public const int ReloadUnit = 1;
    public const int UnitAllowedDead = 2;
    public const int UpgradeUnitInGameplay = 3;
}
