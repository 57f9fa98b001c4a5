/*
 * Checks where grids, labels, scroll strips and springs put things. The grid and label wrapping
 * tests call the layout directly and read the result at once, while the strip and spring tests
 * step the headless host, because their movement happens over frames. The alignment test goes
 * through a render fixture of its own and compares the text draw commands in screen coordinates.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.UI;

public class LayoutTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The expected values are x, y pairs for the four active cells, with y falling from line to
    /// line. Two per line in 100 by 50 cells gives (0,0), (100,0), (0,-50), (100,-50). Zero per
    /// line puts all cells on one line. Centering shifts the whole block: with three per line the
    /// fourth cell stands at x = -100, under the first, and is not centred in its own row.
    /// </summary>
    [Theory]
    [InlineData(GridArrangement.Horizontal, 2, false, new[] { 0f, 0f, 100f, 0f, 0f, -50f, 100f, -50f })]
    [InlineData(GridArrangement.Vertical, 2, false, new[] { 0f, 0f, 0f, -50f, 100f, 0f, 100f, -50f })]
    [InlineData(GridArrangement.Horizontal, 0, false, new[] { 0f, 0f, 100f, 0f, 200f, 0f, 300f, 0f })]
    [InlineData(GridArrangement.Horizontal, 2, true, new[] { -50f, 25f, 50f, 25f, -50f, -25f, 50f, -25f })]
    [InlineData(GridArrangement.Vertical, 0, true, new[] { 0f, 75f, 0f, 25f, 0f, -25f, 0f, -75f })]
    [InlineData(GridArrangement.Horizontal, 3, true, new[] { -100f, 25f, 0f, 25f, 100f, 25f, -100f, -25f })]
    public void GridRepositionPlacesActiveChildrenInChildOrder(GridArrangement arrangement, int perLine, bool centered, float[] expected)
    {
        var root = Ui.Root();
        var grid = Ui.Grid(root, "Grid", new Vector2(10, 10), new Vector2(100, 50), perLine);
        grid.Arrangement = arrangement;
        grid.Centered = centered;
        var children = new List<GameObject>();
        // The start position 999 is one no layout yields, so a cell the grid leaves alone can be
        // told from one it places.
        for (int i = 0; i < 5; i++) children.Add(Ui.Object(grid.GameObject, "Cell" + i, new Vector2(999, 999)));
        children[2].SetActive(false);

        grid.Reposition();

        // The inactive third cell takes no slot, so the fourth cell moves up into its place.
        var placed = new[] { children[0], children[1], children[3], children[4] };
        for (int i = 0; i < placed.Length; i++)
        {
            Assert.Equal(expected[i * 2], placed[i].Transform.LocalPosition.X);
            Assert.Equal(expected[i * 2 + 1], placed[i].Transform.LocalPosition.Y);
        }
        Assert.Equal(999f, children[2].Transform.LocalPosition.X);
    }

    [Fact]
    public void LabelWrapsWordsAtItsWidthAndShrinksToFit()
    {
        var root = Ui.Root();
        var label = Ui.Label(root, "Text", "one two three four", Vector2.Zero, fontSize: 10f);
        float word = TextMetrics.Measure("one two", 10f).X;
        label.Overflow = LabelOverflow.Wrap;
        // Just wide enough for "one two"; "three four" is longer and has to break.
        label.WrapWidth = word + 1f;
        Assert.Equal(new[] { "one two", "three", "four" }, Enumerable.Range(0, label.LineCount).Select(label.GetLine));

        label.Overflow = LabelOverflow.Shrink;
        // Half the width that the text needs at size 10, so one line fits only at size 5.
        label.WrapWidth = TextMetrics.Measure(label.Text, 10f).X / 2f;
        Assert.Equal(1, label.LineCount);
        Assert.Equal(5f, label.EffectiveFontSize, 3);
        Assert.True(label.DrawnSize.X <= label.WrapWidth + 0.01f);
    }

    [Fact]
    public void LabelLinesAlignInsideTheBlockAndCarryOutlineAndShadow()
    {
        var fx = new Rendering.RenderFixture();
        try
        {
            var root = Ui.Root();
            var label = Ui.Label(root, "Text", "wide line\nab", Vector2.Zero, fontSize: 20f).Aligned(TextAlignment.Right)
                .WithOutline(Color.Black).WithShadow(new Color(0, 0, 0, 0.5f));
            // This pivot puts the top left corner of the text block at the label's position, which
            // is the screen centre (640, 360).
            label.Pivot = new Vector2(0f, 1f);
            var texts = new List<DrawCommand>();
            foreach (var c in fx.Render().Commands)
                if (c.Kind == DrawKind.Text) texts.Add(c);

            Assert.Equal(4, texts.Count); // shadow and text for each line
            // Each line draws its shadow first and its text second, so the texts are at indexes 1
            // and 3 and the shadows at 0 and 2.
            var wide = texts[1];
            var narrow = texts[3];
            Assert.Equal("wide line", wide.Text);
            Assert.Equal(640f, wide.Position.X, 2);
            Assert.Equal(360f, wide.Position.Y, 2);
            Assert.Equal(wide.Position.X + wide.Size.X, narrow.Position.X + narrow.Size.X, 2);
            // Screen y grows downwards, and the second line starts 24 lower, which is 1.2 times
            // the font size of 20.
            Assert.Equal(360f + 24f, narrow.Position.Y, 2);
            Assert.Equal(20f, wide.FontSize, 3);
            Assert.Equal(Color.Black, wide.OutlineColor);
            Assert.Equal(0.5f, texts[0].Color.a);
            Assert.Equal(wide.Position + new Vector2(2, 2), texts[0].Position);
        }
        finally { fx.Dispose(); }
    }

    [Fact]
    public void ScrollStripSpringsBackIntoBoundsAfterADragAndKeepsItsClipWindowInPlace()
    {
        var root = Ui.Root();
        var strip = Ui.Strip(root, "Strip", Vector2.Zero, new RectF(-200, -50, 400, 100), min: -1000, max: 0);
        host.Step();
        // The strip starts at 0, its upper bound, so the whole drag of 200 lies out of bounds and
        // moves it by only 100.
        strip.OnDrag(new Vector2(200, 0));
        Assert.Equal(100f, strip.Position, 3); // half speed beyond the end

        Assert.True(host.StepUntil(() => strip.Position == 0f, maxSeconds: 2f));
        host.Step();
        Assert.Equal(0f, strip.GetComponent<Panel>()!.ClipOffset.X);

        strip.SpringTo(-600f, 10f);
        Assert.True(host.StepUntil(() => !strip.GetComponent<SpringPosition>()!.Enabled, maxSeconds: 3f));
        Assert.Equal(-600f, strip.Position);
        // The clip offset is the negative of the strip's position, which cancels the movement and
        // holds the window still on screen.
        Assert.Equal(600f, strip.GetComponent<Panel>()!.ClipOffset.X);
    }

    [Fact]
    public void StoppedSpringStaysWhereItIs()
    {
        var obj = new GameObject("Mover");
        var spring = SpringPosition.Begin(obj, new Vector3(100, 0, 0), 5f);
        // Three frames leave the spring on its way; the range check below makes sure it has
        // started and not yet arrived, or standing still would prove nothing.
        host.Step(3);
        spring.Enabled = false;
        float at = obj.Transform.LocalPosition.X;
        host.Step(10);
        Assert.InRange(at, 1f, 99f);
        Assert.Equal(at, obj.Transform.LocalPosition.X);
    }
}
