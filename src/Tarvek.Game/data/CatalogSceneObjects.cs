using Tarvek.Engine;

namespace Tarvek.Game;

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
