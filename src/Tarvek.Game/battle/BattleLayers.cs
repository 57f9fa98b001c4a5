namespace Tarvek.Game;

/// <summary>Object layers of the battle scene; each has its own camera, drawn back to front in this order.</summary>
public static class BattleLayers
{
    /// <summary>The stage picture behind everything.</summary>
    public const int Background = 8;
    /// <summary>Lanes, units, enemies, bullets, skills and the card bars (the physics layer "Gameplay").</summary>
    public const int Gameplay = 9;
    /// <summary>One-off effects drawn over every screen, dialogs included.</summary>
    public const int Effects = 10;
}
