namespace Tarvek.Game;

public sealed partial class Master
{
    /// <summary>The battle screen's UI controller while a battle scene is loaded.</summary>
    public static UIControllerGameplay? UIGameplay;
}
