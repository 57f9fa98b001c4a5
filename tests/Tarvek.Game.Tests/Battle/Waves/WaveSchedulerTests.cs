/*
 * Checks when a level releases its enemy sequences and where those enemies appear. Each test
 * describes waves as arrays of Group, a delay followed by enemy and lane pairs, starts a
 * BattleWorld on them and advances time in frames or seconds. Progress is read from
 * totalSequenceIndex, which counts the sequences released so far across all waves. Several waits
 * end one frame before or just after a due moment, so changing a delay means recomputing the waits
 * that follow it.
 */
using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Waves;

public class WaveSchedulerTests
{
    [Fact]
    public void TheNextWaveWaitsForAClearedFieldAndThenItsOwnDelay()
    {
        // The first wave's delays add up, giving releases at 1, 2 and 3 s, so 3.05 s is just past
        // the last one. The second wave's own delay is 2 s.
        var levels = Level(waves: new[]
        {
            new[] { new Group(1f, ("T1", 1)), new Group(1f, ("T1", 2)), new Group(1f, ("T1", 3)) },
            new[] { new Group(2f, ("T1", 1)), new Group(1f, ("T1", 1)) },
        });
        using var world = new BattleWorld(levels).Start();
        Assert.Equal(2, world.Level.totalWaves);
        Assert.Equal(5, world.Level.totalSequences);

        world.Seconds(3.05f);
        Assert.Equal(3, world.Level.totalSequenceIndex);
        world.Seconds(10f);
        Assert.Equal(3, world.Level.totalSequenceIndex); // an enemy of wave 1 still stands

        world.KillAllEnemies();
        // Half a second allows for the dead to go and the cleared field to be noticed, then come
        // the wave's 2 s and one frame. The following sequence is due a second later, so the count
        // must be exactly 4.
        world.Seconds(0.5f + 2f + BattleWorld.Frame);
        Assert.Equal(4, world.Level.totalSequenceIndex);
        Assert.Single(world.Enemies());
    }

    [Fact]
    public void EachSequenceDelayRunsFromTheReleaseOfTheOneBefore()
    {
        var levels = Level(waves: new[] { new[] { new Group(2f, ("T1", 1)), new Group(0f, ("T1", 1)), new Group(4f, ("T1", 1)) } });
        using var world = new BattleWorld(levels).Start();

        // Stopping one frame short and then stepping once pins the release to a single frame; a
        // release that came early or late by a frame would fail.
        world.Seconds(2f - BattleWorld.Frame);
        Assert.Equal(0, world.Level.totalSequenceIndex);
        world.Host.Step();
        Assert.Equal(1, world.Level.totalSequenceIndex);
        world.Host.Step();
        Assert.Equal(2, world.Level.totalSequenceIndex); // a zero delay waits one frame
        // The 4 s are counted from the zero-delay release one frame after the first, not from the
        // start of the wave, so the last release falls 6 s plus one frame into the battle.
        world.Seconds(4f - BattleWorld.Frame);
        Assert.Equal(2, world.Level.totalSequenceIndex);
        world.Host.Step();
        Assert.Equal(3, world.Level.totalSequenceIndex);
    }

    [Fact]
    public void NothingIsReleasedWhileTheGameIsPaused()
    {
        var levels = Level(waves: new[] { new[] { new Group(1f, ("T1", 1)) } });
        using var world = new BattleWorld(levels).Start();
        Time.timeScale = 0f;
        // Five paused seconds are five times the delay. After resuming, the release comes within
        // 1.05 s, a full delay plus a small margin.
        world.Seconds(5f);
        Assert.Equal(0, world.Level.totalSequenceIndex);
        Time.timeScale = 1f;
        world.Seconds(1.05f);
        Assert.Equal(1, world.Level.totalSequenceIndex);
    }

    [Fact]
    public void EnemiesOfOneSequenceStandAtTheRightEdgeBelowTheirLanes()
    {
        var levels = Level(lanes: 3, waves: new[] { new[] { new Group(0.5f, ("T1", 1), ("T1", 3)) } });
        using var world = new BattleWorld(levels).Start();
        world.Seconds(0.55f);

        var enemies = world.Enemies();
        Assert.Equal(2, enemies.Count);
        float edge = world.Gameplay.outOfScreenPos[2].LocalPosition.X;
        for (int i = 0; i < 2; i++)
        {
            // Enemies are listed in the order the group names them, so index 0 is lane 1 and index
            // 1 is lane 3. Lane numbers index positionOfLane directly.
            int lane = i == 0 ? 1 : 3;
            Assert.Equal(edge, enemies[i].Transform.LocalPosition.X);
            Assert.Equal(world.Lane.positionOfLane[lane].LocalPosition.Y - 30f, enemies[i].Transform.LocalPosition.Y);
            Assert.Equal(lane, enemies[i].GetComponent<EnemyController>()!.status.CurrentLane);
            Assert.Contains(enemies[i], world.Lane.GetCharactersInLane(lane));
        }
    }

    [Fact]
    public void EmptySequencesCountAndEmptyWavesAreSteppedOver()
    {
        // The group without enemies is still a sequence and adds one to the total, while the wave
        // without groups adds none, giving 2.
        var levels = Level(waves: new[]
        {
            new[] { new Group(0.5f) },
            Array.Empty<Group>(),
            new[] { new Group(0.5f, ("T1", 2)) },
        });
        using var world = new BattleWorld(levels).Start();
        Assert.Equal(2, world.Level.totalSequences);

        world.Seconds(0.55f);
        Assert.Equal(1, world.Level.totalSequenceIndex);
        // Nobody stands after the empty sequence, so the next wave needs no kill; 1.1 s covers
        // noticing the clear field and the 0.5 s delay.
        world.Seconds(1.1f);
        Assert.Equal(2, world.Level.totalSequenceIndex);
        Assert.Single(world.Enemies());
    }
}
