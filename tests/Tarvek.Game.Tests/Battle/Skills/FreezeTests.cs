using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.Tests.Battle.Skills;

public class FreezeTests
{
    private static readonly Vector2 drop = new(700f, 330f);

    /// <summary>
    /// The freezing circle's radius is the skill's radius in hundredths of a unit less 0.08 units: 0.17 before
    /// upgrades, 0.22 after one. A 40-pixel-wide enemy reaches that far when its centre is 0.2 units nearer.
    /// </summary>
    [Theory]
    [InlineData(0, 0.16f, true)]
    [InlineData(0, 0.18f, false)]
    [InlineData(1, 0.21f, true)]
    [InlineData(1, 0.23f, false)]
    public void EnemiesWhoseCollidersReachIntoTheCircleAreFrozenForTheSkillsFreezeTime(int upgrades, float edgeGap, bool frozen)
    {
        using var battle = new SkillBattle(upgrades: ("02", upgrades));
        var centre = battle.WorldAt(drop);
        var enemy = battle.Enemy(centre + new Vector3(0.2f + edgeGap, 0f, 0f));

        battle.Drag(battle.Card("02"), drop);

        float freezeTime = upgrades == 0 ? 2f : 2.4f;
        Assert.Equal(frozen ? new[] { freezeTime } : Array.Empty<float>(), enemy.Freezes.ToArray());
        Assert.Empty(enemy.Hits);
    }

    [Fact]
    public void TheBlastMessagesOnlyEnemiesCountsOnceAndIsGoneAtOnce()
    {
        using var battle = new SkillBattle();
        var centre = battle.WorldAt(drop);
        var enemies = new[] { battle.Enemy(centre), battle.Enemy(centre + new Vector3(0f, 0.3f, 0f)) };
        var unit = battle.Enemy(centre, tag: "Unit");
        var far = battle.Enemy(centre + new Vector3(-1f, 0f, 0f));

        battle.Drag(battle.Card("02"), drop);

        Assert.All(enemies, e => Assert.Equal(new[] { 2f }, e.Freezes.ToArray()));
        Assert.Empty(unit.Freezes);
        Assert.Empty(far.Freezes);
        Assert.Equal(1, battle.Quest("04"));
        Assert.Empty(battle.SkillObjects("Skill_02"));
        Assert.True(battle.Card("02").isCountingdown);
    }

    [Theory]
    [InlineData(0, 25f)]
    [InlineData(1, 30f)]
    public void TheDraggedRingIsDrawnAtTheFreezingRadius(int upgrades, float radius)
    {
        using var battle = new SkillBattle(upgrades: ("02", upgrades));
        battle.Host.PointerDown(battle.ScreenOf(battle.Card("02").GameObject));
        battle.Host.Step();
        battle.Host.PointerMove(drop);
        battle.Host.Step(2);

        var ring = battle.SkillObjects("Skill_02").Single();
        Assert.Equal(new Vector3(radius, radius, 0f), ring.GetComponentInChildren<Skill_02>()!.Transform.LocalScale);
        Assert.Equal(battle.WorldAt(drop).X, ring.Transform.Position.X, 3);
        Assert.Equal(battle.WorldAt(drop).Y, ring.Transform.Position.Y, 3);
    }
}
