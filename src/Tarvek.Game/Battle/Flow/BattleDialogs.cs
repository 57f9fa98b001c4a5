namespace Tarvek.Game.Battle.Flow;

/// <summary>
/// The dialogs the battle asks its screens for by name, and the requests the energy refill carries out once the
/// player has refilled: replay the scene, or start the level given after the request.
/// </summary>
public static class BattleDialogs
{
    public const string LevelComplete = "LevelCompleteDialog";
    public const string FillEnergy = "FillEnergyDialog";
    public const string ReplaySceneArgument = "ReplayScene";
    public const string GoToLevelArgument = "GoToLevel";
}
