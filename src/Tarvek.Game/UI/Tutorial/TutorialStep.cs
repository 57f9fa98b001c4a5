using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.UI.Tutorial;

/// <summary>
/// One step of a lesson on the screen: it finds the control the step is about, dims the screen round it, frames it,
/// points at it with a moving arrow and hand, and puts the caption where it covers none of them. A step told where to
/// point (a soldier on the field) lights that place instead; a step with neither shows its caption alone.
/// </summary>
public sealed partial class TutorialStep : Component
{
    private const float LookAgainSeconds = 0.25f;
    private const float HolePadding = 10f;
    private static readonly Vector2 pointedHole = new(110f, 130f);
    /// <summary>A soldier is pointed at just below his feet; his body stands above that point.</summary>
    private static readonly Vector2 pointedHoleOffset = new(0f, 52f);
    private static readonly Vector2 captionOnlyCentre = new(0f, 170f);
    /// <summary>A lit control that moves by more than this is planned round again at once.</summary>
    private const float PlanAgainPixels = 0.5f;

    public LessonStepScript script = null!;
    public UITexture[] dim = Array.Empty<UITexture>();
    public UITexture[] frame = Array.Empty<UITexture>();
    public GameObject arrows = null!;
    public UITexture arrow = null!;
    public UITexture hand = null!;
    public UITexture captionBack = null!;
    public Label caption = null!;
    /// <summary>Where the arrow slides to, when the step has such a place.</summary>
    public GameObject? toUnitBuildPos;

    private GameObject? target;
    private float lookAgainIn;
    private Vector3? pointedAt;
    private bool isArrowSliding;
    private readonly LessonObstacles obstacles = new();
    private PointerPlan plan;
    private RectF plannedHole;
    private float planAgainIn;

    /// <summary>Seconds of real time the step has pointed at a control that is not shown.</summary>
    public float MissingSeconds { get; private set; }

    /// <summary>Whether the step has found its control since it was shown.</summary>
    public bool EverFound { get; private set; }

    /// <summary>The step points at a control that is not on the screen at this moment.</summary>
    public bool MissingNow => script.Target != null && !(target.IsAlive() && target!.ActiveInHierarchy);

    /// <summary>The control the step found last, if any.</summary>
    public GameObject? Target => target;

    /// <summary>The lit rectangle, in design pixels from the screen centre; empty while nothing is lit.</summary>
    public RectF Hole { get; private set; }

    /// <summary>The caption's box, in design pixels from the screen centre.</summary>
    public RectF CaptionRect { get; private set; }

    /// <summary>All the arrow and the hand cover as they bob, in design pixels; empty while nothing is lit.</summary>
    public RectF ArrowRect => Hole.Width > 0f ? plan.Arrow : default;
    public RectF HandRect => Hole.Width > 0f ? plan.Hand : default;

    /// <summary>The sides of the lit control the arrow and the hand stand on.</summary>
    public PointerSide ArrowSide => plan.ArrowSide;
    public PointerSide HandSide => plan.HandSide;

    /// <summary>A dialog that is not the lesson's own is open: the step is hidden until it has gone.</summary>
    public bool IsYielding { get; private set; }

    /// <summary>Called each time the step is shown.</summary>
    public void Begin()
    {
        target = null;
        lookAgainIn = 0f;
        MissingSeconds = 0f;
        EverFound = false;
        planAgainIn = 0f;
        Layout(0f);
    }

    /// <summary>The step points at a world position instead of a control.</summary>
    public void PointAt(Vector3 worldPosition)
    {
        pointedAt = worldPosition;
        arrows.Transform.Position = worldPosition;
        Layout(0f);
    }

    protected override void LateUpdate() => Layout(Time.unscaledDeltaTime);

    private void Layout(float realDelta)
    {
        bool found = TryFocus(realDelta, out var hole, out var point);
        // Under a dialog that is not the lesson's own the step steps aside, and its control is not missed meanwhile.
        IsYielding = LessonCover.Covers(found ? target : null);
        if (IsYielding)
        {
            MissingSeconds = 0f;
            ShowFocus(false);
            captionBack.GameObject.SetActive(false);
            return;
        }
        // A step whose control is not on the screen (a panel still on its way) waits unseen; one with nothing to
        // light says its caption alone.
        captionBack.GameObject.SetActive(found || script.Target == null);
        if (!found)
        {
            Hole = default;
            ShowFocus(false);
            PlaceCaptionAlone();
            return;
        }
        Hole = hole;
        ShowFocus(true);
        if (!isArrowSliding) arrows.Transform.LocalPosition = new Vector3(point, 0f);
        Plan(hole, point, realDelta);
        PlacePointers(hole, point);
        PlaceDim(hole);
        PlaceCaption();
    }

    /// <summary>
    /// The lit rectangle, kept on the screen, and where "Arrows" rests (the place the step was told to point at, or
    /// the middle of the lit control), if the step has something to show now.
    /// </summary>
    private bool TryFocus(float realDelta, out RectF hole, out Vector2 point)
    {
        hole = default;
        point = default;
        if (script.Target == null)
        {
            if (pointedAt is not { } at) return false;
            point = new Vector2(at.X, at.Y) * StepLayout.DesignPerWorld;
            hole = StepLayout.ClampToScreen(StepLayout.Around(point + pointedHoleOffset, pointedHole), FrameThickness);
            return true;
        }
        // A control that was replaced (the level map makes its buttons again on each opening) is looked up at once;
        // one that is not shown is looked for again a few times a second.
        if (target != null && !target.IsAlive()) lookAgainIn = 0f;
        if (!target.IsAlive() || !target!.ActiveInHierarchy)
        {
            lookAgainIn -= realDelta;
            if (lookAgainIn <= 0f)
            {
                lookAgainIn = LookAgainSeconds;
                target = script.Target();
            }
        }
        if (!target.IsAlive() || !target!.ActiveInHierarchy)
        {
            MissingSeconds += realDelta;
            return false;
        }
        MissingSeconds = 0f;
        EverFound = true;
        var rect = StepLayout.OnScreen(target);
        hole = StepLayout.ClampToScreen(
            new RectF(rect.X - HolePadding, rect.Y - HolePadding, rect.Width + 2f * HolePadding, rect.Height + 2f * HolePadding), FrameThickness);
        point = hole.Center;
        return true;
    }

    private void ShowFocus(bool shown)
    {
        arrows.SetActive(shown);
        for (int i = 0; i < frame.Length; i++) frame[i].GameObject.SetActive(shown);
        for (int i = 0; i < dim.Length; i++) dim[i].GameObject.SetActive(shown && script.Dim);
    }
}
