using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Tests.Battle.EnemyBehaviour;
using static Tarvek.Game.Tests.Battle.CombatWorld;

namespace Tarvek.Game.Tests.Battle.UnitCombat;

/// <summary>Characters show the frames of their state and look, served from a cache every frame.</summary>
public class CharacterSpriteTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AUnitShowsTheFrameOfItsStateFromTheFolderOfItsLook(bool upgraded)
    {
        using var world = new CombatWorld(Unit(id: "03"), withArt: true);
        var unit = world.PlaceUnit(id: "03");
        unit.status.IsUpgraded = upgraded;
        world.Host.Step();
        var shown = unit.spriteRenderer.Sprite!;
        Assert.Same(Resources.Load<Sprite>(ArtPaths.UnitFrames("03", upgraded, "Idle") + "/" + shown.Name), shown);
        int expectedOrder = (int)(-MathF.Truncate(unit.Transform.LocalPosition.Y) - 1000f);
        Assert.Equal(expectedOrder, unit.spriteRenderer.SortingOrder);
    }

    [Fact]
    public void AnEnemyShowsTheFrameOfItsState()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(id: "04", moveSpeed: 30f), withArt: true);
        var enemy = world.SpawnEnemy(new Vector3(3f, 0f, 0f), id: "04");
        world.Seconds(0.3f);
        var shown = enemy.spriteRenderer.Sprite!;
        Assert.Same(Resources.Load<Sprite>(ArtPaths.EnemyFrames("04", "Walk") + "/" + shown.Name), shown);
    }

    [Fact]
    public void ABattleOfStandingUnitsAndWalkingEnemiesAllocatesNothingPerFrame()
    {
        using var world = new CombatWorld(Unit(id: "01"), TestEnemies.Catalog(id: "02", moveSpeed: 10f), withArt: true);
        for (int place = 0; place < 3; place++) world.PlaceUnit(lane: 1, place: place, id: "01");
        for (int i = 0; i < 4; i++) world.SpawnEnemy(world.PositionAt(2, 0) + new Vector3(3f + i, -0.3f, 0f), lane: 2, id: "02");
        // Past the first meeting's announcement and every first lookup.
        world.Seconds(3f);
        // The energy refill schedules its own tick every second; it is not part of the fight.
        Master.Stats!.GameObject.SetActive(false);
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Seconds(1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
