using Tarvek.Engine;

namespace Tarvek.Game.Battle.Flow;

/// <summary>
/// The unit cards stay blocked while any jammer jams: each jammer reports its own state, so one that walks in,
/// freezes or dies never lifts another's block.
/// </summary>
public sealed partial class GameplayController
{
    private readonly HashSet<Component> jammers = new();

    public void SetJamming(Component jammer, bool jamming)
    {
        if (jamming) jammers.Add(jammer);
        else jammers.Remove(jammer);
        isBlockUnitSelectByEnemy = jammers.Count > 0;
    }
}
