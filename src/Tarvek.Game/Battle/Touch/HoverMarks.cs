using System.Numerics;

namespace Tarvek.Game.Battle.Touch;

/// <summary>The measures of the battle's hover marks that the hover places by: the card tooltip and a soldier's range line.</summary>
public static class HoverMarks
{
    public static readonly Vector2 TooltipSize = new(260f, 64f);
    /// <summary>World units from a card's centre up to its tooltip's centre: clear of the card's top edge.</summary>
    public const float TooltipRise = 0.96f;
    public const float RangeThickness = 4f, RangeDrop = 26f;
}
