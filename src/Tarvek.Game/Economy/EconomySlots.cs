using Tarvek.Game.Core;

namespace Tarvek.Game.Economy;

/// <summary>Registry slot of the player stats.</summary>
public static class EconomySlots
{
    extension(Master)
    {
        /// <summary>The scene's player stats (per scene: the first one created takes the slot).</summary>
        public static StatsController? Stats { get => Master.Services.Get<StatsController>(); set => Master.Services.Set(value); }
    }
}
