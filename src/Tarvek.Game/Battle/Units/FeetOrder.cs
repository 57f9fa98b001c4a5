using Tarvek.Engine;

namespace Tarvek.Game.Battle.Units;

/// <summary>
/// A character's draw order by the height of its drawn feet, worked out again only when the picture may have moved
/// (its transform's version changed): soldiers stand at their posts and enemies stand while they strike or are
/// frozen, so most of them keep their order from one frame to the next and their world position is not worked out.
/// </summary>
public struct FeetOrder
{
    private int version;
    private int order;
    private bool known;

    public int Soldier(Transform feet) => Fresh(feet) ? order : Keep(feet, ScreenHeightSorting.Soldier(feet.Position.Y));

    public int Enemy(Transform feet) => Fresh(feet) ? order : Keep(feet, ScreenHeightSorting.Enemy(feet.Position.Y));

    private readonly bool Fresh(Transform feet) => known && version == feet.Version;

    /// <summary>Reading the position above settles the world matrix and leaves the version as it was.</summary>
    private int Keep(Transform feet, int newOrder)
    {
        (version, order, known) = (feet.Version, newOrder, true);
        return newOrder;
    }
}
