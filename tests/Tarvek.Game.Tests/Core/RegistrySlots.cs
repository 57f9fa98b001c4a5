using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.UI;

namespace Tarvek.Game.Tests.Core;

/// <summary>Empties the registry slots a test world fills, so the next world registers its own controllers.</summary>
internal static class RegistrySlots
{
    public static void Clear()
    {
        Master.instance = null;
        Master.LevelData = null;
        Master.UnitData = null;
        Master.EnemyData = null;
        Master.SkillData = null;
        Master.QuestData = null;
        Master.ProductData = null;
        Master.Stats = null;
        Master.UI = null;
    }
}
