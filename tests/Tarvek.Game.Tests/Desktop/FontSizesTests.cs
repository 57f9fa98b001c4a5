/*
 * Pins how requested sizes snap to multiples of 10, with 10 as the smallest and halves going up
 * (25 gives 30).
 */
using Tarvek.Engine.Raylib;

namespace Tarvek.Game.Tests.Desktop;

public class FontSizesTests
{
    [Theory]
    [InlineData(0f, 10)]
    [InlineData(4f, 10)]
    [InlineData(14.9f, 10)]
    [InlineData(15f, 20)]
    [InlineData(22f, 20)]
    [InlineData(25f, 30)]
    [InlineData(40f, 40)]
    [InlineData(64f, 60)]
    public void SnapsToTheNearestWholeMultipleOfTheGlyphSize(float requested, int snapped) =>
        Assert.Equal(snapped, FontSizes.Snap(requested));

    /// <summary>
    /// Spacing is size / 10; the outline is size / 20 but at least 1.
    /// </summary>
    [Theory]
    [InlineData(10, 1f, 1)]
    [InlineData(20, 2f, 1)]
    [InlineData(40, 4f, 2)]
    [InlineData(60, 6f, 3)]
    public void SpacingAndOutlineGrowWithTheGlyphPixels(int size, float spacing, int outline)
    {
        Assert.Equal(spacing, FontSizes.Spacing(size));
        Assert.Equal(outline, FontSizes.OutlineWidth(size));
    }
}
