using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Units;

namespace Tarvek.Game.Battle.Lanes;

/// <summary>
/// One lane's characters by side, soldiers apart from enemies, each side in the order its members entered, so a
/// soldier looking for a target goes through the lane's enemies only and an enemy looking for a victim through its
/// soldiers only. It follows the lane's own mixed list, and is sorted again from it should that list be replaced or
/// changed behind the lane's back.
/// </summary>
public sealed class LaneSides
{
    /// <summary>
    /// Room made at once for more characters than a lane of a real battle ever holds, so a side does not grow in the
    /// middle of one each time its crowd reaches a new high.
    /// </summary>
    private const int Room = 128;

    public readonly List<GameObject> Units = new(Room), Enemies = new(Room);
    private List<GameObject>? source;
    private int seen;

    /// <summary>The sides of <paramref name="lane"/>, sorted again when it is not the list they were last made from.</summary>
    public LaneSides Of(List<GameObject> lane)
    {
        if (ReferenceEquals(lane, source) && lane.Count == seen) return this;
        (source, seen) = (lane, lane.Count);
        Units.Clear();
        Enemies.Clear();
        for (int i = 0; i < lane.Count; i++) SideOf(lane[i])?.Add(lane[i]);
        return this;
    }

    /// <summary>The character has just been added to the mixed list.</summary>
    public void Entered(GameObject character)
    {
        SideOf(character)?.Add(character);
        seen++;
    }

    /// <summary>The character has just been taken off the mixed list.</summary>
    public void Left(GameObject character)
    {
        SideOf(character)?.Remove(character);
        seen--;
    }

    /// <summary>Characters of neither tag are on no side: the lane's scans look for none of them.</summary>
    private List<GameObject>? SideOf(GameObject character) =>
        character.Tag == EnemyController.UnitTag ? Units : character.Tag == UnitController.EnemyTag ? Enemies : null;
}
