namespace Tarvek.Game.Core;

public sealed partial class GameServices
{
    // The scene-wide flags of the registry; see Master.
    public bool isGameStart;
    public bool isLevelComplete;
    public bool isMenu;
    public int defaultPanelMenu;
}
