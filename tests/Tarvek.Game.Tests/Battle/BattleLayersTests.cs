/*
 * Guards the split of the battle into collision layers. The theory reads the contact matrix that
 * GameSetup.Initialize sets up, pair by pair. The fight then uses the shipped catalogs to show
 * that units, enemies and bullets really stand on their layers, that the camera draws both sides,
 * and that damage still passes in both directions.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Bullets;
using Tarvek.Game.Battle.Units;

namespace Tarvek.Game.Tests.Battle;

/// <summary>Soldiers and enemies on layers of their own: out of their own kind's contacts, in everyone else's, seen by the camera.</summary>
public class BattleLayersTests
{
    /// <summary>
    /// Reads a catalog the game ships, so the fight runs on the real characters and not on the test
    /// ones.
    /// </summary>
    private static string Shipped(string file) =>
        File.ReadAllText(Path.Combine(GameSetup.ResourcesFolder, "Data", "Characters", file));

    /// <summary>
    /// Parts on the interface layer (a soldier's touch area) meet nothing at all, so they may stay there; an enemy's
    /// weapon is on the weapons' layer.
    /// </summary>
    private static void AssertWholeHierarchyOn(GameObject obj, int layer)
    {
        // Stops the descent here, so children of an interface part are not checked either.
        if (obj.Layer == Ui.DefaultLayer) return;
        // The weapon's layer is expected for the tagged object alone; its children are again
        // compared with the layer passed in.
        Assert.Equal(obj.Tag == UnitController.WeaponEnemyTag ? BattleLayers.EnemyWeapons : layer, obj.Layer);
        for (int i = 0; i < obj.Transform.ChildCount; i++) AssertWholeHierarchyOn(obj.Transform.GetChild(i).GameObject, layer);
    }

    [Theory]
    [InlineData(BattleLayers.Enemies, BattleLayers.Enemies, false)]
    [InlineData(BattleLayers.Soldiers, BattleLayers.Soldiers, false)]
    [InlineData(BattleLayers.Enemies, BattleLayers.Soldiers, true)]
    [InlineData(BattleLayers.Enemies, BattleLayers.Gameplay, true)]
    [InlineData(BattleLayers.Soldiers, BattleLayers.Gameplay, true)]
    [InlineData(BattleLayers.Gameplay, BattleLayers.Gameplay, true)]
    [InlineData(BattleLayers.Bullets, BattleLayers.Enemies, true)]
    [InlineData(BattleLayers.Bullets, BattleLayers.Bullets, false)]
    [InlineData(BattleLayers.Bullets, BattleLayers.Soldiers, false)]
    [InlineData(BattleLayers.Bullets, BattleLayers.Gameplay, false)]
    [InlineData(BattleLayers.EnemyWeapons, BattleLayers.Soldiers, true)]
    [InlineData(BattleLayers.EnemyWeapons, BattleLayers.Bullets, false)]
    [InlineData(BattleLayers.EnemyWeapons, BattleLayers.Enemies, false)]
    [InlineData(BattleLayers.EnemyWeapons, BattleLayers.EnemyWeapons, false)]
    public void OnlyEnemiesAmongThemselvesAndSoldiersAmongThemselvesNeverTouch(int a, int b, bool touch)
    {
        GameSetup.Initialize();
        // The engine stores which pairs are ignored, so the answer is negated to compare it with
        // "touch".
        Assert.Equal(touch, !Physics2D.GetIgnoreLayerCollision(a, b));
    }

    [Fact]
    public void AFightAcrossTheLayersStillLandsBlowsBothWaysAndTheCameraSeesBothSides()
    {
        GameSetup.Initialize();
        using var world = new CombatWorld(Shipped("UnitData.xml"), Shipped("EnemyData.xml"));
        var unit = world.PlaceUnit(lane: 1, place: 0, id: "01");
        var second = world.PlaceUnit(lane: 1, place: 0, id: "02");
        // Two soldiers share a place and two enemies share a point just in front of them, so each
        // side has a neighbour of its own kind overlapping it while the blows are exchanged.
        var at = unit.Transform.Position;
        var enemy = world.SpawnEnemy(new Vector3(at.X + 1.2f, at.Y - 0.3f, 0f), lane: 1, id: "01");
        var crowd = world.SpawnEnemy(new Vector3(at.X + 1.2f, at.Y - 0.3f, 0f), lane: 1, id: "01");
        AssertWholeHierarchyOn(unit.GameObject, BattleLayers.Soldiers);
        AssertWholeHierarchyOn(enemy.GameObject, BattleLayers.Enemies);
        var sees = world.Gameplay.camera.CullingMask;
        // CullingMask holds one bit per layer; both bits must be set or one side would fight
        // unseen.
        Assert.True((sees & Camera.LayerBit(BattleLayers.Soldiers)) != 0 && (sees & Camera.LayerBit(BattleLayers.Enemies)) != 0);

        // Health far above what four seconds of fire can take keeps both enemies standing, and the
        // total starts at exactly 2e6, the figure compared with below.
        enemy.status.CurrentHealth = crowd.status.CurrentHealth = 1e6f;
        float unitHealth = unit.status.CurrentHealth + second.status.CurrentHealth;
        world.Seconds(4f);
        var bullets = world.Live<BulletController>(world.Gameplay.gameplayRoot);
        Assert.NotEmpty(bullets);
        Assert.All(bullets, b => AssertWholeHierarchyOn(b.GameObject, BattleLayers.Bullets));
        // Health is summed on each side because which of the two overlapping characters takes a
        // given hit does not matter.
        Assert.True(enemy.status.CurrentHealth + crowd.status.CurrentHealth < 2e6f, "no bullet reached the enemies");
        Assert.True(unit.status.CurrentHealth + second.status.CurrentHealth < unitHealth, "no enemy blow reached the soldiers");
    }
}
