namespace Tarvek.Engine;

/// <summary>Draws one sprite at its object's transform in the world cameras that see the object's layer.</summary>
public class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    /// <summary>Tint; its alpha fades the sprite.</summary>
    public Color Color { get; set; } = Color.White;
    /// <summary>Higher orders draw on top within a camera.</summary>
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
}
