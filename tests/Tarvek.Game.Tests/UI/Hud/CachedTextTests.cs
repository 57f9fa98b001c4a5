/*
 * Checks that CachedText returns the same string object for a repeated pair of numbers without
 * allocating.
 */
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.Tests.UI.Hud;

[Collection(ProcessWideSettings.Name)]
public class CachedTextTests
{
    [Fact]
    public void ALostUnitsCountGoingBackAndForthMakesEachTextOnceAndANewAllowanceItsOwn()
    {
        var text = new CachedText();
        var first = new[] { text.For(0, 5), text.For(1, 5), text.For(2, 5) };
        Assert.Equal(new[] { "0/5", "1/5", "2/5" }, first);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Assert.Same(first[i % 3], text.For(i % 3, 5));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Changing the allowance must not bring back a text made for the old one, and counts of
        // 100 or below zero still get a correct text.
        Assert.Equal("1/7", text.For(1, 7));
        Assert.Equal("1/5", text.For(1, 5));
        Assert.Equal("100/5", text.For(100, 5));
        Assert.Equal("-1/5", text.For(-1, 5));
    }
}
