/*
 * Checks how a 1280 by 720 design is fitted into windows of other sizes: its scale and bars, the
 * way back from window points to design points, and whether the scale is a whole number.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Hosting;

public class LetterboxTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, and the space left over is split
    /// in two. At 1920 by 1200 it is 1.5, the design is 1080 high, and the other 120 pixels make
    /// two bars of 60.
    /// </summary>
    [Theory]
    // window w, h -> scale, bar left, bar top
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(2560, 1440, 2f, 0f, 0f)]
    [InlineData(1920, 1200, 1.5f, 0f, 60f)]   // taller than 16:9: bars above and below
    [InlineData(1000, 360, 0.5f, 180f, 0f)]   // wider: bars left and right
    [InlineData(640, 720, 0.5f, 0f, 180f)]
    public void FitsTheDesignAndCentresIt(float width, float height, float scale, float offsetX, float offsetY)
    {
        var box = new Letterbox(width, height);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offsetX, box.OffsetX, 3);
        Assert.Equal(offsetY, box.OffsetY, 3);
        Assert.Equal(new RectF(offsetX, offsetY, 1280 * scale, 720 * scale), box.Viewport);
    }

    /// <summary>
    /// The bar is subtracted before dividing by the scale: y = 30 gives (30 - 60) / 1.5 = -20.
    /// Points on a bar are still mapped, but reported as outside.
    /// </summary>
    [Theory]
    // window 1920x1200 (scale 1.5, 60 px bars top and bottom): window point -> design point, inside
    [InlineData(0f, 60f, 0f, 0f, true)]
    [InlineData(960f, 600f, 640f, 360f, true)]
    [InlineData(1919f, 1139f, 1279.333f, 719.333f, true)]
    [InlineData(960f, 30f, 640f, -20f, false)]      // on the top bar
    [InlineData(960f, 1170f, 640f, 740f, false)]    // on the bottom bar
    public void MapsWindowPointsBackToDesignPixels(float wx, float wy, float dx, float dy, bool inside)
    {
        var box = new Letterbox(1920, 1200);
        var design = box.ToDesign(new Vector2(wx, wy), out bool isInside);
        Assert.Equal(dx, design.X, 2);
        Assert.Equal(dy, design.Y, 2);
        Assert.Equal(inside, isInside);
    }

    /// <summary>
    /// One side of zero is enough to make the scale 0, and then no point counts as inside.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 720)]
    [InlineData(1280, 0)]
    public void AMinimisedWindowHasNoPointer(float width, float height)
    {
        var box = new Letterbox(width, height);
        Assert.Equal(0f, box.Scale);
        box.ToDesign(new Vector2(10, 10), out bool inside);
        Assert.False(inside);
    }

    /// <summary>
    /// The scales are 1, 3, 1.5 and 0.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(3840, 2160, true)]
    [InlineData(1920, 1080, false)]
    [InlineData(640, 360, false)]
    public void KnowsWhenPixelsEnlargeEvenly(float width, float height, bool whole) =>
        Assert.Equal(whole, new Letterbox(width, height).IsWholeScale);
}
