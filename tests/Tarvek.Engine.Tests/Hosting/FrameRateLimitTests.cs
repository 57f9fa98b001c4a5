/*
 * Checks the frame rate setting from three sides: the order a switch steps through, the rate that
 * results for a given display, and how a stored value is read back.
 */
namespace Tarvek.Engine.Tests.Hosting;

public class FrameRateLimitTests
{
    /// <summary>
    /// A limit outside the cycle, such as 45, starts it again at 30.
    /// </summary>
    [Theory]
    [InlineData(30, 60)]
    [InlineData(60, FrameRateLimit.Display)]
    [InlineData(FrameRateLimit.Display, 30)]
    [InlineData(45, 30)]
    public void TheSwitchStepsThroughThirtySixtyAndTheDisplaysRate(int limit, int next) =>
        Assert.Equal(next, FrameRateLimit.Next(limit));

    /// <summary>
    /// A display rate of 0 counts as unknown and gives 60; fixed limits ignore the display.
    /// </summary>
    [Theory]
    [InlineData(30, 144, 30)]
    [InlineData(60, 144, 60)]
    [InlineData(FrameRateLimit.Display, 144, 144)]
    [InlineData(FrameRateLimit.Display, 0, 60)]
    public void TheDisplaysRateIsFollowedWhenKnownAndSixtyOtherwise(int limit, int displayRate, int framesPerSecond) =>
        Assert.Equal(framesPerSecond, FrameRateLimit.FramesPerSecond(limit, displayRate));

    [Theory]
    [InlineData(null, FrameRateLimit.Display)]
    [InlineData(30, 30)]
    [InlineData(1000, FrameRateLimit.Display)]
    public void TheStoredLimitReadsBackAndAnUnknownOneMeansTheDisplaysRate(int? stored, int read)
    {
        var settings = SettingsStore.InMemory();
        // With null no key is written, which tests the default.
        if (stored is { } value) settings.SetInt(FrameRateLimit.SettingsKey, value);
        Assert.Equal(read, FrameRateLimit.Read(settings));
    }
}
