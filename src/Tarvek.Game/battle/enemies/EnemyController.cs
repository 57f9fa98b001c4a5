using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// One enemy on the battlefield. This file holds only what the wave scheduler needs when it places an enemy (its
/// lane); walking, striking and dying live beside it.
/// </summary>
public partial class EnemyController : Component
{
    public sealed class Status
    {
        /// <summary>The 1-based lane the enemy walks along, set by the wave scheduler right after creation.</summary>
        public int CurrentLane;
    }

    public Status status = new();
}
