using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Content.Art.Characters;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Templates.Characters;

/// <summary>Bars and the ice overlay the character overlays share, drawn over every figure on the field.</summary>
public static class OverlayParts
{
    /// <summary>Over every character, bullet and coin on the battlefield.</summary>
    public const int Depth = 2000;
    public static readonly Vector2 BarSize = new(56f, 7f);
    private static readonly Vector2 characterSize = new(CharacterCanvas.Width * ArtScale.BattlePixel, CharacterCanvas.Height * ArtScale.BattlePixel);

    public static Slider Bar(GameObject parent, string name, string fillColour, Vector2 position, Vector2 size) =>
        Ui.Slider(parent, name, Resources.Load<Sprite>(ArtPaths.BarBack), Resources.Load<Sprite>(ArtPaths.BarFill(fillColour)),
            position, size, 1f, Depth);

    /// <summary>"FreezeEffect": ice over the whole figure that fills in from the ground up.</summary>
    public static UITexture FreezeEffect(GameObject parent, bool facingLeft) =>
        Ui.Object(parent, "FreezeEffect", Vector2.Zero).AddComponent(new UITexture
        {
            Sprite = Resources.Load<Sprite>(ArtPaths.FreezeOverlay),
            Size = characterSize,
            Pivot = CharacterCanvas.FeetPivot(facingLeft),
            FlipX = facingLeft,
            FillDirection = FillDirection.Vertical,
            Depth = Depth - 10,
        });

    public static SpriteRenderer Picture(GameObject parent, string name, string spritePath, Vector2 position, int sortingOrder = Depth) =>
        Ui.Object(parent, name, position).AddComponent(new SpriteRenderer
        {
            Sprite = Resources.Load<Sprite>(spritePath),
            SortingOrder = sortingOrder,
        });
}
