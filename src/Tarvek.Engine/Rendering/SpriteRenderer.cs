namespace Tarvek.Engine;

/// <summary>
/// Draws one sprite at its object's transform in the cameras that see the object's layer. Its size is the sprite's
/// world size times the object's world scale, so under a UI root scaled 0.01 it needs a scale of 100 to keep its
/// size (a <see cref="UITexture"/> is usually the better choice there). Flips mirror it about its pivot.
/// </summary>
public class SpriteRenderer : Component, IColorTarget
{
    public Sprite? Sprite { get; set; }
    /// <summary>Tint; its alpha fades the sprite.</summary>
    public Color Color { get; set; } = Color.White;
    /// <summary>Higher orders draw on top within a camera.</summary>
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
}
