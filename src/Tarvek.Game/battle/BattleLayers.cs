using Tarvek.Engine;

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
    /// <summary>
    /// The walking enemies and everything they carry, drawn by the gameplay camera. Enemies never react to each other,
    /// so this layer is kept out of its own contacts: a crowd pressed together on one lane would otherwise make the
    /// contact search grow with the square of its size.
    /// </summary>
    public const int Enemies = 11;

    /// <summary>The layers the battle camera draws and the area skills search.</summary>
    public static int BattlefieldMask => Camera.LayerBit(Gameplay) | Camera.LayerBit(Enemies);

    public static void Register() => Physics2D.IgnoreLayerCollision(Enemies, Enemies);
}
