/*
 * Checks how a label in ellipsis mode shortens a line to its wrap width, from text that fits,
 * through very long text, to a width too small for any letter.
 */
using Tarvek.Engine;

namespace Tarvek.Engine.Tests.UI;

public class LabelEllipsisTests
{
    [Theory]
    [InlineData("Short", 200f, "Short")]
    [InlineData("", 200f, "")]
    public void ALineThatFitsIsLeftWhole(string text, float width, string shown)
    {
        var label = new Label { Text = text, FontSize = 20f, Overflow = LabelOverflow.Ellipsis, WrapWidth = width };
        // Empty text may produce no line at all, which counts here as showing nothing.
        Assert.Equal(shown, label.LineCount == 0 ? "" : label.GetLine(0));
    }

    [Theory]
    [InlineData(40, 100f)]
    [InlineData(100_000, 300f)]
    [InlineData(100_000, 1f)]
    public void ALongerLineIsCutToTheWidthAndMarked(int length, float width)
    {
        var label = new Label { Text = new string('M', length), FontSize = 20f, Overflow = LabelOverflow.Ellipsis, WrapWidth = width };
        Assert.Equal(1, label.LineCount);
        Assert.EndsWith("...", label.GetLine(0));
        // At width 1 not even the dots fit, so the bare marker is accepted although it is too
        // wide.
        Assert.True(label.DrawnSize.X <= width || label.GetLine(0) == "...", label.DrawnSize.X.ToString());
        // The cut keeps as much as fits: one more letter would not.
        var oneMore = new Label { Text = label.GetLine(0)[..^3] + "M...", FontSize = 20f };
        Assert.True(oneMore.DrawnSize.X > width);
    }

    [Fact]
    public void ACutNeverSplitsACharacterFromBeyondTheFirstPlane()
    {
        var label = new Label { Text = string.Concat(Enumerable.Repeat("😀", 200)), FontSize = 20f, Overflow = LabelOverflow.Ellipsis, WrapWidth = 90f };
        var line = label.GetLine(0);
        Assert.False(char.IsHighSurrogate(line[^2]));
        // Each emoji takes two UTF-16 units and the marker three, so whole characters give an odd
        // length; half a pair would make it even.
        Assert.True(line.Length % 2 == 1);
    }
}
