using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.UI.Tutorial;

/// <summary>The side of the lit control an arrow or hand stands on, pointing across the edge at it.</summary>
public enum PointerSide { Above, Below, Right, Left }

/// <summary>
/// Where the arrow and the hand stand on a side of the lit control, in design pixels: the arrow's tip and the hand's
/// fingertip a gap outside its edge, at the middle of the edge, each bobbing away from the control and back; and the
/// rectangle each covers at any moment of that motion. The arrow's picture points down from its tip; the hand's
/// points up from its fingertip, which is near the picture's top left corner.
/// </summary>
public static class PointerSides
{
    public const float Gap = 4f;
    public const float Bob = 10f;
    private const float FingertipAcross = 0.23f;

    /// <summary>
    /// Where the tip rests (with no bob) on that side, <paramref name="along"/> of the way along the edge (0: its left
    /// or lower end, 1: its right or upper end).
    /// </summary>
    public static Vector2 Tip(RectF hole, PointerSide side, float along = 0.5f) => side switch
    {
        PointerSide.Above => new Vector2(hole.X + hole.Width * along, hole.YMax + Gap),
        PointerSide.Below => new Vector2(hole.X + hole.Width * along, hole.Y - Gap),
        PointerSide.Right => new Vector2(hole.XMax + Gap, hole.Y + hole.Height * along),
        _ => new Vector2(hole.X - Gap, hole.Y + hole.Height * along),
    };

    /// <summary>The way away from the control on that side.</summary>
    public static Vector2 Away(PointerSide side) => side switch
    {
        PointerSide.Above => Vector2.UnitY,
        PointerSide.Below => -Vector2.UnitY,
        PointerSide.Right => Vector2.UnitX,
        _ => -Vector2.UnitX,
    };

    /// <summary>The turn, about the tip, that makes the arrow (drawn pointing down) point at the control.</summary>
    public static float ArrowTurn(PointerSide side) => side switch
    {
        PointerSide.Above => 0f,
        PointerSide.Below => MathF.PI,
        PointerSide.Right => -MathF.PI / 2f,
        _ => MathF.PI / 2f,
    };

    /// <summary>The turn, about the fingertip, that makes the hand (drawn pointing up) point at the control.</summary>
    public static float HandTurn(PointerSide side) => ArrowTurn(side) + MathF.PI;

    /// <summary>All the arrow covers on that side while it bobs.</summary>
    public static RectF ArrowArea(RectF hole, PointerSide side, float along, Vector2 size) =>
        Area(Tip(hole, side, along), side, size.X / 2f, size.X / 2f, size.Y);

    /// <summary>All the hand covers on that side while it bobs.</summary>
    public static RectF HandArea(RectF hole, PointerSide side, float along, Vector2 size)
    {
        // The fingertip lies near the picture's left edge: seen from below or from the right, that edge is the low one.
        float left = size.X * FingertipAcross, right = size.X - left;
        return side is PointerSide.Below or PointerSide.Right
            ? Area(Tip(hole, side, along), side, left, right, size.Y)
            : Area(Tip(hole, side, along), side, right, left, size.Y);
    }

    /// <summary>
    /// The rectangle from the tip out to <paramref name="length"/> plus the bob away from the control, and across it
    /// <paramref name="before"/> on the lower (or left) side and <paramref name="after"/> on the other.
    /// </summary>
    private static RectF Area(Vector2 tip, PointerSide side, float before, float after, float length)
    {
        float reach = length + Bob;
        return side switch
        {
            PointerSide.Above => new RectF(tip.X - before, tip.Y, before + after, reach),
            PointerSide.Below => new RectF(tip.X - before, tip.Y - reach, before + after, reach),
            PointerSide.Right => new RectF(tip.X, tip.Y - before, reach, before + after),
            _ => new RectF(tip.X - reach, tip.Y - before, reach, before + after),
        };
    }
}
