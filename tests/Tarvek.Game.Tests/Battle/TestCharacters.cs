using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.Tests.Battle;

/// <summary>
/// The soldier "T1" and the enemy "T1" of the test catalogs, built like the shipped characters (with the rifleman's
/// and the shambler's art), the plain bullet "T1" they fire, and the shared overlays, coin and marker templates.
/// </summary>
internal static class TestCharacters
{
    /// <summary>An enemy catalog with the test enemy "T1": 100 health, 10 damage, standing still unless told to walk, one coin.</summary>
    public static string Enemies(float health = 100f, float damage = 10f, float moveSpeed = 0f, float attackSpeed = 30f,
        float range = 110f, string coinDrop = "1") =>
        "<EnemyDataCollection><Enemies><Enemy><EnemyID>T1</EnemyID><EnemyName>Test walker</EnemyName>" +
        "<Health>" + Number(health) + "</Health><Damage>" + Number(damage) + "</Damage>" +
        "<MoveSpeed>" + Number(moveSpeed) + "</MoveSpeed><AttackSpeed>" + Number(attackSpeed) + "</AttackSpeed>" +
        "<Range>" + Number(range) + "</Range><Ability>Tests.</Ability><CoinDrop>" + coinDrop + "</CoinDrop>" +
        "</Enemy></Enemies></EnemyDataCollection>";

    private static string Number(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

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
