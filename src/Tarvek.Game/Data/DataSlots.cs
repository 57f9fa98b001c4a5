/*
 * Lets callers reach the catalog controllers and the wallet as static members of Master, while the
 * values live in the running world's GameServices. Each property reads and writes the one slot
 * kept for its declared type, so two worlds never share a value. An unfilled slot reads as null.
 */
using Tarvek.Game.Core;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Data.Products;
using Tarvek.Game.Data.Quests;
using Tarvek.Game.Data.Skills;
using Tarvek.Game.Data.Units;

namespace Tarvek.Game.Data;

/// <summary>Registry slots of the catalog controllers.</summary>
public static class DataSlots
{
    /// <summary>
    /// Getters do not check liveness: a destroyed controller is still returned until its slot is
    /// set again, so test it with IsAlive.
    /// </summary>
    extension(Master)
    {
        public static LevelDataController? LevelData { get => Master.Services.Get<LevelDataController>(); set => Master.Services.Set(value); }
        public static UnitDataController? UnitData { get => Master.Services.Get<UnitDataController>(); set => Master.Services.Set(value); }
        public static EnemyDataController? EnemyData { get => Master.Services.Get<EnemyDataController>(); set => Master.Services.Set(value); }
        public static SkillDataController? SkillData { get => Master.Services.Get<SkillDataController>(); set => Master.Services.Set(value); }
        public static QuestDataController? QuestData { get => Master.Services.Get<QuestDataController>(); set => Master.Services.Set(value); }
        public static ProductDataController? ProductData { get => Master.Services.Get<ProductDataController>(); set => Master.Services.Set(value); }

        /// <summary>The player's gems and stars (the player stats fill it as they take their slot).</summary>
        public static IWallet? Wallet { get => Master.Services.Get<IWallet>(); set => Master.Services.Set(value); }
    }
}
