/*
 * Declares the static slots that controllers pass by reference to the registration methods, as
 * EnemyDataController does with EnemyData in Awake.
 */
namespace Tarvek.Game;

/// <summary>Registry slots of the catalog controllers.</summary>
public sealed partial class Master
{
    public static LevelDataController? LevelData;
    public static UnitDataController? UnitData;
    public static EnemyDataController? EnemyData;
    public static SkillDataController? SkillData;
    public static QuestDataController? QuestData;
    public static ProductDataController? ProductData;
}
