/*
 * Checks that the scenery on a battle's open ground keeps clear of the lanes and unit positions,
 * with one, three and five lanes. One frame after the start the test reads where each piece lies,
 * holds it against the limits StageDressing declares, then runs on for a second to see that the
 * count stays the same.
 */
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Lanes;

public class StageDressingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void TheOpenGroundIsDressedAndNothingLiesOnALaneOrItsPositions(int lanes)
    {
        using var world = new BattleWorld(Level(lanes: lanes, positions: 6, waves: new[] { new[] { new Group(60f) } })).Start();
        world.Host.Step();
        var dressing = GameObject.Find("Dressing")!.GetComponent<StageDressing>()!;
        var pieces = Enumerable.Range(0, dressing.Transform.ChildCount).Select(i => dressing.Transform.GetChild(i)).ToList();
        // Heights are multiplied by 100 because the StageDressing limits are compared in
        // hundredths of a world unit.
        float[] lines = world.Lane.positionOfLane.Values.Select(lane => lane.Position.Y * 100f).ToArray();
        var positions = world.Lane.Positions.Select(p => p.Transform.Position.Y * 100f).ToArray();

        if (lanes == 1) Assert.True(pieces.Count >= 6, $"{pieces.Count} pieces dress a one-lane field");
        foreach (var piece in pieces)
        {
            float y = piece.Position.Y * 100f;
            // Both comparisons are strict, so a piece exactly on the edge of a lane's band passes.
            Assert.All(lines, line => Assert.False(y < line + StageDressing.LaneAbove && y > line - StageDressing.LaneBelow,
                $"{piece.GameObject.Name} at {y} lies on the lane at {line}"));
            Assert.All(positions, p => Assert.True(MathF.Abs(y - p) > 40f));
            Assert.True(StageDressing.Field.Contains(new System.Numerics.Vector2(piece.Position.X * 100f, y)));
            Assert.Equal(StageDressing.SortingOrder, piece.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder);
        }
        // Placed once: later frames add nothing.
        world.Seconds(1f);
        Assert.Equal(pieces.Count, dressing.Transform.ChildCount);
    }
}
