/*
 * Checks the shapes that partly filled images are drawn with. RadialFill.Outline is called
 * directly for points on the unit square, while the other tests set up a UI image, render it
 * through the fixture and read back the resulting command. Radial fills come out as triangles
 * whose corners lie in the draw list's vertex store, and straight bars as a single quad with a cut
 * source rectangle. The outline has y upwards, whereas screen and texture coordinates have y
 * downwards.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Rendering;

public class FillGeometryTests : IDisposable
{
    private readonly RenderFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The sweep starts at the top middle (0.5, 1). An eighth of a turn clockwise ends exactly in
    /// the corner (1, 1), a quarter at (1, 0.5), and a full turn returns to its start, which is
    /// listed twice.
    /// </summary>
    public static TheoryData<float, bool, float[]> RadialOutlines => new()
    {
        // fill, clockwise, perimeter points of the unit square as x,y pairs in sweep order
        { 0.125f, true, new[] { 0.5f, 1f, 1f, 1f } },
        { 0.25f, true, new[] { 0.5f, 1f, 1f, 1f, 1f, 0.5f } },
        { 0.5f, true, new[] { 0.5f, 1f, 1f, 1f, 1f, 0f, 0.5f, 0f } },
        { 0.25f, false, new[] { 0.5f, 1f, 0f, 1f, 0f, 0.5f } },
        { 1f, true, new[] { 0.5f, 1f, 1f, 1f, 1f, 0f, 0f, 0f, 0f, 1f, 0.5f, 1f } },
    };

    [Theory]
    [MemberData(nameof(RadialOutlines))]
    public void RadialOutlineFollowsTheSquareFromTwelveOClock(float fill, bool clockwise, float[] expected)
    {
        // The caller owns the buffer; MaxPoints is the room to give for any fill, and the returned
        // count tells how much of it was used.
        Span<Vector2> points = stackalloc Vector2[RadialFill.MaxPoints];
        int n = RadialFill.Outline(fill, clockwise, points);
        // Two floats make one point, so half the array's length is the expected count.
        Assert.Equal(expected.Length / 2, n);
        for (int i = 0; i < n; i++)
        {
            Assert.Equal(expected[i * 2], points[i].X, 4);
            Assert.Equal(expected[i * 2 + 1], points[i].Y, 4);
        }
    }

    [Fact]
    public void EmptyRadialFillDrawsNothingAndPartialFillDrawsAFan()
    {
        var root = Ui.Root();
        var image = Ui.Image(root, "radial", RenderFixture.Tex("radial", 10, 10), new Vector2(100, 0), new Vector2(200, 100));
        image.FillDirection = FillDirection.Radial360;
        image.FillAmount = 0f;
        Assert.Empty(fx.DrawnNames());

        image.FillAmount = 0.25f;
        var c = fx.Single(DrawKind.Triangles);
        // A quarter turn has three outline points, hence two triangles with the centre; they share
        // no vertices, which makes six.
        Assert.Equal(6, c.VertexCount);
        // FirstVertex points into the store of the whole list, so this must be read before the
        // next render fills the list again.
        var v = fx.List.Vertices.Slice(c.FirstVertex, c.VertexCount);
        // centre, top middle, top right | centre, top right, right middle — in screen pixels and texture space
        RenderFixture.Near(new Vector2(740, 360), v[0].Position);
        RenderFixture.Near(new Vector2(740, 310), v[1].Position);
        RenderFixture.Near(new Vector2(840, 310), v[2].Position);
        RenderFixture.Near(new Vector2(840, 360), v[5].Position);
        RenderFixture.Near(new Vector2(0.5f, 0.5f), v[0].UV);
        RenderFixture.Near(new Vector2(1f, 0f), v[2].UV);
        RenderFixture.Near(new Vector2(1f, 0.5f), v[5].UV);
    }

    /// <summary>
    /// The image spans x 540 to 740 and y 310 to 410, and a quarter of it is filled. Horizontal
    /// fills grow from the left, or from the right when inverted: 740 - 50 = 690. Vertical ones
    /// grow from the bottom, so they start at 410 - 25 = 385 and take the texture's last rows, 15
    /// to 20.
    /// </summary>
    public static TheoryData<FillDirection, bool, float[], float[]> Bars => new()
    {
        // direction, inverted, expected screen rect (x, y, w, h), expected source rect (x, y, w, h) of a 10×20 texture
        { FillDirection.Horizontal, false, new[] { 540f, 310f, 50f, 100f }, new[] { 0f, 0f, 2.5f, 20f } },
        { FillDirection.Horizontal, true, new[] { 690f, 310f, 50f, 100f }, new[] { 7.5f, 0f, 2.5f, 20f } },
        { FillDirection.Vertical, false, new[] { 540f, 385f, 200f, 25f }, new[] { 0f, 15f, 10f, 5f } },
        { FillDirection.Vertical, true, new[] { 540f, 310f, 200f, 25f }, new[] { 0f, 0f, 10f, 5f } },
    };

    [Theory]
    [MemberData(nameof(Bars))]
    public void BarFillShowsTheMatchingPartOfRectangleAndImage(FillDirection direction, bool invert, float[] rect, float[] source)
    {
        var root = Ui.Root();
        var image = Ui.Image(root, "bar", RenderFixture.Tex("bar", 10, 20), new Vector2(0, 0), new Vector2(200, 100));
        image.FillDirection = direction;
        image.FillInvert = invert;
        image.FillAmount = 0.25f;

        var c = fx.Single(DrawKind.Quad);
        Assert.Equal(rect[0], c.Position.X, 2);
        Assert.Equal(rect[1], c.Position.Y, 2);
        Assert.Equal(rect[2], c.Size.X, 2);
        Assert.Equal(rect[3], c.Size.Y, 2);
        // The source is cut by the same share as the screen rectangle, so the picture is uncovered
        // and not squeezed.
        Assert.Equal(new RectF(source[0], source[1], source[2], source[3]), c.Source);
    }

    [Fact]
    public void SliderValueDrivesItsForegroundFillAndStaysInRange()
    {
        var root = Ui.Root();
        var slider = Ui.Slider(root, "slider", null, null, Vector2.Zero, new Vector2(300, 20));
        slider.Value = 0.4f;
        Assert.Equal(0.4f, slider.Foreground!.FillAmount);
        // Above the range the fill stops at 1.
        slider.Value = 3f;
        Assert.Equal(1f, slider.Foreground.FillAmount);
        // NaN compares false with any bound, so a plain range check would let it through; the
        // slider must still read 1, as before.
        slider.Value = float.NaN;
        Assert.Equal(1f, slider.Value);
    }
}
