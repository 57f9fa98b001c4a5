/*
 * Maps the enemy document to EnemyData records through two nested maps, the inner for one enemy
 * and the outer for the list.
 */
using Tarvek.Game.Data.Xml;
using static Tarvek.Game.Data.Enemies.EnemyDataController;

namespace Tarvek.Game.Data.Enemies;

/// <summary>The enemy catalog document: "EnemyDataCollection" holding "Enemies" of "Enemy".</summary>
internal static class EnemyCatalog
{
    /// <summary>
    /// Must stay declared above Document: static fields initialise in textual order, so below it
    /// Document would be built with a null map. Each entry ties a name in the document to a getter
    /// and a setter, so renaming a field leaves the stored name unchanged.
    /// </summary>
    private static readonly RecordMap<EnemyData> enemy = new RecordMap<EnemyData>()
        .String("EnemyID", r => r.EnemyID, (r, v) => r.EnemyID = v)
        .String("EnemyName", r => r.EnemyName, (r, v) => r.EnemyName = v)
        .Float("Health", r => r.Health, (r, v) => r.Health = v)
        .Float("Damage", r => r.Damage, (r, v) => r.Damage = v)
        .Float("MoveSpeed", r => r.MoveSpeed, (r, v) => r.MoveSpeed = v)
        .Float("AttackSpeed", r => r.AttackSpeed, (r, v) => r.AttackSpeed = v)
        .Float("Range", r => r.Range, (r, v) => r.Range = v)
        .String("Ability", r => r.Ability, (r, v) => r.Ability = v)
        .String("CoinDrop", r => r.CoinDrop, (r, v) => r.CoinDrop = v);

    public static readonly Catalog<EnemyDataCollection> Document = new(
        "Data/Characters/EnemyData", "EnemyDataCollection",
        new RecordMap<EnemyDataCollection>()
            .List("Enemies", "Enemy", enemy, r => r.ListEnemiesData, (r, v) => r.ListEnemiesData = v),
        "/Resources/Data/Characters/EnemyData.xml");
}
