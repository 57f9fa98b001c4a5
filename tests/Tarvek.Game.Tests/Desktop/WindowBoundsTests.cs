using Tarvek.Engine.Raylib;

namespace Tarvek.Game.Tests.Desktop;

public class WindowBoundsTests
{
    private static readonly WindowBounds[] twoMonitors = { new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024) };

    [Theory]
    // where it was, on the first monitor
    [InlineData("100,80,1280,720", "100,80,1280,720")]
    // on the second monitor, hanging over its right edge: moved fully onto it
    [InlineData("2400,200,1280,720", "1920,200,1280,720")]
    // larger than the second monitor: shrunk to it
    [InlineData("1950,10,1600,1200", "1920,0,1280,1024")]
    // on a monitor that is gone, or too small to be a real window, or not a place at all
    [InlineData("4000,100,1280,720", null)]
    [InlineData("100,100,50,40", null)]
    [InlineData("100,100,1280", null)]
    [InlineData("a,b,c,d", null)]
    public void ARememberedWindowComesBackOnlyOntoAMonitorThatShowsIt(string stored, string? expected)
    {
        var place = WindowBounds.Parse(stored)?.FitOn(twoMonitors);
        Assert.Equal(expected, place?.ToString());
    }
}
