using System.Numerics;

namespace Tarvek.Game.Content.Art.Characters;

/// <summary>
/// The frame every unit and enemy picture is painted in. All frames of all kinds share it, and the sprite pivot
/// sits between the feet, so a character placed at a point stands on it and frames never jump.
/// </summary>
public static class CharacterCanvas
{
    public const int Width = 60, Height = 56;
    /// <summary>The column between the feet (for figures facing right; enemies are mirrored) and the row under the soles.</summary>
    public const int FeetX = 26, GroundY = 52;

    /// <summary>Normalised sprite pivot (0,0 bottom left) at the feet of a figure facing right, or mirrored to face left.</summary>
    public static Vector2 FeetPivot(bool facingLeft)
    {
        float x = facingLeft ? Width - FeetX - 0.5f : FeetX + 0.5f;
        return new Vector2(x / Width, (Height - GroundY) / (float)Height);
    }
}
