/*
 * Checks the order in which SceneRenderer emits draw commands, and which objects it leaves out.
 * The tests build a scene through the static helpers of RenderFixture and Ui, then render it and
 * compare the texture names, or the kinds of command, in list order. A later command lies on top
 * of an earlier one. World sprites and UI widgets follow different sorting rules, so they are
 * tested apart.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Rendering;

public class DrawOrderTests : IDisposable
{
    private readonly RenderFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void WorldCameraSortsBySortingOrderThenHierarchy()
    {
        RenderFixture.WorldCamera();
        var parent = new GameObject("Parent");
        // Created first but with the highest order, so creation order alone would give the wrong
        // result.
        RenderFixture.SpriteAt("high", Vector2.Zero, order: 5);
        RenderFixture.SpriteAt("lowFirst", Vector2.Zero, order: -1, parent: parent.Transform);
        RenderFixture.SpriteAt("lowSecond", Vector2.Zero, order: -1, parent: parent.Transform);
        RenderFixture.SpriteAt("middle", Vector2.Zero, order: 0);

        Assert.Equal(new[] { "lowFirst", "lowSecond", "middle", "high" }, fx.DrawnNames());
    }

    [Theory]
    [InlineData(1)]
    // Orders this far apart are more than the counting sort spans; the comparing sort must agree with it.
    [InlineData(100)]
    public void OrdersFarApartAndEqualOrdersKeepTheirPlaces(int spread)
    {
        RenderFixture.WorldCamera();
        // With a spread of 1 the orders run from -3000 to 1500, a span of 4500; with 100 the span
        // is 450000.
        RenderFixture.SpriteAt("top", Vector2.Zero, order: 1500 * spread);
        RenderFixture.SpriteAt("bulletA", Vector2.Zero, order: 500 * spread);
        RenderFixture.SpriteAt("ground", Vector2.Zero, order: -3000 * spread);
        var pair = RenderFixture.SpriteAt("bulletB", Vector2.Zero, order: 500 * spread);
        // A second renderer on the object of bulletB: at equal order the components of one object
        // stay together, in the order they were added, ahead of the next object.
        pair.GameObject.AddComponent(new SpriteRenderer { Sprite = RenderFixture.SpriteOf("bulletB2"), SortingOrder = 500 * spread });
        RenderFixture.SpriteAt("bulletC", Vector2.Zero, order: 500 * spread);

        Assert.Equal(new[] { "ground", "bulletA", "bulletB", "bulletB2", "bulletC", "top" }, fx.DrawnNames());
    }

    [Fact]
    public void CamerasDrawByDepthAndOnlyTheLayersTheySee()
    {
        // The camera with the greater depth is made first, to show that depth and not creation
        // decides.
        RenderFixture.WorldCamera(depth: 5, mask: Camera.LayerBit(1));
        RenderFixture.WorldCamera(depth: -1, mask: Camera.LayerBit(0));
        // Its order of -100 is below the 100 of onLayer0, yet it is drawn later: sorting orders
        // compare only within one camera.
        RenderFixture.SpriteAt("onLayer1", Vector2.Zero, order: -100, layer: 1);
        RenderFixture.SpriteAt("onLayer0", Vector2.Zero, order: 100, layer: 0);
        // Neither camera's mask holds layer 2, so this one must not appear.
        RenderFixture.SpriteAt("onLayer2", Vector2.Zero, layer: 2);

        Assert.Equal(new[] { "onLayer0", "onLayer1" }, fx.DrawnNames());
    }

    [Fact]
    public void InactiveObjectsAndDisabledRenderersAreNotDrawn()
    {
        RenderFixture.WorldCamera();
        RenderFixture.SpriteAt("hiddenObject", Vector2.Zero).GameObject.SetActive(false);
        RenderFixture.SpriteAt("disabled", Vector2.Zero).Enabled = false;
        var parent = new GameObject("Hidden Parent");
        RenderFixture.SpriteAt("underHidden", Vector2.Zero, parent: parent.Transform);
        parent.SetActive(false);
        RenderFixture.SpriteAt("shown", Vector2.Zero);

        Assert.Equal(new[] { "shown" }, fx.DrawnNames());
    }

    [Fact]
    public void UiOrdersByPanelDepthThenWidgetDepthThenHierarchy()
    {
        var root = Ui.Root();
        var front = Ui.Panel(root, "Front", depth: 10).GameObject;
        var back = Ui.Panel(root, "Back", depth: 1).GameObject;
        // Depth 0 in the front panel still covers depth 99 in the back one, because widget depths
        // compare only inside their panel.
        Ui.Image(front, "front.low", RenderFixture.SpriteOf("front.low"), Vector2.Zero, depth: 0);
        Ui.Image(back, "back.top", RenderFixture.SpriteOf("back.top"), Vector2.Zero, depth: 99);
        Ui.Image(back, "back.first", RenderFixture.SpriteOf("back.first"), Vector2.Zero, depth: 3);
        Ui.Image(back, "back.second", RenderFixture.SpriteOf("back.second"), Vector2.Zero, depth: 3);
        // Belongs to the root's own panel, which lies behind both others, so its depth of 50 does
        // not lift it.
        Ui.Image(root, "root.widget", RenderFixture.SpriteOf("root.widget"), Vector2.Zero, depth: 50);

        Assert.Equal(new[] { "root.widget", "back.first", "back.second", "back.top", "front.low" }, fx.DrawnNames());
    }

    [Fact]
    public void PanelAlphaMultipliesThroughNestedPanelsAndWidgets()
    {
        var root = Ui.Root();
        root.GetComponent<Panel>()!.Alpha = 0.5f;
        var inner = Ui.Panel(root, "Inner", 1);
        inner.Alpha = 0.5f;
        Ui.Image(inner.GameObject, "img", RenderFixture.SpriteOf("img"), Vector2.Zero).Alpha = 0.8f;

        // 0.5 from the root, 0.5 from the inner panel and 0.8 from the image multiply to 0.2.
        Assert.Equal(0.2f, fx.Single(DrawKind.Quad).Color.a, 4);
    }

    [Fact]
    public void ClippingPanelWrapsItsWidgetsInItsScreenRectangle()
    {
        var root = Ui.Root();
        var strip = Ui.Panel(root, "Strip", 2, new Vector2(100, 0)).GameObject;
        var panel = strip.GetComponent<Panel>()!;
        panel.Clipping = true;
        panel.ClipRegion = new RectF(-50, -20, 100, 40);
        Ui.Image(strip, "inside", RenderFixture.SpriteOf("inside"), Vector2.Zero);
        Ui.Image(root, "outside", RenderFixture.SpriteOf("outside"), Vector2.Zero);

        var kinds = new List<DrawKind>();
        RectF clip = default;
        foreach (var c in fx.Render().Commands)
        {
            kinds.Add(c.Kind);
            if (c.Kind == DrawKind.ClipBegin) clip = c.Clip;
        }
        // The root's image comes first and stays outside the pair of clip commands; only the
        // strip's own widget is enclosed.
        Assert.Equal(new[] { DrawKind.Quad, DrawKind.ClipBegin, DrawKind.Quad, DrawKind.ClipEnd }, kinds);
        // The strip's centre is at 640 + 100 = 740, and the region starts 50 to its left. Its top
        // edge is -20 + 40 = 20 above the centre, which gives 360 - 20 = 340 for y.
        Assert.Equal(690f, clip.X, 3);
        Assert.Equal(340f, clip.Y, 3);
        Assert.Equal(100f, clip.Width, 3);
        Assert.Equal(40f, clip.Height, 3);
    }
}
