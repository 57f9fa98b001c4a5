using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.UI.Tutorial;

/// <summary>
/// Where a step's arrow, hand and caption go round its lit control, in design pixels from the screen centre: each
/// whole on the 1280 × 720 screen, none over the control or over each other, and, where there is room, none over a
/// text or icon of the screen below. The arrow prefers the top, the hand the bottom, both the middle of the edge; the
/// caption keeps near them.
/// </summary>
public readonly record struct PointerPlan(PointerSide ArrowSide, float ArrowAlong, PointerSide HandSide, float HandAlong, RectF Arrow, RectF Hand,
    RectF Caption)
{
    /// <summary>Where along an edge a pointer may stand: its middle first, then nearer either end.</summary>
    private static readonly float[] alongs = { 0.5f, 0.25f, 0.75f };
    /// <summary>Covering a text is worse than covering an icon: a word cut in two reads wrong.</summary>
    public const float TextWeight = 4f;
    private static readonly PointerSide[] arrowOrder = { PointerSide.Above, PointerSide.Below, PointerSide.Right, PointerSide.Left };
    private static readonly PointerSide[] handOrder = { PointerSide.Below, PointerSide.Right, PointerSide.Left, PointerSide.Above };
    private const float CaptionStep = 16f;

    public static PointerPlan For(RectF hole, Vector2 arrowSize, Vector2 handSize, Vector2 captionSize, IReadOnlyList<RectF> texts,
        IReadOnlyList<RectF> icons, RectF? alsoShown = null)
    {
        float best = float.MaxValue;
        PointerPlan plan = default;
        foreach (var arrowSide in arrowOrder)
            foreach (float arrowAlong in alongs)
            {
                var arrow = PointerSides.ArrowArea(hole, arrowSide, arrowAlong, arrowSize);
                if (!StepLayout.IsOnScreen(arrow)) continue;
                float arrowCost = Cost(arrow, texts, icons);
                foreach (var handSide in handOrder)
                    foreach (float handAlong in alongs)
                    {
                        var hand = PointerSides.HandArea(hole, handSide, handAlong, handSize);
                        if (!StepLayout.IsOnScreen(hand) || StepLayout.Covers(hand, arrow)) continue;
                        float cost = arrowCost + Cost(hand, texts, icons);
                        if (cost >= best) continue;
                        best = cost;
                        plan = new PointerPlan(arrowSide, arrowAlong, handSide, handAlong, arrow, hand, default);
                    }
            }
        var shown = StepLayout.Union(hole, StepLayout.Union(plan.Arrow, plan.Hand));
        if (alsoShown is { } more) shown = StepLayout.Union(shown, more);
        return plan with { Caption = CaptionNear(shown, hole, plan.Arrow, plan.Hand, alsoShown, captionSize, texts, icons) };
    }

    private static float Cost(RectF r, IReadOnlyList<RectF> texts, IReadOnlyList<RectF> icons) =>
        TextWeight * StepLayout.CoveredArea(r, texts) + StepLayout.CoveredArea(r, icons);

    /// <summary>
    /// The caption's place: of the places on a fine grid over the screen that keep clear of the control, the pointers
    /// and whatever else the step shows, the one covering the least text, and among those the nearest to what is shown.
    /// </summary>
    private static RectF CaptionNear(RectF shown, RectF hole, RectF arrow, RectF hand, RectF? more, Vector2 size, IReadOnlyList<RectF> texts,
        IReadOnlyList<RectF> icons)
    {
        float halfW = size.X / 2f, halfH = size.Y / 2f;
        float minX = -Camera.DesignWidth / 2f + StepLayout.ScreenEdge + halfW, maxX = -minX;
        float minY = -Camera.DesignHeight / 2f + StepLayout.ScreenEdge + halfH, maxY = -minY;
        var fallback = StepLayout.Around(StepLayout.CaptionCentre(shown, size), size);
        RectF best = fallback;
        float bestCover = float.MaxValue, bestDistance = float.MaxValue;
        var centre = shown.Center;
        for (float y = minY; y <= maxY; y += CaptionStep)
            for (float x = minX; x <= maxX; x += CaptionStep)
            {
                var place = StepLayout.Around(new Vector2(x, y), size);
                if (StepLayout.Covers(place, hole) || StepLayout.Covers(place, arrow) || StepLayout.Covers(place, hand)) continue;
                if (more is { } also && StepLayout.Covers(place, also)) continue;
                float cover = Cost(place, texts, icons);
                float distance = Vector2.DistanceSquared(new Vector2(x, y), centre);
                if (cover > bestCover || (cover == bestCover && distance >= bestDistance)) continue;
                best = place;
                bestCover = cover;
                bestDistance = distance;
            }
        return best;
    }
}
