namespace Tarvek.Game.Content.Art;

/// <summary>
/// How big one art pixel is on the 1280 × 720 design screen. Sizes are whole design pixels so that, at the design
/// size and every whole multiple of it, art pixels land on whole screen pixels.
/// </summary>
public static class ArtScale
{
    /// <summary>Design pixels per art pixel of battle sprites (characters, bullets, skills, effects, coins).</summary>
    public const int BattlePixel = 3;

    /// <summary>Design pixels per art pixel of interface textures (cards, icons, buttons, panels, banners).</summary>
    public const int InterfacePixel = 2;

    /// <summary>Design pixels per art pixel of the stage pictures: 320 × 180 art pixels fill the screen.</summary>
    public const int BackgroundPixel = 4;

    /// <summary>
    /// Pixels-per-unit of battle sprites. Battle objects live under roots scaled 0.01, where one local unit is one
    /// design pixel, so a sprite of w art pixels must measure w × 3 local units: w / (1/3).
    /// </summary>
    public const float BattlePixelsPerUnit = 1f / BattlePixel;

    /// <summary>Pixels-per-unit of interface art shown as sprites under a 0.01 root (2 design pixels per art pixel).</summary>
    public const float InterfacePixelsPerUnit = 1f / InterfacePixel;
}
