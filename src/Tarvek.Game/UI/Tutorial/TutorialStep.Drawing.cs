using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.UI.Tutorial;

public sealed partial class TutorialStep
{
    private const float HalfWidth = Camera.DesignWidth / 2f, HalfHeight = Camera.DesignHeight / 2f;
    private const float FrameThickness = 4f;
    private const float ArrowGap = 4f;
    private const float BobPixels = 10f;
    private const float BobPerSecond = 5f;
    private const float ArrowSlideSeconds = 0.8f;
    private const float HandAcross = 0.2f, HandDown = 0.22f;
    private static readonly Vector2 captionPadding = new(28f, 18f);
    private static readonly Vector2 slideMark = new(90f, 90f);

    /// <summary>Puts the arrow above the lit rectangle and the hand's fingertip on its centre, both bobbing; returns all that is shown.</summary>
    /// <remarks>Both are placed from <paramref name="point"/>, where "Arrows" rests, so they move together when it slides.</remarks>
    private RectF PlacePointers(RectF hole, Vector2 point)
    {
        float bob = BobPixels * (0.5f + 0.5f * MathF.Sin(Time.realtimeSinceStartup * BobPerSecond));
        float arrowBase = hole.YMax - point.Y + ArrowGap;
        arrow.Transform.LocalPosition = new Vector3(0f, arrowBase + bob, 0f);
        // The fingertip rests a little below and right of the middle, so the control's own label stays readable,
        // and no lower than lets the whole hand show at the screen's bottom edge.
        var handSize = hand.DrawnSize;
        float down = MathF.Min(hole.Height * HandDown, hole.Center.Y + HalfHeight - handSize.Y - BobPixels);
        var centre = hole.Center;
        var rest = centre + new Vector2(hole.Width * HandAcross, -MathF.Max(0f, down));
        hand.Transform.LocalPosition = new Vector3(rest - point + new Vector2(bob * 0.6f, -bob * 0.6f), 0f);

        // The caption keeps clear of where the pointers can be at any moment of their motion, so it stands still.
        var arrowSize = arrow.DrawnSize;
        var arrowArea = new RectF(point.X - arrowSize.X / 2f, point.Y + arrowBase, arrowSize.X, arrowSize.Y + BobPixels);
        var handArea = new RectF(rest.X - handSize.X * hand.Pivot.X, rest.Y - handSize.Y - BobPixels, handSize.X + BobPixels, handSize.Y + BobPixels);
        var shown = StepLayout.Union(hole, StepLayout.Union(arrowArea, handArea));
        if (toUnitBuildPos != null && toUnitBuildPos.Transform.Position != Vector3.Zero)
        {
            var to = toUnitBuildPos.Transform.Position * StepLayout.DesignPerWorld;
            shown = StepLayout.Union(shown, StepLayout.Around(new Vector2(to.X, to.Y), slideMark));
            shown = StepLayout.Union(shown, StepLayout.Around(new Vector2(to.X, to.Y) + new Vector2(0f, slideMark.Y), arrowSize));
        }
        return shown;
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

    private void PlaceCaption(RectF shown, bool centred)
    {
        var size = caption.DrawnSize + captionPadding;
        captionBack.Size = size;
        var centre = centred ? shown.Center : StepLayout.CaptionCentre(shown, size);
        captionBack.Transform.LocalPosition = new Vector3(centre, 0f);
        CaptionRect = StepLayout.Around(centre, size);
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
