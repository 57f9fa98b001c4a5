namespace Tarvek.Game;

public sealed partial class Master
{
    /// <summary>The menu scene's controller while the menu is loaded.</summary>
    public static UIControllerMenu? UIMenu;
}
