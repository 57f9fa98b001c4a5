/*
 * Checks the freezing skill, card "02", from the drag of its card to the thaw of the enemies it
 * hit. Tests build their own SkillBattle, turn the screen point into a world point with WorldAt
 * and put enemies there before the card is dragged, because the blast acts on release and is gone
 * right after. The last test keeps the pointer down instead, so that the ring can be measured
 * while it exists.
 */
using System.Numerics;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Skills;
using Tarvek.Game.Content.Templates.Characters;

namespace Tarvek.Game.Tests.Battle.Skills;

public class FreezeTests
{
    private static readonly Vector2 drop = new(700f, 330f);

    /// <summary>
    /// The freezing circle's radius is the skill's radius in hundredths of a unit less 0.08 units: 0.17 before
    /// upgrades, 0.22 after one. A 60-pixel-wide enemy body reaches that far when its centre is 0.3 units further.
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
        // BodySize.X is in pixels at 100 to the unit, so dividing by 200 gives the half width, 0.3
        // units for 60 pixels. With no upgrade and a gap of 0.16 the centre lies 0.46 away, inside
        // 0.17 + 0.3 = 0.47; a gap of 0.18 puts it at 0.48, outside.
        var enemy = battle.Enemy(centre + new Vector3(EnemyTemplates.BodySize.X / 200f + edgeGap, 0f, 0f));
        Assert.Equal(BattleLayers.Enemies, enemy.GameObject.Layer); // the search reaches the enemies' own layer

        battle.Drag(battle.Card("02"), drop);
        Assert.Equal(frozen, enemy.status.IsFreezing);
        Assert.Equal(100f, enemy.status.CurrentHealth);

        // The freeze lasts the skill's freeze time: 2 s, or 2.4 s after one upgrade.
        float freezeTime = upgrades == 0 ? 2f : 2.4f;
        // Stops 0.1 s short of the thaw; the 0.2 s below crosses it, so the duration is pinned
        // from both sides.
        battle.World.Seconds(freezeTime - 0.1f);
        Assert.Equal(frozen, enemy.status.IsFreezing);
        battle.World.Seconds(0.2f);
        Assert.False(enemy.status.IsFreezing);
    }

    [Fact]
    public void TheBlastMessagesOnlyEnemiesCountsOnceAndIsGoneAtOnce()
    {
        using var battle = new SkillBattle();
        var centre = battle.WorldAt(drop);
        var enemies = new[] { battle.Enemy(centre), battle.Enemy(centre + new Vector3(0f, 0.5f, 0f), lane: 1) };
        var retagged = battle.Enemy(centre, lane: 3);
        // The retagged body stands at the blast's centre like the first enemy, so distance can't
        // be what spares it.
        retagged.GameObject.Tag = "Unit";
        var far = battle.Enemy(centre + new Vector3(-1f, 0f, 0f));

        battle.Drag(battle.Card("02"), drop);

        Assert.All(enemies, e => Assert.True(e.status.IsFreezing));
        Assert.False(retagged.status.IsFreezing);
        Assert.False(far.status.IsFreezing);
        Assert.Equal(1, battle.Quest("04"));
        Assert.Empty(battle.SkillObjects("Skill_02"));
        Assert.True(battle.Card("02").isCountingdown);
    }

    [Fact]
    public void TheFrostborneOnlyShowsItsMarker()
    {
        using var battle = new SkillBattle();
        var frostborn = (Enemy03)battle.Enemy(battle.WorldAt(drop), kind: new Enemy03());
        battle.Drag(battle.Card("02"), drop);

        Assert.False(frostborn.status.IsFreezing);
        Assert.True(frostborn.canNotEffectSkill2.ActiveSelf);
        Assert.False(frostborn.freezeEffect.GameObject.ActiveSelf);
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
        // The scale is the skill's full radius in hundredths, 25 or 30; the circle that freezes is
        // 8 smaller, 17 or 22.
        Assert.Equal(new Vector3(radius, radius, 0f), ring.GetComponentInChildren<Skill_02>()!.Transform.LocalScale);
        Assert.Equal(battle.WorldAt(drop).X, ring.Transform.Position.X, 3);
        Assert.Equal(battle.WorldAt(drop).Y, ring.Transform.Position.Y, 3);
    }
}
