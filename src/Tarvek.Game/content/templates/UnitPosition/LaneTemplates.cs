using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// "UnitPosition/Lane": a row that lays its build positions out left to right. "UnitPosition/Position": one build
/// position, tagged for the touch ray, with the "Icon" the lane grid tints while a unit is dragged over it.
/// </summary>
public static class LaneTemplates
{
    public const float PositionSpacing = 90f;
    private static readonly Vector2 positionSize = new(80f, 90f);
    /// <summary>Build positions lie on the ground, under every character.</summary>
    private const int PositionSortingOrder = -3000;

    public static void Register()
    {
        Templates.Register("Prefabs/" + LaneController.LaneTemplatePath, BuildLane);
        Templates.Register("Prefabs/" + LaneController.PositionTemplatePath, BuildPosition);
    }

    private static GameObject BuildLane(Transform? parent)
    {
        var lane = TemplateRoot.Create("Lane", parent);
        lane.AddComponent(new GridLayout { CellSize = new Vector2(PositionSpacing, 0f), SkipInactive = false });
        return lane;
    }

    private static GameObject BuildPosition(Transform? parent)
    {
        var position = TemplateRoot.Create("Position", parent);
        position.Tag = LaneController.PositionTag;
        position.AddComponent(new BoxCollider2D { IsTrigger = true, Size = positionSize });
        Ui.Object(position, "Icon", Vector2.Zero).AddComponent(new SpriteRenderer
        {
            Sprite = Resources.Load<Sprite>("Textures/UI/Battle/UnitPosition"), SortingOrder = PositionSortingOrder,
        });
        return position;
    }
}
