using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// A soldier standing on a build position. This file holds only what placing a unit needs (its lane and the switch
/// that wakes it up once it stands on the grid); the fighting behaviour lives beside it.
/// </summary>
public partial class UnitController : Component
{
    public sealed class Status
    {
        public int CurrentLane;
        /// <summary>Placed on the grid and fighting.</summary>
        public bool IsActive;
    }

    public Status status = new();

    /// <summary>Wakes the unit up once it stands on a build position (placement calls it on drop).</summary>
    public virtual void SetActive(bool isActive)
    {
        status.IsActive = isActive;
    }
}
