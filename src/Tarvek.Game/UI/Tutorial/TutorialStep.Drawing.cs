using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.UI.Tutorial;

public sealed partial class TutorialStep
{
    private const float HalfWidth = Camera.DesignWidth / 2f, HalfHeight = Camera.DesignHeight / 2f;
    private const float FrameThickness = 4f;
    private const float BobPerSecond = 5f;
    private const float ArrowSlideSeconds = 0.8f;
    private static readonly Vector2 captionPadding = new(28f, 18f);

    /// <summary>
    /// Plans where the arrow, hand and caption go when the lit control has moved, and a few times a second for the
    /// screen round it (a dialog sliding in brings new texts); between plans only the bob moves.
    /// </summary>
    private void Plan(RectF hole, Vector2 point, float realDelta)
    {
        planAgainIn -= realDelta;
        bool moved = MathF.Abs(hole.X - plannedHole.X) > PlanAgainPixels || MathF.Abs(hole.Y - plannedHole.Y) > PlanAgainPixels
            || MathF.Abs(hole.Width - plannedHole.Width) > PlanAgainPixels || MathF.Abs(hole.Height - plannedHole.Height) > PlanAgainPixels;
        if (!moved && planAgainIn > 0f) return;
        planAgainIn = LookAgainSeconds;
        plannedHole = hole;
        obstacles.Refill(target);
        var captionSize = caption.DrawnSize + captionPadding;
        plan = PointerPlan.For(hole, arrow.DrawnSize, hand.DrawnSize, captionSize, obstacles.Texts, obstacles.Icons);
        if (SlideArea(point) is { } slide)
            plan = PointerPlan.For(hole, arrow.DrawnSize, hand.DrawnSize, captionSize, obstacles.Texts, obstacles.Icons, slide);
    }

    /// <summary>Where the arrow and hand stand at the end of the first lesson's slide to a build position, if the step slides.</summary>
    private RectF? SlideArea(Vector2 point)
    {
        if (toUnitBuildPos == null || toUnitBuildPos.Transform.Position == Vector3.Zero) return null;
        var to = toUnitBuildPos.Transform.Position * StepLayout.DesignPerWorld;
        var shift = new Vector2(to.X, to.Y) - point;
        static RectF Moved(RectF r, Vector2 by) => new(r.X + by.X, r.Y + by.Y, r.Width, r.Height);
        return StepLayout.Union(Moved(plan.Arrow, shift), Moved(plan.Hand, shift));
    }

    /// <summary>Both point across the control's edge from their sides, bobbing away from it and back.</summary>
    /// <remarks>Both are placed from <paramref name="point"/>, where "Arrows" rests, so they move together when it slides.</remarks>
    private void PlacePointers(RectF hole, Vector2 point)
    {
        float bob = PointerSides.Bob * (0.5f + 0.5f * MathF.Sin(Time.realtimeSinceStartup * BobPerSecond));
        Point(arrow, PointerSides.Tip(hole, plan.ArrowSide, plan.ArrowAlong) + PointerSides.Away(plan.ArrowSide) * bob - point,
            PointerSides.ArrowTurn(plan.ArrowSide));
        Point(hand, PointerSides.Tip(hole, plan.HandSide, plan.HandAlong) + PointerSides.Away(plan.HandSide) * bob - point,
            PointerSides.HandTurn(plan.HandSide));
    }

    private static void Point(UITexture pointer, Vector2 tip, float turn)
    {
        pointer.Transform.LocalPosition = new Vector3(tip, 0f);
        pointer.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
    }

    /// <summary>Four dark bands round the lit rectangle, and a glowing frame on its edge.</summary>
    private void PlaceDim(RectF hole)
    {
        float left = Math.Clamp(hole.X, -HalfWidth, HalfWidth), right = Math.Clamp(hole.XMax, -HalfWidth, HalfWidth);
        float bottom = Math.Clamp(hole.Y, -HalfHeight, HalfHeight), top = Math.Clamp(hole.YMax, -HalfHeight, HalfHeight);
        if (dim.Length == 4)
        {
            Band(dim[0], -HalfWidth, top, HalfWidth, HalfHeight);
            Band(dim[1], -HalfWidth, -HalfHeight, HalfWidth, bottom);
            Band(dim[2], -HalfWidth, bottom, left, top);
            Band(dim[3], right, bottom, HalfWidth, top);
        }
        if (frame.Length == 4)
        {
            float glow = 0.65f + 0.35f * MathF.Sin(Time.realtimeSinceStartup * BobPerSecond);
            Band(frame[0], left - FrameThickness, top, right + FrameThickness, top + FrameThickness);
            Band(frame[1], left - FrameThickness, bottom - FrameThickness, right + FrameThickness, bottom);
            Band(frame[2], left - FrameThickness, bottom, left, top);
            Band(frame[3], right, bottom, right + FrameThickness, top);
            for (int i = 0; i < frame.Length; i++) frame[i].Alpha = glow;
        }
    }

    private static void Band(UITexture band, float x0, float y0, float x1, float y1)
    {
        band.Transform.LocalPosition = new Vector3((x0 + x1) / 2f, (y0 + y1) / 2f, 0f);
        band.Size = new Vector2(MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    private void PlaceCaption()
    {
        captionBack.Size = new Vector2(plan.Caption.Width, plan.Caption.Height);
        captionBack.Transform.LocalPosition = new Vector3(plan.Caption.Center, 0f);
        CaptionRect = plan.Caption;
    }

    /// <summary>A step with nothing to light says its caption in the upper middle of the screen.</summary>
    private void PlaceCaptionAlone()
    {
        var size = caption.DrawnSize + captionPadding;
        captionBack.Size = size;
        captionBack.Transform.LocalPosition = new Vector3(captionOnlyCentre, 0f);
        CaptionRect = StepLayout.Around(captionOnlyCentre, size);
    }

    /// <summary>
    /// Slides the arrow and hand from the card to a free build position in 0.8 s of game time and puts them back, once
    /// each time the step is shown, so the player sees where the soldier goes.
    /// </summary>
    public void SlideArrowToBuildPosition()
    {
        if (toUnitBuildPos == null || isArrowSliding) return;
        var position = LessonTargets.FreeBuildPosition();
        if (position == null) return;
        toUnitBuildPos.Transform.Position = position.Transform.Position;
        var start = arrows.Transform.Position;
        isArrowSliding = true;
        Tweens.Move(arrows.Transform, toUnitBuildPos.Transform.Position, ArrowSlideSeconds).OnComplete(() =>
        {
            arrows.Transform.Position = start;
            isArrowSliding = false;
        });
    }
}
