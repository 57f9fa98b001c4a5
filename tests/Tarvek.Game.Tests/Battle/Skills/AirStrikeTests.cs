/*
 * Checks the air strike, skill 03, from the drop of its card to the damage its rockets do. The
 * drag creates a target object with two points marking a strip, and an airplane that drops rockets
 * while it crosses that strip. Tests about the whole run use Strike, which steps frame by frame
 * until the airplane has gone; the others make the drag themselves and look at the objects while
 * the strike is on.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Skills;

namespace Tarvek.Game.Tests.Battle.Skills;

public class AirStrikeTests
{
    /// <summary>
    /// A screen point; WorldAt turns it into the world place that landing spots are compared with.
    /// </summary>
    private static readonly Vector2 drop = new(640f, 330f);

    private sealed record Drop(float Time, float AirplaneX, Vector3 End);

    /// <summary>Calls the strike and steps until the airplane has gone, noting each rocket as it appears.</summary>
    private static List<Drop> Strike(SkillBattle battle, out Skill_03 target)
    {
        battle.Drag(battle.Card("03"), drop);
        // Fetched before the loop, because the target's object leaves the scene together with the
        // airplane.
        target = battle.SkillObjects("Skill_03").Single().GetComponentInChildren<Skill_03>()!;
        var drops = new List<Drop>();
        var seen = new HashSet<GameObject>();
        float time = 0f;
        // The limit of 6 s keeps a strike that never ends from hanging the test.
        while (battle.SkillObjects("Skill_03_Airplane").Count > 0 && time < 6f)
        {
            var airplane = battle.SkillObjects("Skill_03_Airplane")[0].GetComponentInChildren<Skill_03_Ariplane>()!;
            // Rockets are looked up before the frame is stepped, so the airplane's place is the
            // one it had in the frame where the rocket was first seen. The set keeps a rocket that
            // falls for many frames from being noted again.
            foreach (var rocket in battle.SkillObjects("Skill_03_Rocket"))
                if (seen.Add(rocket))
                    drops.Add(new Drop(time, airplane.Transform.Position.X, rocket.GetComponentInChildren<Skill_03_Rocket>()!.endPos));
            battle.Host.Step();
            time += BattleWorld.Frame;
        }
        return drops;
    }

    [Fact]
    public void TheAirplaneDropsOneRocketOnEnteringTheStripThenOneEvery0point08SecondsWhileOverIt()
    {
        using var battle = new SkillBattle();
        var drops = Strike(battle, out var target);

        // The airplane lets go 0.4 units before the place a rocket is meant for, so both ends of
        // the strip are shifted left by that much.
        float first = target.dropRocketPoints[0].Position.X - 0.4f, end = target.dropRocketPoints[1].Position.X - 0.4f;
        // At 5 units a second the airplane moves about 0.08 units in a frame of 1/64 s, the
        // furthest it can overshoot a bound before the frame that notices it.
        float step = 5f * BattleWorld.Frame;
        Assert.InRange(drops[0].AirplaneX, first, first + step);
        Assert.All(drops, d => Assert.InRange(d.AirplaneX, first, end + step));
        // Frames fall on the 0.08 s beat within one frame, without drifting away from it.
        for (int i = 1; i < drops.Count; i++) Assert.InRange(drops[i].Time - drops[0].Time - i * 0.08f, -BattleWorld.Frame, BattleWorld.Frame);
        // The 1.2-unit strip takes the airplane 0.24 s to cross.
        Assert.InRange(drops.Count, 3, 4);
        // The quest counts the strike once, however many rockets fell.
        Assert.Equal(1, battle.Quest("05"));
    }

    [Fact]
    public void RocketsLandOnTheStripJustBelowTheTargetAndTheTargetLeavesWithTheAirplane()
    {
        using var battle = new SkillBattle();
        // Read before the blasts, which leave the camera a few pixels off.
        var targetLocal = battle.WorldAt(drop) * 100f;
        var drops = Strike(battle, out var target);

        float first = target.dropRocketPoints[0].Position.X * 100f, end = target.dropRocketPoints[1].Position.X * 100f;
        Assert.All(drops, d =>
        {
            // The 8 on the right is one frame of flight, 5 / 64 of a unit or about 7.8 hundredths,
            // rounded up.
            Assert.InRange(d.End.X, first - 1f, end + 8f);
            Assert.Equal(targetLocal.Y - 20f, d.End.Y, 2);
        });
        Assert.Empty(battle.SkillObjects("Skill_03"));
        Assert.Empty(battle.SkillObjects("Skill_03_Airplane"));
    }

    [Fact]
    public void TheTargetDisappearsWhileTheStrikeRuns()
    {
        using var battle = new SkillBattle();
        battle.Drag(battle.Card("03"), drop);
        var target = battle.SkillObjects("Skill_03").Single().GetComponentInChildren<Skill_03>()!;
        // Only the picture goes; the target object itself stays, since the strike still needs its
        // strip.
        Assert.Null(target.spriteRenderer!.Sprite);
        Assert.Single(battle.SkillObjects("Skill_03_Airplane"));
        Assert.True(battle.Card("03").isCountingdown);
    }

    [Theory]
    [InlineData(0, 40f)]
    [InlineData(1, 48f)]
    public void TheStripWidensWithTheRangeAndTheRocketsCarryTheUpgradedDamage(int upgrades, float strength)
    {
        using var battle = new SkillBattle(upgrades: ("03", upgrades));
        battle.Drag(battle.Card("03"), drop);
        var target = battle.SkillObjects("Skill_03").Single().GetComponentInChildren<Skill_03>()!;
        // One number serves as both scale and damage. The strip is 3 hundredths of a unit wide per
        // point of it: 40 gives 1.2 units, and 48 after one upgrade gives 1.44.
        Assert.Equal(strength, target.Transform.LocalScale.X);
        float width = target.dropRocketPoints[1].Position.X - target.dropRocketPoints[0].Position.X;
        Assert.Equal(strength * 3f / 100f, width, 4);

        var airplane = battle.SkillObjects("Skill_03_Airplane").Single().GetComponentInChildren<Skill_03_Ariplane>()!;
        Assert.Equal(strength, airplane.damage);
    }

    [Fact]
    public void EveryEnemyTouchingABlastTakesTheDamageOnceAndNoOneElseIsHit()
    {
        using var battle = new SkillBattle();
        // Rockets land 0.2 units below the drop point, so the enemies are placed around that spot.
        var landing = battle.WorldAt(drop) - new Vector3(0f, 0.2f, 0f);
        var hit = new[] { battle.Enemy(landing), battle.Enemy(landing + new Vector3(0.4f, 0f, 0f), lane: 3) };
        var farAbove = battle.Enemy(landing + new Vector3(0f, 1.5f, 0f), lane: 1);
        var farLeft = battle.Enemy(landing + new Vector3(-3f, 0f, 0f));
        // Stands right where the rockets land but loses its enemy tag, so it must come out unhurt:
        // the tag decides who is hit, while the lane does not, as the second enemy in hit is also
        // on lane 3.
        var retagged = battle.Enemy(landing, lane: 3);
        retagged.GameObject.Tag = "Unit";

        Strike(battle, out _);
        // The airplane leaves before the last rockets are down; this gives them time to land and
        // disappear.
        battle.World.Seconds(2f);

        // Several rockets fall around the same spot; each blast strikes each enemy it touches once, 40 a time.
        Assert.All(hit, e =>
        {
            // From 100 health, one to four blasts take 40 to 160. The remainder check relies on
            // health running below zero: three hits leave -20, a loss of 120.
            float lost = 100f - e.status.CurrentHealth;
            Assert.InRange(lost, 40f, 160f);
            Assert.Equal(0f, lost % 40f);
        });
        Assert.Equal(100f, farAbove.status.CurrentHealth);
        Assert.Equal(100f, farLeft.status.CurrentHealth);
        Assert.Equal(100f, retagged.status.CurrentHealth);
        Assert.Empty(battle.SkillObjects("Skill_03_Rocket"));
    }

    [Fact]
    public void AFallingRocketHoldsStillWhileTheGameIsPaused()
    {
        using var battle = new SkillBattle();
        battle.Drag(battle.Card("03"), drop);
        Assert.True(battle.Host.StepUntil(() => battle.SkillObjects("Skill_03_Rocket").Count > 0, 5f));
        var rocket = battle.SkillObjects("Skill_03_Rocket")[0];

        Time.timeScale = 0f;
        var before = rocket.Transform.Position;
        // Frames still run with the time scale at zero, so a rocket that ignored the scale would
        // move here.
        battle.Host.Step(10);
        Assert.Equal(before, rocket.Transform.Position);

        Time.timeScale = 1f;
        battle.Host.Step();
        Assert.NotEqual(before, rocket.Transform.Position);
    }
}
