/*
 * Checks how ToolOptions splits a command line into words, options with values and flags, and how
 * Run turns the outcome into an exit code. Run answers 0 for help and 2 for a usage error, both
 * without calling the tool; a ToolUsageException thrown by the tool itself also ends as 2. The
 * last tests cover the readers Int and Float, which use the fallback only for a missing text and
 * throw for an unreadable one.
 */
using Tarvek.Tools.Shared;

namespace Tarvek.Engine.Tests.Tools;

public class ToolOptionsTests
{
    private static readonly string[] valueOptions = ["--runs", "--data-dir"];
    private static readonly string[] flags = ["--pictures"];

    [Fact]
    public void WordsKeepTheirOrderAndOptionsTakeTheirValuesWhereverTheyStand()
    {
        // An option takes the next argument as it stands, so --odd becomes a value and is not
        // refused as unknown. The word -3 shows that a single dash does not make an option.
        var options = new ToolOptions(["out.png", "--runs", "7", "--pictures", "-3", "--data-dir", "--odd"], valueOptions, flags);

        Assert.Equal(["out.png", "-3"], options.Words);
        Assert.Equal("7", options.Value("--runs"));
        Assert.Equal("--odd", options.Value("--data-dir"));
        Assert.True(options.Has("--pictures"));
        Assert.False(options.HelpAsked);
        // Only two words were given, so index 2 yields null and no exception.
        Assert.Null(options.Word(2));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpIsAnsweredWithoutRunningTheTool(string help)
    {
        bool ran = false;
        // The tool would return 1, so a 0 can only come from the help branch.
        int code = ToolOptions.Run(["out.png", help], "Tool OUT.png", valueOptions, flags, _ => { ran = true; return 1; });

        Assert.Equal(0, code);
        Assert.False(ran);
    }

    /// <summary>
    /// --runs is a known option, but it stands last with no value after it.
    /// </summary>
    [Theory]
    [InlineData("--unknown")]
    [InlineData("--runs")]
    public void AnUnknownOptionOrAMissingValueIsAUsageError(string arg)
    {
        bool ran = false;
        // Here the tool would return 0, so the 2 must come from the check before it.
        int code = ToolOptions.Run([arg], "Tool", valueOptions, flags, _ => { ran = true; return 0; });

        Assert.Equal(2, code);
        Assert.False(ran);
    }

    [Fact]
    public void AProblemTheToolFindsInItsWordsIsAUsageErrorToo()
    {
        int code = ToolOptions.Run(["a"], "Tool", valueOptions, flags, _ => throw new ToolUsageException("two words are needed"));

        Assert.Equal(2, code);
    }

    /// <summary>
    /// Without a least value negative numbers are allowed, as -4 shows.
    /// </summary>
    [Theory]
    [InlineData(null, 50, 50)]
    [InlineData("12", 50, 12)]
    [InlineData("-4", 0, -4)]
    public void WholeNumbersReadOrFallBack(string? text, int fallback, int expected) =>
        Assert.Equal(expected, ToolOptions.Int(text, fallback));

    /// <summary>
    /// 0 is a whole number but below the least of 1; 2.5 is refused, not rounded.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("x")]
    [InlineData("2.5")]
    public void AWholeNumberBelowItsLeastOrNoNumberIsRefused(string text) =>
        Assert.Throws<ToolUsageException>(() => ToolOptions.Int(text, 50, least: 1));

    [Theory]
    [InlineData(null, 6f)]
    [InlineData("8.5", 8.5f)]
    public void NumbersReadWithAPointOrFallBack(string? text, float expected) =>
        Assert.Equal(expected, ToolOptions.Float(text, 6f));

    /// <summary>
    /// A parser that took the comma for a thousands separator would read 85 here, so it must throw
    /// instead.
    /// </summary>
    [Fact]
    public void ANumberWithACommaIsRefused() => Assert.Throws<ToolUsageException>(() => ToolOptions.Float("8,5", 6f));
}
