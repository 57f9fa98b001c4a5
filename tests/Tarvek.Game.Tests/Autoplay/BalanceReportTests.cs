/*
 * Builds the balance report from made-up results and checks its lines: one table row per level,
 * with the other players' outcomes in extra columns, and a summary sentence per player.
 */
using Tarvek.Game.Autoplay;

namespace Tarvek.Game.Tests.Autoplay;

public class BalanceReportTests
{
    /// <summary>
    /// Each win leaves 40 gold and takes 100.4 game seconds, which a table row shows rounded as
    /// 100.
    /// </summary>
    private static AutoplayResult Won(int level, int stars, int lost = 0) => new(level, true, stars, lost, 0, 40, 100.4, 0.1);
    private static AutoplayResult Lost(int level) => new(level, false, 0, 2, 1, 10, 50, 0.1);

    [Fact]
    public void OneRowPerLevelWithTheOtherPlayersOutcomesBesideItAndASummaryPerPlayer()
    {
        var fair = new[] { Won(1, 3), Won(2, 2, lost: 1) };
        var none = new[] { Won(1, 3), Lost(2) };
        var max = new[] { Won(1, 3), Won(2, 3) };
        var markdown = BalanceReport.Markdown(fair, PlayerUpgrades.Fair,
            new (PlayerUpgrades, IReadOnlyList<AutoplayResult>)[] { (PlayerUpgrades.None, none), (PlayerUpgrades.Max, max) });
        // Drops a trailing carriage return, so the lines match whichever line ending the report
        // uses.
        var lines = markdown.Split('\n').Select(l => l.TrimEnd('\r')).ToList();

        Assert.Contains("| Level | Result | Stars | Units lost | Escaped | Gold left | Game seconds | `none` | `max` |", lines);
        Assert.Contains("| 1 | victory | 3 | 0 | 0 | 40 | 100 | victory (3) | victory (3) |", lines);
        Assert.Contains("| 2 | victory | 2 | 1 | 0 | 40 | 100 | defeat | victory (3) |", lines);
        // Totals are added before rounding: 2 × 100.4 = 200.8 gives 201 s, where adding the
        // rounded rows would give 200.
        Assert.Contains(lines, l => l.StartsWith("With `fair` upgrades the bot won 2 of 2 levels, 1 with three stars. 201 s of battle took 0.2 s", StringComparison.Ordinal));
        Assert.Contains("With `none` upgrades the bot won 1 of 2 levels, 1 with three stars.", lines);
        Assert.Contains("With `max` upgrades the bot won 2 of 2 levels, 2 with three stars.", lines);
    }
}
