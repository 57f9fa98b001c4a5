using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Waves;

/// <summary>The waves' enemies come from the battle's pool and go back to it when they fall.</summary>
public class WaveReuseTests
{
    private static readonly Group[][] FiveWavesOfTwo = Enumerable.Repeat(new[] { new Group(0.5f, ("T1", 1), ("T1", 2)) }, 5).ToArray();

    /// <summary>Every enemy standing falls to a blow, at its next health check.</summary>
    private static List<GameObject> KillTheWave(BattleWorld world)
    {
        var wave = world.Enemies();
        foreach (var enemy in wave) enemy.GetComponent<EnemyController>()!.GetHit(1_000_000f, false);
        return wave;
    }

    /// <summary>
    /// Steps until the next sequence is released and its enemies have had a few frames (the fallen fade, the poll
    /// finds the field cleared, the wave's delay runs), and returns the main thread's allocations meanwhile.
    /// </summary>
    private static long StepIntoTheNextWave(BattleWorld world)
    {
        int next = world.Level.totalSequenceIndex + 1;
        long allocated = 0;
        for (int frame = 0; frame < 4 * 64 && world.Level.totalSequenceIndex < next; frame++) allocated += Step(world);
        for (int frame = 0; frame < 3; frame++) allocated += Step(world);
        Assert.Equal(next, world.Level.totalSequenceIndex);
        return allocated;
    }

    private static long Step(BattleWorld world)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Host.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void AWaveStartAllocatesNothingOnceTheBattleHasSeenAWaveOfItsKind()
    {
        using var world = new BattleWorld(Level(waves: FiveWavesOfTwo)).Start();
        world.Seconds(0.55f);
        Assert.Equal(2, world.Enemies().Count);
        // The first wave's fall and the second wave's coming fill the pools and lists a battle keeps; the third
        // wave's start is measured (its enemies are the first wave's, back from the pool).
        KillTheWave(world);
        StepIntoTheNextWave(world);
        KillTheWave(world);
        world.Seconds(0.25f);

        long allocated = StepIntoTheNextWave(world);

        var standing = world.Enemies().FindAll(e => !e.GetComponent<EnemyController>()!.action.Dead);
        Assert.Equal(2, standing.Count);
        Assert.All(standing, e => Assert.True(e.GetComponent<EnemyController>()!.action.Walk));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AnEnemyBackFromThePoolStartsWholeTouchableAndOnItsLane()
    {
        using var world = new BattleWorld(Level(waves: FiveWavesOfTwo)).Start();
        world.Seconds(0.55f);
        var first = KillTheWave(world);
        StepIntoTheNextWave(world);
        KillTheWave(world);
        StepIntoTheNextWave(world);

        // The third wave is the first one again, each come back from the pool.
        var third = world.Enemies().FindAll(e => !e.GetComponent<EnemyController>()!.action.Dead);
        Assert.Equal(2, third.Count);
        Assert.All(third, e => Assert.Contains(e, first));
        foreach (var obj in third)
        {
            var enemy = obj.GetComponent<EnemyController>()!;
            Assert.Equal(enemy.data.Health, enemy.status.CurrentHealth);
            Assert.False(enemy.stopAllAction);
            Assert.True(enemy.GetComponent<BoxCollider2D>()!.Enabled);
            Assert.Equal(1f, enemy.spriteRenderer.Color.a);
            Assert.True(enemy.general.ActiveSelf);
            Assert.False(enemy.healthBar.GameObject.ActiveSelf);
            Assert.Contains(obj, world.Lane.GetCharactersInLane(enemy.status.CurrentLane));
        }
    }
}
