using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Bullets;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Content.Templates.Characters;

namespace Tarvek.Game.Tests.Battle;

/// <summary>
/// The soldier "T1" and the enemy "T1" of the test catalogs, built like the shipped characters (with the rifleman's
/// and the shambler's art), the plain bullet "T1" the soldier fires, and the shared overlays, coin and marker templates.
/// </summary>
internal static class TestCharacters
{
    public static void Register()
    {
        CombatTemplates.Register();
        Templates.Register("Prefabs/Characters/Units/Unit_T1", parent => UnitTemplates.Build(parent, "T1", "01", new UnitController()));
        Templates.Register("Prefabs/Characters/Enemies/Enemy_T1", parent => EnemyTemplates.Build(parent, "T1", "01", new EnemyController()));
        Templates.Register("Prefabs/Bullets/Bullet_T1", parent =>
        {
            var bullet = new GameObject("Bullet_T1", parent) { Layer = parent?.GameObject.Layer ?? 0 };
            bullet.AddComponent(new Animator());
            bullet.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(30f, 12f) });
            bullet.AddComponent(new BulletController { moveSpeed = 1000f });
            return bullet;
        });
    }
}
