using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Lanes;

namespace Tarvek.Game.Content.Templates.UnitPosition;

/// <summary>
/// "UnitPosition/Lane": a row that lays its build positions out left to right. "UnitPosition/Position": one build
/// position, tagged for the touch ray, with the "Icon" the lane grid tints while a unit is dragged over it.
/// </summary>
public static class LaneTemplates
{
    public const float PositionSpacing = 90f;
    /// <summary>
    /// Neighbouring positions of a row touch, so a drag along the row never falls between two of them; they are lower
    /// than the closest lanes lie apart, so positions of two lanes never overlap.
    /// </summary>
    private static readonly Vector2 positionSize = new(PositionSpacing, 80f);
    /// <summary>Build positions lie on the ground, under every character; the lane's track lies under them.</summary>
    private const int PositionSortingOrder = -3000, TrackDepth = -4000;
    /// <summary>
    /// The track starts just left of the first position (clear of the town wall) and runs past the right edge. Its
    /// middle lies a little below the lane's line: soldiers stand on the line and enemies walk 30 below it, so both
    /// keep their feet on the track.
    /// </summary>
    private static readonly Vector2 trackStart = new(-50f, -15f), trackSize = new(1450f, 72f);
    private static readonly Color trackColor = new(0.36f, 0.27f, 0.17f, 0.45f);

    public static void Register()
    {
        Tarvek.Engine.Templates.Register("Prefabs/" + LaneController.LaneTemplatePath, BuildLane);
        Tarvek.Engine.Templates.Register("Prefabs/" + LaneController.PositionTemplatePath, BuildPosition);
    }

    private static GameObject BuildLane(Transform? parent)
    {
        var lane = TemplateRoot.Create("Lane", parent);
        lane.AddComponent(new GridLayout { CellSize = new Vector2(PositionSpacing, 0f), SkipInactive = false });
        // The track is a component of the lane itself, not a child, so the row of positions keeps only positions.
        lane.AddComponent(new UITexture { Color = trackColor, Size = trackSize, Pivot = new Vector2(-trackStart.X / trackSize.X, 0.5f - trackStart.Y / trackSize.Y), Depth = TrackDepth });
        return lane;
    }

    private static GameObject BuildPosition(Transform? parent)
    {
        var position = TemplateRoot.Create("Position", parent);
        position.Tag = LaneController.PositionTag;
        position.AddComponent(new BoxCollider2D { IsTrigger = true, Size = positionSize });
        Ui.Object(position, "Icon", Vector2.Zero).AddComponent(new SpriteRenderer
        {
            Sprite = Resources.Load<Sprite>("Textures/UI/Battle/UnitPosition"),
            SortingOrder = PositionSortingOrder,
        });
        return position;
    }
}
