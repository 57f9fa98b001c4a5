using System.Numerics;
using Tarvek.Game.Content.Art.Drawing;

namespace Tarvek.Game.Content.Art;

/// <summary>How to paint one picture and how big its pixels are when it is shown as a sprite.</summary>
public sealed record ArtEntry(Func<PixelCanvas> Paint, float PixelsPerUnit, Vector2 Pivot)
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static ArtEntry Battle(Func<PixelCanvas> paint) => new(paint, ArtScale.BattlePixelsPerUnit, Centre);
    public static ArtEntry Interface(Func<PixelCanvas> paint) => new(paint, ArtScale.InterfacePixelsPerUnit, Centre);
}
