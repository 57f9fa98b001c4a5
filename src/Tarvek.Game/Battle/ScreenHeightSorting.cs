namespace Tarvek.Game.Battle;

/// <summary>
/// Draw order of the characters on the battlefield: whatever object they hang under, soldiers and enemies sort by
/// the world height of their drawn feet, so whatever stands lower on the screen is drawn in front. Of a soldier and
/// an enemy on the same ground line, the enemy is drawn in front.
/// </summary>
public static class ScreenHeightSorting
{
    /// <summary>Design pixels per world unit.</summary>
    private const float PixelsPerUnit = 100f;
    /// <summary>Characters lie between the build positions (-3000) and the bullets and cards (500).</summary>
    private const int CharacterBase = -1000;
    /// <summary>Two orders per design pixel of height leave the odd one between them for the enemy's tie.</summary>
    private const int StepsPerPixel = 2;

    public static int Soldier(float feetWorldY) => Order(feetWorldY);

    public static int Enemy(float feetWorldY) => Order(feetWorldY) + 1;

    private static int Order(float feetWorldY) => CharacterBase - StepsPerPixel * (int)MathF.Round(feetWorldY * PixelsPerUnit);
}
