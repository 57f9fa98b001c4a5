/*
 * Builds the XML text of a catalog that holds a single enemy, with defaults for each stat a test
 * does not set.
 */
using System.Globalization;

namespace Tarvek.Game.Tests.Battle.EnemyBehaviour;

/// <summary>Enemy catalogs for the fight tests: the test enemy "T1" with the stats a test needs.</summary>
internal static class TestEnemies
{
    /// <summary>
    /// The id and coinDrop texts go into the XML unescaped, so they must not contain markup
    /// characters.
    /// </summary>
    public static string Catalog(float health = 100f, float damage = 10f, float moveSpeed = 0f, float attackSpeed = 30f,
        float range = 110f, string coinDrop = "1", string id = "T1") =>
        "<EnemyDataCollection><Enemies><Enemy><EnemyID>" + id + "</EnemyID><EnemyName>Test enemy</EnemyName>" +
        "<Health>" + N(health) + "</Health><Damage>" + N(damage) + "</Damage>" +
        "<MoveSpeed>" + N(moveSpeed) + "</MoveSpeed><AttackSpeed>" + N(attackSpeed) + "</AttackSpeed>" +
        "<Range>" + N(range) + "</Range><Ability>Tests.</Ability><CoinDrop>" + coinDrop + "</CoinDrop>" +
        "</Enemy></Enemies></EnemyDataCollection>";

    /// <summary>
    /// The invariant culture keeps the decimal point; a comma culture would write 0.5 as "0,5".
    /// </summary>
    private static string N(float value) => value.ToString(CultureInfo.InvariantCulture);
}
