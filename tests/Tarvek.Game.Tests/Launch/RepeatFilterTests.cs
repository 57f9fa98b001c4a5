using Tarvek.Engine;

namespace Tarvek.Game.Tests.Launch;

public class RepeatFilterTests
{
    private static List<string> Run(int summaryEvery, bool flush, params string[] messages)
    {
        var filter = new RepeatFilter(summaryEvery);
        var written = new List<string>();
        void Write(LogLevel level, string message) => written.Add(message);
        foreach (var m in messages) filter.Accept(LogLevel.Error, m, Write);
        if (flush) filter.Flush(Write);
        return written;
    }

    [Fact]
    public void DifferentLinesAllPassThrough() =>
        Assert.Equal(new[] { "a", "b", "a" }, Run(10, true, "a", "b", "a"));

    [Fact]
    public void RepeatsCollapseIntoACountWrittenWhenAnotherLineComes() =>
        Assert.Equal(new[] { "a", "(the line above repeated 2 more times)", "b" }, Run(10, false, "a", "a", "a", "b"));

    [Fact]
    public void ALongRunOfRepeatsIsCountedAsItGoesAndAtTheEnd() =>
        Assert.Equal(new[] { "a", "(the line above repeated 3 more times)", "(the line above repeated 1 more time)" },
            Run(3, true, "a", "a", "a", "a", "a"));

    [Fact]
    public void TheSameTextAtAnotherLevelIsNotARepeat()
    {
        var filter = new RepeatFilter();
        var written = new List<(LogLevel, string)>();
        void Write(LogLevel level, string message) => written.Add((level, message));
        filter.Accept(LogLevel.Warning, "x", Write);
        filter.Accept(LogLevel.Error, "x", Write);
        Assert.Equal(new[] { (LogLevel.Warning, "x"), (LogLevel.Error, "x") }, written);
    }
}
