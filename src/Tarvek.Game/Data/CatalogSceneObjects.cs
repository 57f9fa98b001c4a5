using Tarvek.Engine;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Data.Products;
using Tarvek.Game.Data.Quests;
using Tarvek.Game.Data.Skills;
using Tarvek.Game.Data.Units;

namespace Tarvek.Game.Data;

/// <summary>
/// The catalog controllers every scene carries. The enemy, skill and product catalogs survive scene loads (a
/// later copy steps aside); the level, unit and quest controllers belong to their scene and register again.
/// </summary>
public static class CatalogSceneObjects
{
    public static void Build()
    {
        // Level progress first: the unit, skill and quest controllers read it at their first frame.
        new GameObject("LevelDataController").AddComponent<LevelDataController>();
        new GameObject("UnitDataController").AddComponent<UnitDataController>();
        new GameObject("EnemyDataController").AddComponent<EnemyDataController>();
        new GameObject("SkillDataController").AddComponent<SkillDataController>();
        new GameObject("QuestDataController").AddComponent<QuestDataController>();
        new GameObject("ProductDataController").AddComponent<ProductDataController>();
    }
}
