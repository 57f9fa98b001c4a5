/*
 * Follows bullets from the muzzle to their end in a CombatWorld: flight, a single hit, piercing,
 * fragments, the screen's edge and reuse. Two helpers make them. Fire adds a fresh copy of a
 * template, which is destroyed when it is finished, while Shoot goes through
 * BulletController.Fire, so a finished shot is switched off and handed out again. Position and
 * damage are set after creation and before the next step, and the tests then advance time and read
 * enemy health to see what landed.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Bullets;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Content.Templates.Bullets;
using Tarvek.Game.Core;
using Tarvek.Game.Tests.Battle.EnemyBehaviour;

namespace Tarvek.Game.Tests.Battle.Bullets;

/// <summary>Bullets fly, hit enemies once, pierce, carry fragments and leave the screen.</summary>
public class BulletTests
{
    /// <summary>
    /// Its Y is the height of the enemies' feet; BodyHeight adds 0.7 to it so that bullets meet the
    /// body.
    /// </summary>
    private static readonly Vector3 laneStart = new(-3f, 0f, 0f);

    /// <summary>A bullet of the template at a world point, with the damage and critical flag a unit would give it.</summary>
    private static BulletController Fire(CombatWorld world, string template, Vector3 at, float damage, bool isCrit = false)
    {
        // Bypasses the pool, so the tests using this helper can take IsAlive turning false as the
        // sign that a bullet is finished.
        var bullet = TemplateSpawn.AddChild(Master.GetTemplate("Bullets/" + template)!, world.Gameplay.gameplayRoot);
        bullet.Transform.Position = at;
        var controller = bullet.GetComponent<BulletController>()!;
        controller.damage = damage;
        controller.isCrit = isCrit;
        return controller;
    }

    /// <summary>An enemy standing on lane 1 with its feet at the world point.</summary>
    private static EnemyController EnemyAt(CombatWorld world, float x) => world.SpawnEnemy(new Vector3(x, laneStart.Y, 0f));

    /// <summary>A point at the height of an enemy's body on lane 1.</summary>
    private static Vector3 BodyHeight(float x) => new(x, laneStart.Y + 0.7f, 0f);

    [Theory]
    [InlineData("Bullet_01")]
    [InlineData("Bullet_02")]
    [InlineData("Bullet_03")]
    [InlineData("Bullet_05")]
    [InlineData("Bullet_06")]
    [InlineData("Bullet_07")]
    [InlineData("Bullet_08")]
    [InlineData("Bullet_08_Upgrade")]
    public void EveryUnitsBulletHurtsTheEnemyItFliesInto(string template)
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(health: 500f));
        var enemy = EnemyAt(world, 1f);
        Fire(world, template, BodyHeight(0f), 30f);
        world.Seconds(1f);
        // One hit of 30 from 500 leaves 470; a second hit by the same bullet would leave 440.
        Assert.Equal(470f, enemy.status.CurrentHealth);
    }

    [Fact]
    public void TheGrenadiersFragmentsTakeTheShellsDamageButNeverHitCritically()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(health: 500f));
        var shell = Fire(world, "Bullet_04", BodyHeight(-1f), 18f, isCrit: true);
        // The fragments are checked after the shell's first frame, by which time they must carry
        // its damage.
        world.Host.Step();
        var fragments = new List<BulletController>();
        shell.GameObject.GetComponentsInChildren(fragments);
        // The search includes the object it starts from, so the shell itself has to be taken out
        // before counting.
        fragments.Remove(shell);
        Assert.Equal(3, fragments.Count);
        Assert.All(fragments, f => Assert.Equal(18f, f.damage));
        Assert.All(fragments, f => Assert.False(f.isCrit));

        var enemy = EnemyAt(world, 1f);
        world.Seconds(1.5f);
        // Three fragments of 18 take 54 and leave 446. A doubled critical hit from any of them
        // would show here.
        Assert.Equal(500f - 3 * 18f, enemy.status.CurrentHealth);
    }

    /// <summary>
    /// Each enemy passes on 30 percent of the damage: 100, then 30, then 9. A critical hit doubles
    /// the start, and the later hits follow: 200, 60, 18.
    /// </summary>
    [Theory]
    [InlineData(false, 100f, 30f, 9f)]
    [InlineData(true, 200f, 60f, 18f)]
    public void ThePiercingShotLosesSeventyPercentPerEnemyAndSkipsWhatIsNotAnEnemy(bool isCrit, float first, float second, float third)
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(health: 1000f));
        var enemies = new[] { EnemyAt(world, 1f), EnemyAt(world, 3f), EnemyAt(world, 4f) };
        // Something on the line that is not an enemy: it neither takes the hit nor weakens it.
        var post = new GameObject("Post", world.Gameplay.gameplayRoot.Transform) { Tag = "Untagged", Layer = world.Gameplay.gameplayRoot.Layer };
        post.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(40f, 200f) });
        // The post stands between the first and second enemy. If it counted as a hit, the second
        // enemy would lose 9 instead of 30.
        post.Transform.Position = BodyHeight(2f);
        Fire(world, "Bullet_03_Upgrade", BodyHeight(0f), 100f, isCrit);
        world.Seconds(0.3f);
        // Compared to three decimals because repeated multiplication by a fraction does not come
        // out exact in floating point.
        Assert.Equal(1000f - first, enemies[0].status.CurrentHealth, 3);
        Assert.Equal(1000f - second, enemies[1].status.CurrentHealth, 3);
        Assert.Equal(1000f - third, enemies[2].status.CurrentHealth, 3);
    }

    [Fact]
    public void AFixedBulletStaysAtTheMuzzleAndHitsOnlyWhatTouchesIt()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(health: 500f));
        var far = EnemyAt(world, 3f);
        var bullet = Fire(world, "Bullet_05", BodyHeight(0f), 25f);
        // Set before the first step, so the bullet never moves and its position can be compared
        // exactly.
        bullet.movement = BulletController.Movement.Fixed;
        world.Seconds(0.5f);
        Assert.Equal(BodyHeight(0f), bullet.Transform.Position);
        Assert.Equal(500f, far.status.CurrentHealth);
        // Placed on top of the waiting bullet, which must still be able to hit after half a second
        // without a target.
        var near = EnemyAt(world, 0f);
        world.Seconds(0.1f);
        Assert.Equal(475f, near.status.CurrentHealth);
    }

    [Fact]
    public void ABulletHitsOneEnemyOnlyEvenWhenItTouchesTwoAtOnce()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(health: 500f));
        var a = EnemyAt(world, 0f);
        var b = EnemyAt(world, 0.05f);
        Fire(world, "Bullet_05", BodyHeight(0f), 25f);
        world.Seconds(0.1f);
        // Which of the two is hit is left open, so the sum is checked: 975 for one hit, 950 if
        // both were hurt.
        Assert.Equal(1000f - 25f, a.status.CurrentHealth + b.status.CurrentHealth);
    }

    [Fact]
    public void ABulletWithAHitAnimationGoesAfterItAndOneWithoutStaysUntilItsLifetimeEnds()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(health: 500f));
        EnemyAt(world, 0.5f);
        var round = Fire(world, "Bullet_05", BodyHeight(0f), 5f);
        var flame = Fire(world, "Bullet_02", BodyHeight(0f), 5f);
        // The flame's end lies between the two checks: it is still there at 0.3 s and gone by 0.6
        // s. The round gets no such timer, so its disappearance comes from the hit.
        GameObject.Destroy(flame.GameObject, 0.5f);
        world.Seconds(0.3f);
        Assert.True(round.isHitEnemy && flame.isHitEnemy);
        Assert.False(round.GameObject.IsAlive());
        Assert.True(flame.GameObject.IsAlive());
        Assert.Equal(1, world.CountSound("snd_bulletHit"));
        world.Seconds(0.3f);
        Assert.False(flame.GameObject.IsAlive());
    }

    /// <summary>A shot as a soldier fires it: from the battle's pool.</summary>
    private static BulletController Shoot(CombatWorld world, string template, Vector3 at, float damage)
    {
        // The pool may return a used bullet here, which is why position and damage are set on each
        // call.
        var shot = BulletController.Fire(Master.GetTemplate("Bullets/" + template)!, world.Gameplay.gameplayRoot);
        shot.Transform.Position = at;
        shot.damage = damage;
        return shot;
    }

    /// <summary>
    /// The ways a shot can finish; each must lead back to the pool.
    /// </summary>
    public enum ShotEnd { HitAnimation, Lifetime, LeftTheScreen }

    [Theory]
    [InlineData(ShotEnd.HitAnimation)]
    [InlineData(ShotEnd.Lifetime)]
    [InlineData(ShotEnd.LeftTheScreen)]
    public void AFinishedShotComesBackForTheNextShotOfItsKindAsANewOneWould(ShotEnd end)
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(health: 500f));
        var first = Shoot(world, "Bullet_05", BodyHeight(0f), 5f);
        if (end == ShotEnd.HitAnimation) EnemyAt(world, 0.5f);
        if (end == ShotEnd.Lifetime) first.RetireAfter(0.1f);
        // The edge lies at 640 in the root's local units, so from 630 the shot flies out by itself
        // within the second.
        if (end == ShotEnd.LeftTheScreen) first.Transform.LocalPosition = new Vector3(630f, 0f, 0f);
        world.Seconds(1f);
        // Inactive but not destroyed is what marks a shot as waiting in the pool.
        Assert.False(first.GameObject.ActiveInHierarchy);
        Assert.True(first.GameObject.IsAlive());

        // In the HitAnimation case the earlier enemy still stands at 0.5. The new shot starts at
        // 2, beyond it, so it can only reach this fresh enemy.
        var enemy = EnemyAt(world, 3f);
        float before = enemy.status.CurrentHealth;
        var again = Shoot(world, "Bullet_05", BodyHeight(2f), 7f);
        Assert.Same(first, again);
        Assert.Same(world.Gameplay.gameplayRoot.Transform, again.Transform.Parent);
        Assert.True(again.GameObject.ActiveInHierarchy);
        Assert.Equal(BattleLayers.Bullets, again.GameObject.Layer);
        // State left from the first flight must be cleared, or a shot that had hit once would pass
        // through its next target.
        Assert.False(again.isHitEnemy || again.isCrit);
        Assert.True(again.IsInFlight(again.Shots));
        Assert.Equal(BulletTemplates.FlyState, again.animator.CurrentStateName);
        world.Seconds(0.5f);
        // The loss is 7, the new damage, and not the 5 of the first flight.
        Assert.Equal(before - 7f, enemy.status.CurrentHealth);
    }

    [Fact]
    public void AReusedShellBringsBackTheFragmentsThatHitAndEachHitsAgain()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(health: 500f));
        var shell = Shoot(world, "Bullet_04", BodyHeight(-1f), 10f);
        // Long enough for all the fragments to land and short enough for the shell to be back in
        // the pool when the 2.5 s are over.
        shell.RetireAfter(2f);
        var first = EnemyAt(world, 1f);
        world.Seconds(2.5f);
        Assert.Equal(500f - 3 * 10f, first.status.CurrentHealth);
        Assert.False(shell.GameObject.ActiveInHierarchy);
        // The second shell starts at 1, right where this enemy stands, and its fragments would be
        // spent on it.
        GameObject.Destroy(first.GameObject);

        var second = EnemyAt(world, 3f);
        Assert.Same(shell, Shoot(world, "Bullet_04", BodyHeight(1f), 20f));
        var fragments = new List<BulletController>();
        shell.GameObject.GetComponentsInChildren(fragments);
        fragments.Remove(shell);
        Assert.Equal(3, fragments.Count);
        // Checked before time moves on: the fragments must be active and able to hit from the
        // moment the shell is handed out.
        Assert.All(fragments, f => Assert.True(f.GameObject.ActiveInHierarchy && !f.isHitEnemy));
        world.Seconds(1.5f);
        // Three hits at the new damage of 20 leave 440, so the fragments did not keep the 10 of
        // the first shot.
        Assert.Equal(500f - 3 * 20f, second.status.CurrentHealth);
    }

    /// <summary>
    /// The values close in on the edge at 640: 639 stays, 641 goes, and a point far outside goes as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(639f, true)]
    [InlineData(641f, false)]
    [InlineData(1279f, false)]
    public void ABulletPastTheScreensRightEdgeIsGone(float localX, bool alive)
    {
        using var world = new CombatWorld();
        var bullet = Fire(world, "Bullet_05", Vector3.Zero, 1f);
        // Without movement of its own, the bullet is judged at the position the test gives it.
        bullet.movement = BulletController.Movement.Fixed;
        bullet.Transform.LocalPosition = new Vector3(localX, 0f, 0f);
        world.Seconds(0.05f);
        Assert.Equal(alive, bullet.GameObject.IsAlive());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    [InlineData(-4f)]
    public void AShellsFragmentsLeaveTheScreenWithItWhereverTheBattleRootLies(float rootShift)
    {
        using var world = new CombatWorld();
        var shell = Fire(world, "Bullet_04", Vector3.Zero, 1f);
        shell.movement = BulletController.Movement.Fixed;
        // Just inside the edge. The position is local, so moving the root later does not change
        // it.
        shell.Transform.LocalPosition = new Vector3(630f, 0f, 0f);
        world.Host.Step();
        var fragments = new List<BulletController>();
        shell.GameObject.GetComponentsInChildren(fragments);
        fragments.Remove(shell);

        // The root moves after the fragments have looked where they are; they move with it and stay on the screen.
        world.Gameplay.gameplayRoot.Transform.Position += new Vector3(rootShift, 0f, 0f);
        world.Seconds(0.1f);
        Assert.All(fragments, f => Assert.True(f.GameObject.ActiveSelf));

        // Past the edge, the shell goes back to the pool or away and the fragments with it.
        shell.Transform.LocalPosition = new Vector3(700f, 0f, 0f);
        world.Host.Step();
        // Either end is accepted, destroyed or switched off; in both cases the fragments, being
        // its children, go with the shell.
        Assert.False(shell.GameObject.IsAlive() && shell.GameObject.ActiveInHierarchy);
    }
}

