namespace Tarvek.Game.Tests.Launch;

public class LaunchOptionsParserTests
{
    private static LaunchOptions Parse(params string[] args)
    {
        var result = LaunchOptionsParser.Parse(args);
        Assert.True(result.Options != null, result.Error);
        return result.Options!;
    }

    [Fact]
    public void NoArgumentsMeansANormalWindowedStart()
    {
        Assert.Equal(new LaunchOptions(), Parse());
    }

    [Fact]
    public void ReadsEveryOptionOfAWindowedRun()
    {
        var options = Parse("--data-dir", "/tmp/t", "--fullscreen", "--scene", "Menu", "--level", "7",
            "--screenshot", "out.png", "--after", "2.5");
        Assert.Equal(new LaunchOptions
        {
            DataDir = "/tmp/t",
            Fullscreen = true,
            Scene = "Menu",
            Level = 7,
            ScreenshotPath = "out.png",
            ScreenshotAfterSeconds = 2.5f,
        }, options);
    }

    [Theory]
    [InlineData(new[] { "--headless", "--frames", "120" }, 120, null)]
    [InlineData(new[] { "--seconds=1.5", "--headless" }, null, 1.5f)]
    public void ReadsHeadlessRuns(string[] args, int? frames, float? seconds)
    {
        var options = Parse(args);
        Assert.True(options.Headless);
        Assert.Equal(frames, options.Frames);
        Assert.Equal(seconds, options.Seconds);
    }

    [Theory]
    [InlineData("--scene=Play", "Play")]
    [InlineData("--scene=With Space", "With Space")]
    public void AcceptsValuesAfterAnEqualsSign(string arg, string scene) => Assert.Equal(scene, Parse(arg).Scene);

    [Fact]
    public void HelpWinsOverEverythingElse() => Assert.True(Parse("--headless", "--help").ShowHelp);

    [Fact]
    public void VersionNeedsNothingElse() => Assert.True(Parse("--screenshot", "a.png", "--version").ShowVersion);

    [Theory]
    [InlineData("Unknown option '--bogus'", "--bogus")]
    [InlineData("Unexpected argument 'Play'", "Play")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--scene needs a value", "--scene", "--windowed")]
    [InlineData("--data-dir needs a value", "--data-dir=")]
    [InlineData("--level needs a whole number", "--level", "0")]
    [InlineData("--level needs a whole number", "--level", "-3")]
    [InlineData("--level needs a whole number", "--level", "two")]
    [InlineData("--frames needs a whole number", "--headless", "--frames", "1.5")]
    [InlineData("--after needs a number of seconds", "--screenshot", "a.png", "--after", "-1")]
    [InlineData("--after needs a number of seconds", "--screenshot", "a.png", "--after", "NaN")]
    [InlineData("--headless takes no value", "--headless=yes")]
    [InlineData("Choose one of --windowed and --fullscreen", "--windowed", "--fullscreen")]
    [InlineData("--after needs --screenshot", "--after", "3")]
    [InlineData("cannot be combined with --headless", "--headless", "--frames", "5", "--screenshot", "a.png")]
    [InlineData("no meaning with --headless", "--headless", "--frames", "5", "--fullscreen")]
    [InlineData("--headless needs --frames N or --seconds S", "--headless")]
    [InlineData("either --frames or --seconds", "--headless", "--frames", "5", "--seconds", "1")]
    [InlineData("belong to --headless runs", "--frames", "5")]
    public void RejectsWrongCommandLinesWithAClearMessage(string expected, params string[] args)
    {
        var result = LaunchOptionsParser.Parse(args);
        Assert.Null(result.Options);
        Assert.Contains(expected, result.Error);
    }
}
