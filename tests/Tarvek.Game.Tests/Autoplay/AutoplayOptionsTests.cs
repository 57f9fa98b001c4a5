/*
 * Feeds command lines to LaunchOptionsParser and checks the two shapes of its result. An accepted
 * line gives Options, while a rejected one gives null Options and an Error that tells the user
 * what to change. Nothing is launched, so these tests need no host.
 */
using Tarvek.Game.Autoplay;

namespace Tarvek.Game.Tests.Autoplay;

public class AutoplayOptionsTests
{
    /// <summary>
    /// Values may follow as the next argument or after an equals sign. With "all" there is no
    /// single level, so the level is null and AutoplayAll is set.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--headless", "--autoplay", "3" }, 3, false, PlayerUpgrades.Fair)]
    [InlineData(new[] { "--headless", "--autoplay=7", "--upgrades", "max" }, 7, false, PlayerUpgrades.Max)]
    [InlineData(new[] { "--autoplay", "all", "--headless", "--upgrades=none" }, null, true, PlayerUpgrades.None)]
    public void ReadsAutoplayRuns(string[] args, int? level, bool all, PlayerUpgrades upgrades)
    {
        var result = LaunchOptionsParser.Parse(args);
        // The parser's error is the assertion message, so a failing row says why its line was
        // refused.
        Assert.True(result.Options != null, result.Error);
        Assert.Equal(level, result.Options!.AutoplayLevel);
        Assert.Equal(all, result.Options.AutoplayAll);
        // An option left out may stay null; it is read as Fair here, as in the first row.
        Assert.Equal(upgrades, result.Options.Upgrades ?? PlayerUpgrades.Fair);
    }

    [Theory]
    [InlineData(new[] { "--bench" }, false)]
    [InlineData(new[] { "--bench", "--headless", "--data-dir", "/tmp/b" }, true)]
    public void ReadsBenchRuns(string[] args, bool headless)
    {
        var options = LaunchOptionsParser.Parse(args).Options!;
        Assert.True(options.Bench);
        Assert.Equal(headless, options.Headless);
    }

    [Fact]
    public void AllLevelsMayWriteTheBalanceReport()
    {
        var options = LaunchOptionsParser.Parse(new[] { "--headless", "--autoplay", "all", "--report", "docs/balance.md" }).Options!;
        Assert.Equal("docs/balance.md", options.ReportPath);
    }

    /// <summary>
    /// The expected text comes first because a params array has to be last. It is a fragment of the
    /// error, so the wording around it may change. Level 0 is refused just like "zero", since
    /// levels start at 1.
    /// </summary>
    [Theory]
    [InlineData("add --headless", "--autoplay", "1")]
    [InlineData("a level number of 1 or more, or 'all'", "--headless", "--autoplay", "zero")]
    [InlineData("a level number of 1 or more, or 'all'", "--headless", "--autoplay", "0")]
    [InlineData("one of none, fair or max", "--headless", "--autoplay", "1", "--upgrades", "some")]
    [InlineData("--upgrades belongs to --autoplay", "--headless", "--frames", "5", "--upgrades", "max")]
    [InlineData("--report belongs to --autoplay all", "--headless", "--autoplay", "2", "--report", "x.md")]
    [InlineData("leave out --frames and --seconds", "--headless", "--autoplay", "2", "--frames", "9")]
    [InlineData("leave out --scene and --level", "--headless", "--autoplay", "2", "--level", "3")]
    [InlineData("Choose one of --autoplay and --bench", "--headless", "--autoplay", "2", "--bench")]
    [InlineData("takes only --headless and --data-dir", "--bench", "--scene", "Play")]
    [InlineData("--bench takes no value", "--bench=1")]
    public void RejectsWrongBotAndBenchCommandLines(string expected, params string[] args)
    {
        var result = LaunchOptionsParser.Parse(args);
        Assert.Null(result.Options);
        Assert.Contains(expected, result.Error);
    }
}
