/*
 * Checks the grid on which a battle is played: how many lanes and positions a level gets, where
 * they sit on the stage, which positions are free, and which characters stand in each lane. The
 * lane controller keeps one table from position to unit and one character list for each lane,
 * numbered from 1. Tests change these through its methods, and some write to the lists directly,
 * because lookups must follow either way. The last test drags the pointer and reads the tint of
 * the position icons.
 */
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Lanes;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Content.Art.Interface;
using Tarvek.Game.Core;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Lanes;

public class LaneGridTests
{
    /// <summary>
    /// The single wave group starts late, so no enemies disturb the lanes while a test looks at
    /// them.
    /// </summary>
    private static BattleWorld World(int lanes, int positions) =>
        new BattleWorld(Level(lanes: lanes, positions: positions, waves: new[] { new[] { new Group(60f) } })).Start();

    /// <summary>
    /// Returns a lane's positions in child order, which runs from left to right.
    /// </summary>
    private static List<GameObject> Positions(BattleWorld world, int lane)
    {
        var found = new List<GameObject>();
        var row = world.Lane.positionOfLane[lane];
        for (int i = 0; i < row.ChildCount; i++) found.Add(row.GetChild(i).GameObject);
        return found;
    }

    [Fact]
    public void TheGridHasTheLevelsLanesEachWithItsRowOfHiddenPositions()
    {
        using var world = World(3, 7);
        // 3 lanes of 7 positions; the table holds an entry for each position from the start, even
        // while it is empty.
        Assert.Equal(21, world.Lane.listUnitAtPosition.Count);
        for (int lane = 1; lane <= 3; lane++)
        {
            Assert.Equal("Lane_" + lane, world.Lane.positionOfLane[lane].GameObject.Name);
            var row = Positions(world, lane);
            Assert.Equal(7, row.Count);
            Assert.All(row, p => Assert.False(p.ActiveSelf));
            Assert.All(row, p => Assert.Equal(LaneController.PositionTag, p.Tag));
            Assert.Empty(world.Lane.GetCharactersInLane(lane));
        }
        // Lanes stack downwards and positions run left to right without overlapping.
        Assert.True(world.Lane.positionOfLane[1].Position.Y > world.Lane.positionOfLane[2].Position.Y);
        var first = Positions(world, 1);
        Assert.True(first[1].Transform.Position.X > first[0].Transform.Position.X);
        // Neighbours touch: a drag along the row is always over one of them.
        float step = (first[1].Transform.Position.X - first[0].Transform.Position.X) * 100f;
        // World distances are multiplied by 100 to compare them with box sizes, which are in
        // design pixels. A box as wide as the step leaves neither gap nor overlap.
        Assert.Equal(step, first[0].GetComponent<BoxCollider2D>()!.Size.X, 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void LanesSitOnTheGrassCentredInTheFieldWhateverTheirNumber(int lanes)
    {
        using var world = World(lanes, 3);
        // Design heights: the foot of the stage picture's hills, and the top of the card bars along the bottom.
        float grassTop = Camera.DesignHeight / 2f - (BackgroundArt.Horizon + 4) * (Camera.DesignWidth / BackgroundArt.Width);
        // The grid's world height times 100 gives the centre of the cards in design pixels, and
        // half a card more gives their top.
        float cardTop = GameObject.Find("UnitSelectGrid")!.Transform.Position.Y * 100f + CardBars.CardSize.Y / 2f;
        float Line(int lane) => world.Lane.positionOfLane[lane].Position.Y * 100f;

        // Soldiers stand on their lane's line, enemies 30 below it: the top soldiers stand well onto the ground,
        // the lowest enemies keep clear of the cards.
        const float enemyBelowLine = 30f;
        Assert.InRange(Line(1), cardTop, grassTop - 15f);
        Assert.InRange(Line(lanes) - enemyBelowLine, cardTop, grassTop - 15f);
        // The middle of the first and last lanes may lie up to 40 pixels from the middle of the
        // free field, which leaves room for the limits on either side.
        Assert.Equal((grassTop + cardTop) / 2f, (Line(1) + Line(lanes)) / 2f, 40f);
        // Neighbouring lanes are 85 to 100 pixels apart whatever their number, with 0.1 of slack
        // for rounding.
        for (int lane = 2; lane <= lanes; lane++) Assert.InRange(Line(lane - 1) - Line(lane), 84.9f, 100.1f);
        // Each lane's track runs under the feet of both.
        for (int lane = 1; lane <= lanes; lane++)
        {
            var track = world.Lane.positionOfLane[lane].GameObject.GetComponent<UITexture>()!.LocalRect;
            // The rectangle is relative to the lane, so 0 is the soldiers' line and -30 the
            // enemies'. Both must lie at least 10 pixels inside the track's edges.
            Assert.InRange(0f, track.Y + 10f, track.Y + track.Height - 10f);
            Assert.InRange(-enemyBelowLine, track.Y + 10f, track.Y + track.Height - 10f);
        }
        // Enemies are placed by their lane's local height, so their parent shares the lanes' origin.
        Assert.Equal(world.Lane.unitsPositionRoot!.Transform.Position.Y, world.Gameplay.enemiesRoot.Transform.Position.Y, 4);
    }

    [Fact]
    public void OnlyFreePositionsAreShownAndAPositionIsFreeAgainOnceItsUnitIsDestroyed()
    {
        using var world = World(2, 3);
        var taken = Positions(world, 1)[1];
        // A bare tagged object is enough here, since only its presence at the position matters.
        var unit = new GameObject("Unit") { Tag = "Unit" };
        world.Lane.SetUnitAtPosition(taken, unit);

        world.Lane.ShowUnitPositionsAvailable();
        Assert.False(taken.ActiveSelf);
        // 2 lanes of 3 positions make 6, less the one taken.
        Assert.Equal(5, world.Lane.listUnitAtPosition.Keys.Count(p => p.ActiveSelf));

        GameObject.Destroy(unit);
        world.Host.Step();
        // Nobody reports the position as free: showing the positions again has to notice that the
        // unit is gone.
        world.Lane.ShowUnitPositionsAvailable();
        Assert.True(taken.ActiveSelf);

        world.Lane.HideUnitPosition();
        Assert.DoesNotContain(world.Lane.listUnitAtPosition.Keys, p => p.ActiveSelf);
    }

    [Fact]
    public void PresenceTestsCountOnlyLiveCharactersWithTheExactTagOnTheLevelsLanes()
    {
        using var world = World(2, 3);
        var lane = world.Lane;
        var enemy = new GameObject("Enemy") { Tag = "Enemy" };
        var gone = new GameObject("Gone") { Tag = "Enemy" };
        var unit = new GameObject("Unit") { Tag = "Unit" };
        lane.SetCharacterAtLane(gone, 1);
        lane.SetCharacterAtLane(unit, 1);
        // The destroyed enemy is deliberately not removed from lane 1, so the lookups below have
        // to skip it themselves.
        GameObject.Destroy(gone);

        Assert.False(lane.isExistCharacterByTagInLane(1, "Enemy"));
        Assert.False(lane.isExistCharacterByTagInAllLane("Enemy"));
        Assert.Equal(new[] { unit }, lane.GetCharactersInLaneByTag(1, "Unit"));
        // Tags are compared with case, so "unit" does not find "Unit".
        Assert.Empty(lane.GetCharactersInLaneByTag(1, "unit"));

        lane.SetCharacterAtLane(enemy, 2);
        Assert.True(lane.isExistCharacterByTagInAllLane("Enemy"));
        lane.RemoveCharacterAtLane(2, enemy);
        Assert.False(lane.isExistCharacterByTagInAllLane("Enemy"));

        // A lane beyond the level's lanes is not looked at.
        lane.listLanes[3] = new List<GameObject> { enemy };
        // The level has two lanes, so the enemy put into a third list stays unseen although the
        // list exists.
        Assert.False(lane.isExistCharacterByTagInAllLane("Enemy"));
    }

    [Fact]
    public void EachSideOfALaneHoldsItsOwnCharactersWhicheverWayTheLanesListChanged()
    {
        using var world = World(2, 3);
        var lane = world.Lane;
        var soldier = new GameObject("Soldier") { Tag = "Unit" };
        var enemy = new GameObject("Enemy") { Tag = "Enemy" };
        var other = new GameObject("Marker") { Tag = "UnitPosition" };
        var late = new GameObject("Late") { Tag = "Enemy" };
        // The enemies are added on both sides of the others, so the filtered lists also show that
        // the order of arrival is kept.
        lane.SetCharacterAtLane(enemy, 1);
        lane.SetCharacterAtLane(other, 1);
        lane.SetCharacterAtLane(soldier, 1);
        lane.SetCharacterAtLane(late, 1);

        // The marker's tag is neither a unit's nor an enemy's, so it belongs to no side, yet it
        // stays in the lane's full list.
        Assert.Equal(new[] { soldier }, lane.GetUnitsInLane(1));
        Assert.Equal(new[] { enemy, late }, lane.GetEnemiesInLane(1));
        Assert.Empty(lane.GetUnitsInLane(2));

        lane.RemoveCharacterAtLane(1, enemy);
        // Taking off one that is not there takes nothing else with it.
        lane.RemoveCharacterAtLane(1, enemy);
        // Removing the enemy a second time must leave the later one in place.
        Assert.Equal(new[] { late }, lane.GetEnemiesInLane(1));
        Assert.Equal(new[] { other, soldier, late }, lane.GetCharactersInLane(1));

        // A lane's list replaced or added to directly is sorted again at the next look.
        lane.listLanes[2] = new List<GameObject> { soldier, enemy };
        Assert.Equal(new[] { enemy }, lane.GetEnemiesInLane(2));
        // The returned list is the lane's own, so adding to it changes the lane without passing
        // through the controller. The sides read just before must not be served again from an
        // earlier sorting.
        lane.GetCharactersInLane(2).Add(late);
        Assert.Equal(new[] { enemy, late }, lane.GetEnemiesInLane(2));
        Assert.Equal(new[] { soldier }, lane.GetUnitsInLane(2));
    }

    [Fact]
    public void DraggingOverAPositionTintsItCyanAndTheOthersWhite()
    {
        using var world = World(1, 3);
        var row = Positions(world, 1);
        world.Lane.ShowUnitPositionsAvailable();
        SpriteRenderer Icon(GameObject p) => Master.GetChildByName(p, "Icon")!.GetComponent<SpriteRenderer>()!;
        var cyan = new Color(0, 1, 1, 1);

        // The second round moves the drag from the first position to the third, so it also proves
        // that the earlier tint is taken back.
        foreach (var target in new[] { row[0], row[2] })
        {
            world.Host.PointerDown(world.ScreenOf(target));
            world.Host.Step();
            world.Lane.ChangeColorPosition();
            for (int i = 0; i < row.Count; i++) Assert.Equal(row[i] == target ? cyan : Color.White, Icon(row[i]).Color);
        }

        // Off the positions, on bare ground, nothing is marked.
        var ground = world.ScreenOf(row[2]) + new System.Numerics.Vector2(0f, 200f);
        world.Host.PointerMove(ground);
        world.Host.Step();
        // Confirms that the chosen spot really is off every touchable object, as the check after
        // it depends on that.
        Assert.Empty(Master.Touch!.listObjectsAtMousePosition);
        world.Lane.ChangeColorPosition();
        Assert.All(row, p => Assert.Equal(Color.White, Icon(p).Color));

        // A tint left when a drag is let go is gone when the next drag shows the positions.
        world.Host.PointerMove(world.ScreenOf(row[2]));
        world.Host.Step();
        world.Lane.ChangeColorPosition();
        Assert.Equal(cyan, Icon(row[2]).Color);
        world.Host.PointerUp(world.ScreenOf(row[2]));
        // The colours are not recomputed after the release, so hiding and showing the positions
        // must clear the tint by themselves.
        world.Lane.HideUnitPosition();
        world.Lane.ShowUnitPositionsAvailable();
        Assert.All(row, p => Assert.Equal(Color.White, Icon(p).Color));
    }
}
