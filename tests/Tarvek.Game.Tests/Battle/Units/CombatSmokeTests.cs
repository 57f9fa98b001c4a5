/*
 * Runs each shipped soldier against a shipped enemy in a CombatWorld built from the game's own
 * character files, as a check that the real stats let every soldier kill.
 */
using System.Numerics;

namespace Tarvek.Game.Tests.Battle.UnitCombat;

/// <summary>The shipped soldiers and enemies, with their shipped stats, fight each other.</summary>
public class CombatSmokeTests
{
    private static string Shipped(string file) =>
        File.ReadAllText(Path.Combine(GameSetup.ResourcesFolder, "Data", "Characters", file));

    [Theory]
    [InlineData("01")]
    [InlineData("02")]
    [InlineData("03")]
    [InlineData("04")]
    [InlineData("05")]
    [InlineData("06")]
    [InlineData("07")]
    [InlineData("08")]
    public void EverySoldierKillsAShamblerWalkingAtIt(string unitId)
    {
        using var world = new CombatWorld(Shipped("UnitData.xml"), Shipped("EnemyData.xml"));
        var unit = world.PlaceUnit(lane: 1, place: 0, id: unitId);
        var at = unit.Transform.Position;
        // The enemy starts 5 world units ahead and 0.3 lower, the usual drop of enemies below
        // their lane line.
        var enemy = world.SpawnEnemy(new Vector3(at.X + 5f, at.Y - 0.3f, 0f), lane: 1, id: "01");
        enemy.status.CurrentHealth = 30f;
        // Reload whenever the magazine runs dry.
        for (int i = 0; i < 40 && !enemy.action.Dead; i++)
        {
            // Forty rounds of half a second give the soldier at most 20 s, and the loop stops
            // early once the enemy is dead.
            world.Seconds(0.5f);
            if (unit.IsMagazineEmpty) unit.OnTouchIn();
        }
        Assert.True(enemy.action.Dead, "unit " + unitId + " never killed the enemy");
        Assert.True(unit.status.CurrentShoot > 0);
    }
}
