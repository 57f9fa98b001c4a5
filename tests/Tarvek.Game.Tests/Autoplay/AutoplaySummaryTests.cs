/*
 * Checks the JSON summary of a run over several levels, using three made-up results whose sums are
 * easy to follow.
 */
using System.Text.Json;
using Tarvek.Game.Autoplay;

namespace Tarvek.Game.Tests.Autoplay;

public class AutoplaySummaryTests
{
    [Fact]
    public void TheSummaryCountsTheLevelsWonAndTheGameSecondsPlayedPerWallSecond()
    {
        var results = new[]
        {
            new AutoplayResult(1, Victory: true, Stars: 3, UnitsLost: 0, Escaped: 0, Gold: 10, GameSeconds: 90, WallSeconds: 0.5),
            new AutoplayResult(2, Victory: false, Stars: 0, UnitsLost: 4, Escaped: 1, Gold: 0, GameSeconds: 60, WallSeconds: 0.25),
            new AutoplayResult(3, Victory: true, Stars: 1, UnitsLost: 2, Escaped: 0, Gold: 5, GameSeconds: 150, WallSeconds: 1),
        };

        // The wall time passed in differs from the results' own sum of 1.75, so the test shows
        // which one is used.
        using var line = JsonDocument.Parse(AutoplaySummary.ToJson(results, wallSeconds: 2));
        var root = line.RootElement;

        Assert.Equal(3, root.GetProperty("levels").GetInt32());
        Assert.Equal(2, root.GetProperty("levels_won").GetInt32());
        // 90 + 60 + 150; the lost level counts too.
        Assert.Equal(300, root.GetProperty("game_seconds").GetDouble());
        Assert.Equal(2, root.GetProperty("wall_seconds").GetDouble());
        // 300 game seconds over the 2 wall seconds passed in.
        Assert.Equal(150, root.GetProperty("speed").GetDouble());
    }
}
