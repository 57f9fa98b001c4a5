using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.Tests.Battle;

/// <summary>Bare test templates for the soldier "T1" and the enemy "T1": the tags and behaviours placement and waves touch.</summary>
internal static class TestCharacters
{
    public static void Register()
    {
        Templates.Register("Prefabs/Characters/Units/Unit_T1", parent =>
        {
            var unit = new GameObject("Unit_T1", parent) { Tag = "Unit" };
            unit.AddComponent<UnitController>();
            return unit;
        });
        Templates.Register("Prefabs/Characters/Enemies/Enemy_T1", parent =>
        {
            var enemy = new GameObject("Enemy_T1", parent) { Tag = "Enemy" };
            enemy.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(40f, 80f) });
            enemy.AddComponent<EnemyController>();
            return enemy;
        });
    }
}
