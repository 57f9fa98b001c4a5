using Tarvek.Game.Core;
using Tarvek.Game.Data;

namespace Tarvek.Game.Economy;

/// <summary>Registry slots of the player stats, and of who hears of the energy.</summary>
public static class EconomySlots
{
    extension(Master)
    {
        /// <summary>The scene's player stats (per scene: the first one created takes the slot).</summary>
        public static StatsController? Stats
        {
            get => Master.Services.Get<StatsController>();
            set
            {
                Master.Services.Set(value);
                Master.Wallet = value;
            }
        }

        /// <summary>The scene's reminders as the energy tells them of a change, while their holder is alive.</summary>
        public static IEnergyReminders? EnergyReminders { get => LiveSlots.Alive(Master.Services.Get<IEnergyReminders>()); set => Master.Services.Set(value); }
    }
}
