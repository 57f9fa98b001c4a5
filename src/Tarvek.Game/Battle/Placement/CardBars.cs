using System.Numerics;

namespace Tarvek.Game.Battle.Placement;

/// <summary>
/// The two card bars along the bottom of the battle, in design pixels: the battle keeps what can be tapped on the
/// battlefield above them, and the scene and card templates are built to the same figures.
/// </summary>
public static class CardBars
{
    public static readonly Vector2 CardSize = new(92f, 108f);
    /// <summary>Height of the middle of both bars.</summary>
    public const float CardBarsY = -300f;
    private const float RootScale = 0.01f;

    /// <summary>World height of the top edge of both card bars; nothing meant to be tapped on the battlefield lies below it.</summary>
    public static float CardBarsTopWorldY => (CardBarsY + CardSize.Y / 2f) * RootScale;
}
